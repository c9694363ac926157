using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The in-battle upgrade panel on "GameManager"; here what the player record tells it.</summary>
public class PlayAndUpInGameUI : Component
{
    /// <summary>Gold changed: the panel re-tests which upgrades can be afforded.</summary>
    public void GetGold()
    {
    }

    /// <summary>Gems changed: the panel re-tests which upgrades can be afforded.</summary>
    public void GetZorv()
    {
    }
}
