using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The home scene's world-boss panel; here what the clock tells it when a new server day begins.</summary>
public class BossRaidUI : Component
{
    /// <summary>Rewrites the page's boss-point balance after a spend; the page comes with the raid screens.</summary>
    public void ResetBossPoints()
    {
    }

    /// <summary>Opens or closes the world-boss panel (its button, the back key).</summary>
    public void LeviathanBossButton(bool on) => GetComponent<SpBossPanel>()?.LeviathanBossButton(on);

    /// <summary>The server day changed: the world-boss panel reads the side again.</summary>
    public void ResetLeviathanBoss() => GetComponent<SpBossPanel>()?.ResetLeviathanBoss();

    /// <summary>The option screen's reset: the world-boss panel forgets its copy of the entry.</summary>
    public void ResetSpUserInfoData() => GetComponent<SpBossPanel>()?.ResetSpUserInfoData();
}
