using System.Collections;
using Zorvs.Engine.Routines;

namespace Zorvs;

/// <summary>
/// Four game-time scales (all, player, monsters, other) with their products, pauses and a smooth return to full
/// speed, and two counters on the device's local clock: a free-gem offer every 20 minutes and a ticket every 25.
/// </summary>
public partial class TimeManager : Singleton<TimeManager>
{
    /// <summary>Scale type of the player.</summary>
    public const int PlayerType = 0;

    /// <summary>Scale type of the monsters.</summary>
    public const int MonsterType = 1;

    /// <summary>Scale type of everything else.</summary>
    public const int OtherType = 2;

    /// <summary>Scale type of everything at once.</summary>
    public const int AllType = -1;

    private const string UnknownTypeLog = "??????";

    /// <summary>Scale of everything.</summary>
    public float allTimeScale = 1f;

    /// <summary>Scale of the player.</summary>
    public float playerTimeScale = 1f;

    /// <summary>Scale of the monsters.</summary>
    public float monsterTimeScale = 1f;

    /// <summary>Scale of everything else.</summary>
    public float otherTimeScale = 1f;

    /// <summary>Effective scales: player, monsters, other, each times <see cref="allTimeScale"/>.</summary>
    public float[] timeScale = [1f, 1f, 1f];

    /// <summary>Real seconds since the process started, refreshed every frame.</summary>
    public float nowTime;

    /// <summary>Scales a pause saved: player, monsters, other, all.</summary>
    public float[] tempTimeScale = [1f, 1f, 1f, 1f];

    /// <summary>Sets the scale of <paramref name="type"/>; a negative scale is refused.</summary>
    public void SetTimeScale(float ts, int type)
    {
        if (ts < 0f)
        {
            World.Log.Error("시간크기가 0보다 작으면 안됨.");
            return;
        }

        if (!TrySetScale(type, ts))
        {
            World.Log.Error(UnknownTypeLog);
        }

        RealTimeSet();
    }

    /// <summary>Pauses the scale of <paramref name="type"/>, keeping it, or gives back the kept scale.</summary>
    public void SetTimePause(bool set, int type)
    {
        int slot = type == AllType ? 3 : type;
        if (slot is < 0 or > 3 || ScaleOf(type) is not { } scale)
        {
            World.Log.Error(UnknownTypeLog);
            return;
        }

        if (set)
        {
            tempTimeScale[slot] = scale;
            TrySetScale(type, 0f);
        }
        else
        {
            TrySetScale(type, tempTimeScale[slot]);
        }
    }

    /// <summary>Waits <paramref name="time"/> seconds of real time slowed by the effective scale of <paramref name="type"/> (0 to 2).</summary>
    public IEnumerator WaitForRealSeconds(float time, int type)
    {
        float end = nowTime + time;
        while (nowTime < end)
        {
            float s = timeScale[type];
            if (s < 1f)
            {
                end += Time.DeltaTime * (1f - s);
            }

            yield return null;
        }
    }

    /// <summary>Brings the scale of <paramref name="type"/> back to 1 in steps of 0.1 every 0.1 s.</summary>
    public void SmoothTimeResetFunc(int type) => StartRoutine(SmoothTimeReset(type));

    /// <summary>Writes the scale of everything to the log.</summary>
    public void PrintAllTimeScale() => World.Log.Info(allTimeScale.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>Writes the player's scale to the log.</summary>
    public void PrintPlayerTimeScale() => World.Log.Info(playerTimeScale.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>Recomputes the effective scales.</summary>
    public void RealTimeSet()
    {
        timeScale[0] = allTimeScale * playerTimeScale;
        timeScale[1] = allTimeScale * monsterTimeScale;
        timeScale[2] = allTimeScale * otherTimeScale;
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        StartRoutine(nameof(CountSetting));
        StartRoutine(nameof(Timer));
        StartRoutine(nameof(TimeChecker));
        StartRoutine(nameof(TimeSetter));
    }

    private float? ScaleOf(int type) => type switch
    {
        PlayerType => playerTimeScale,
        MonsterType => monsterTimeScale,
        OtherType => otherTimeScale,
        AllType => allTimeScale,
        _ => null,
    };

    private bool TrySetScale(int type, float ts)
    {
        switch (type)
        {
            case PlayerType: playerTimeScale = ts; return true;
            case MonsterType: monsterTimeScale = ts; return true;
            case OtherType: otherTimeScale = ts; return true;
            case AllType: allTimeScale = ts; return true;
            default: return false;
        }
    }

    private IEnumerator SmoothTimeReset(int type)
    {
        float x = ScaleOf(type) ?? 1f;
        if (ScaleOf(type) is null)
        {
            World.Log.Error(UnknownTypeLog);
        }

        while (true)
        {
            if (x >= 1f)
            {
                Instance?.TrySetScale(type, 1f);
                yield break;
            }

            TrySetScale(type, x);
            x += 0.1f;
            yield return new WaitSeconds(0.1f);
        }
    }

    private IEnumerator Timer()
    {
        while (true)
        {
            nowTime = Time.RealtimeSinceStartup;
            yield return null;
        }
    }

    private IEnumerator TimeSetter()
    {
        while (true)
        {
            yield return new WaitSeconds(0.1f);
            RealTimeSet();
        }
    }

    // Scales above 1 are not meant to last: they fall back to 1 at the next check.
    private IEnumerator TimeChecker()
    {
        while (true)
        {
            yield return new WaitSeconds(1f);
            if (allTimeScale > 1f)
            {
                allTimeScale = 1f;
                World.Log.Error("확인..");
            }

            if (playerTimeScale > 1f)
            {
                playerTimeScale = 1f;
                World.Log.Error("확인..");
            }

            if (monsterTimeScale > 1f)
            {
                monsterTimeScale = 1f;
                World.Log.Error("확인..");
            }

            ClockTick();
        }
    }
}
