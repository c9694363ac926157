using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The arena and boss-raid quick start of a battle scene; here the shortcuts the quick buttons use.</summary>
public class OtherDungeonInform : Component
{
    /// <summary>Opens the quick start of the boss raid (<paramref name="t"/>) or the arena; it comes with those modes.</summary>
    public void TouchEventQuickStart(bool t)
    {
    }

    /// <summary>Binds the arena shortcut: type 0 the side-menu button, otherwise quick button <paramref name="dType"/>.</summary>
    public void SetArenaImg(int type, int dType)
    {
    }

    /// <summary>Binds the boss-raid shortcut: type 0 the side-menu button, otherwise quick button <paramref name="dType"/>.</summary>
    public void SetBossImg(int type, int dType)
    {
    }
}
