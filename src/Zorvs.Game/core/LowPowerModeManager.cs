using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The low-power panel of the main stage, on "GameManager".</summary>
public class LowPowerModeManager : Component
{
    /// <summary>The low-power panel is showing.</summary>
    public bool lowPowerModeOn;

    /// <summary>Touches counted as activity; the battle input adds one per touch that begins.</summary>
    public int useMagicCnt;
}
