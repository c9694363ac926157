using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The home scene's world-boss panel; here what the clock tells it when a new server day begins.</summary>
public class BossRaidUI : Component
{
    /// <summary>Rewrites the page's boss-point balance after a spend; the page comes with the raid screens.</summary>
    public void ResetBossPoints()
    {
    }

    /// <summary>Clears the world-boss team the panel holds and refreshes its team buttons; the panel comes with the boss raid.</summary>
    public void ResetLeviathanBoss()
    {
    }

    /// <summary>Drops the world-boss user record the panel holds, so the next check reads it afresh; the panel comes with the boss raid.</summary>
    public void ResetSpUserInfoData()
    {
    }
}
