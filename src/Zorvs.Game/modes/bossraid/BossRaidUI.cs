using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The home scene's world-boss panel; here what the clock tells it when a new server day begins.</summary>
public class BossRaidUI : Component
{
    /// <summary>Clears the world-boss team the panel holds and refreshes its team buttons; the panel comes with the boss raid.</summary>
    public void ResetLeviathanBoss()
    {
    }
}
