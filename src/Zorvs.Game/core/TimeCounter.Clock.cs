using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

// The clock: synchronisation with the time endpoint, the start-up routines, pause and resume.
public partial class TimeCounter
{
    /// <summary>The hours the game adds to the endpoint's time.</summary>
    public const int ServerHoursAhead = 9;

    /// <summary>Requests per synchronisation: one retry when the first brings no time.</summary>
    public const int TimeRequestTries = 2;

    /// <summary>The current server time; the minimum date while <see cref="connectedServer"/> is false.</summary>
    public DateTime nowServerTime;

    /// <summary>The server time of this run's first synchronisation, moved on at every server day change.</summary>
    public DateTime startServerTime;

    /// <summary>Whether an answer of the time endpoint is held.</summary>
    public bool connectedServer;

    /// <summary>The real-time clock's reading at the last synchronisation or tick, in seconds.</summary>
    public double pastCount;

    /// <summary>The real-time clock's latest reading, in seconds.</summary>
    public double realTime;

    /// <summary>The server time, or the minimum date while none is known.</summary>
    public DateTime GetServerTime() => connectedServer ? nowServerTime : DateTime.MinValue;

    /// <summary>Stops every routine of the clock, the tick included, and synchronises anew; the home counter restarts on the home screen.</summary>
    public void ResetTimers()
    {
        StopAllRoutines();
        StartRoutine(PauseEndResetTimer());
        if (PlayerInfo.GetNowScene() == 1)
        {
            StartHomeCount();
        }
    }

    /// <summary>Stops every routine of the clock, the tick included, while the stored counters are rewritten.</summary>
    public void StopTimeChekcer() => StopAllRoutines();

    /// <summary>
    /// The application lost (<paramref name="pause"/> true) or regained the foreground: the window calls it on
    /// focus loss and gain. A pause stores the running countdowns; a resume synchronises the clock anew.
    /// </summary>
    public void OnApplicationPause(bool pause)
    {
        if (!pInfo.IsAlive() || PlayerInfo.GetNowScene() <= 0)
        {
            return;
        }

        if (pause)
        {
            bPaused = true;
            if (firstSetOk)
            {
                StoreRunningRemains();
            }
        }
        else if (bPaused && !loadingDelay)
        {
            StopAllRoutines();
            StartRoutine(PauseEndResetTimer());
            if (PlayerInfo.GetNowScene() == 1)
            {
                StartHomeCount();
            }

            bPaused = false;
        }
    }

    /// <summary>The re-synchronisation: one frame later, the clock and every counter anew.</summary>
    public IEnumerator PauseEndResetTimer()
    {
        yield return null;
        yield return Synchronise();
        FinishSynchronisation();
    }

    private IEnumerator DelayLoadAwake()
    {
        yield return new WaitSeconds(TempSaveData.loadingTime1);
        yield return Synchronise();
        amountCountTime = Math.Max(amountCountTime, Stores.Base.GetInt(PlayCountKey));
        FinishSynchronisation();
    }

    private IEnumerator DelayLoadStart()
    {
        yield return new WaitSeconds(TempSaveData.loadingTime2);
        loadingDelay = false;
    }

    /// <summary>
    /// After a synchronisation: the first one creates the counters' missing date keys; every one restores the
    /// counters and starts the tick. A resume that cut the start-up synchronisation short finishes its work here.
    /// </summary>
    private void FinishSynchronisation()
    {
        if (!firstSetOk)
        {
            CreateMissingDateKeys();
        }

        SetInitTimeStatus(true);
        firstSetOk = true;
    }

    /// <summary>Asks the endpoint for the server time when the network is there; without network nothing else changes.</summary>
    private IEnumerator Synchronise()
    {
        yield return NetworkChecker.BeforeCheckStatus(World.Device);
        if (!NetworkChecker.networkOn)
        {
            connectedServer = false;
            nowServerTime = DateTime.MinValue;
            yield break;
        }

        if (server is not null)
        {
            server.SetTimeStrIsNull();
            for (int i = 0; i < TimeRequestTries && server.GetTimeStr() is null; i++)
            {
                yield return server.GetTime();
            }
        }

        pastCount = realTime = RealNow();
        SetServerTime(server?.GetTimeStr());
        eventChecker?.FirstEventCheck();
    }

    private void SetServerTime(string? text)
    {
        if (ServerTimeText.TryParse(text, out var time))
        {
            nowServerTime = time.AddHours(ServerHoursAhead);
            connectedServer = true;
            if (startServerTime == DateTime.MinValue)
            {
                startServerTime = nowServerTime;
            }
        }
        else
        {
            connectedServer = false;
            nowServerTime = DateTime.MinValue;
        }
    }

    private double RealNow() => GameServices.Of(World).RealtimeSinceStartup;
}
