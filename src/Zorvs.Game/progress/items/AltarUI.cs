using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The altar screen of a battle scene; here the shortcut the quick buttons use.</summary>
public class AltarUI : Component
{
    /// <summary>Toggles the altar panel; the panel comes with the altar screen.</summary>
    public void TouchAltar()
    {
    }

    /// <summary>Binds the altar's shortcut: type 0 the side-menu button, otherwise quick button <paramref name="dType"/>.</summary>
    public void SetAltarImg(int type, int dType)
    {
    }
}
