using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Decides from the server date whether the seasonal event runs, on the persistent object. The event's days
/// come from the game's settings. While it runs, a routine looks again every five minutes and ends it once
/// its days are over, but only on the home screen, so a battle never loses its event halfway.
/// </summary>
public class GameEventChecker : Component, ISeasonalEventSource
{
    /// <summary>The event type of the Christmas event.</summary>
    public const int ChristmasEventType = 2;

    /// <summary>The resource-path suffix of the Christmas event's assets.</summary>
    public const string ChristmasEventStr = "/Christmas";

    /// <summary>Game seconds between two looks while the event runs.</summary>
    public const float RecheckSeconds = 300f;

    /// <summary>The running event type: −1 none, 2 Christmas.</summary>
    public static int eventType = -1;

    /// <summary>Whether an event runs.</summary>
    public bool eventOn;

    /// <summary>The running event's resource-path suffix, or empty.</summary>
    public string eventStr = "";

    /// <summary>The clock on the same object.</summary>
    public TimeCounter? timer;

    /// <summary>The server date of the last look.</summary>
    public DateTime nowTime;

    /// <summary>Whether the recheck routine runs.</summary>
    public bool nowChecking;

    /// <inheritdoc />
    public int EventType => NowEventType();

    /// <summary>The running event type when it is Christmas, else −1.</summary>
    public static int NowEventType() => eventType == ChristmasEventType ? ChristmasEventType : -1;

    /// <summary>Decides the event anew from the server date; without a server date there is none.</summary>
    public void FirstEventCheck()
    {
        nowTime = ServerTime();
        if (nowTime == DateTime.MinValue)
        {
            SetNoEvent();
            return;
        }

        if (Window.Contains(nowTime))
        {
            eventOn = true;
            eventType = ChristmasEventType;
            eventStr = ChristmasEventStr;
        }
        else
        {
            SetNoEvent();
        }

        if (nowChecking)
        {
            StopRoutine(nameof(RecheckTimer));
            nowChecking = false;
        }

        if (eventOn)
        {
            StartRoutine(RecheckTimer());
        }
    }

    /// <summary>Decides the event anew and tells whether one is in force, as entering the event dungeon asks.</summary>
    public bool CheckEventInForce()
    {
        FirstEventCheck();
        return eventOn && NowEventType() != -1;
    }

    /// <summary>Whether an event runs.</summary>
    public bool NowEventOn() => eventOn;

    /// <summary>The running event's resource-path suffix, or empty.</summary>
    public string NowEventStr() => eventStr;

    /// <inheritdoc />
    protected override void Awake() => timer = GetComponent<TimeCounter>();

    private SeasonalWindow Window => GameServices.Of(World).Settings.SeasonalEvent;

    private IEnumerator RecheckTimer()
    {
        nowChecking = true;
        while (true)
        {
            if (eventOn)
            {
                nowTime = ServerTime();
                if (nowTime == DateTime.MinValue || (PlayerInfo.GetNowScene() == 1 && eventType == ChristmasEventType && Window.HasPassed(nowTime)))
                {
                    SetNoEvent();
                }
            }
            else
            {
                eventType = -1;
                eventStr = "";
            }

            yield return new WaitSeconds(RecheckSeconds);
        }
    }

    private DateTime ServerTime() => timer is null ? DateTime.MinValue : timer.GetServerTime();

    private void SetNoEvent()
    {
        eventType = -1;
        eventOn = false;
        eventStr = "";
    }
}
