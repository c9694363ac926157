using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The record of the current run of a mode, on the persistent object, and the delays of the start-up
/// cascade that every loader on that object waits for.
/// </summary>
public partial class TempSaveData : Component
{
    /// <summary>First wave: sound levels, server time and timers, achievements.</summary>
    public static readonly float loadingTime1;

    /// <summary>Second wave: the player record and the managers that follow it closely.</summary>
    public static readonly float loadingTime2;

    /// <summary>Third wave: the managers that need the player record.</summary>
    public static readonly float loadingTimeLate;

    /// <summary>The switch from the loading scene to the home scene.</summary>
    public static readonly float loadingTime3;

    static TempSaveData()
    {
        loadingTime1 = 1.8f;
        loadingTime2 = 2.0f;
        loadingTimeLate = 2.2f;
        loadingTime3 = 2.4f;
    }
}
