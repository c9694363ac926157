namespace Zorvs.Engine.Time;

/// <summary>
/// The frame's clocks. Game time is scaled by <see cref="TimeScale"/> and stops at 0; real time is not scaled.
/// Values hold for the whole frame (they are the time at the frame's start plus its delta).
/// </summary>
public sealed class EngineTime
{
    /// <summary>The fixed step of the physics and fixed-step waits, in game seconds.</summary>
    public const float FixedDeltaTime = 0.02f;

    /// <summary>A frame longer than this counts as this long in game time, so a stall does not flood the fixed steps;
    /// real time still counts the whole stall.</summary>
    public const float MaximumDeltaTime = 1f / 3f;

    private float timeScale = 1f;

    /// <summary>Scaled seconds of this frame.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Real seconds of this frame, uncapped.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Game seconds since start (scaled), as float.</summary>
    public float GameTime => (float)GameTimeAsDouble;

    /// <summary>Game seconds since start (scaled).</summary>
    public double GameTimeAsDouble { get; private set; }

    /// <summary>Real seconds since start (unscaled), as float.</summary>
    public float RealtimeSinceStartup => (float)RealTimeAsDouble;

    /// <summary>Real seconds since start (unscaled).</summary>
    public double RealTimeAsDouble { get; private set; }

    /// <summary>Game seconds simulated by fixed steps so far.</summary>
    public double FixedTime { get; private set; }

    /// <summary>Frames begun since start.</summary>
    public long FrameCount { get; private set; }

    /// <summary>Whether the current code runs inside a fixed step.</summary>
    public bool InFixedStep { get; internal set; }

    /// <summary>The rate of game time against real time; 0 freezes game waits and physics.</summary>
    public float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0f || float.IsNaN(value) ? 0f : value;
    }

    internal double FixedAccumulator { get; set; }

    internal void BeginFrame(float realDelta)
    {
        UnscaledDeltaTime = float.IsNaN(realDelta) ? 0f : Math.Max(realDelta, 0f);
        DeltaTime = Math.Min(UnscaledDeltaTime, MaximumDeltaTime) * timeScale;
        GameTimeAsDouble += DeltaTime;
        RealTimeAsDouble += UnscaledDeltaTime;
        FixedAccumulator += DeltaTime;
        FrameCount++;
    }

    internal void AdvanceFixedStep()
    {
        FixedAccumulator -= FixedDeltaTime;
        FixedTime += FixedDeltaTime;
    }
}
