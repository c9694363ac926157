namespace Zorvs;

/// <summary>One counter of <see cref="TimeManager"/>: its target on the local clock and its period.</summary>
public sealed class CounterStr(int countTargetMinute)
{
    /// <summary>Target second, minute and hour of the local clock.</summary>
    public int[] cTime = new int[3];

    /// <summary>The period in minutes.</summary>
    public int countTargetMinute = countTargetMinute;

    /// <summary>The counter runs.</summary>
    public bool countingOn;

    /// <summary>The target lies on the next day.</summary>
    public bool hourOverflow;
}
