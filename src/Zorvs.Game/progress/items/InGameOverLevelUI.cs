using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The in-battle over-level panel; here the shortcut the quick buttons use.</summary>
public class InGameOverLevelUI : Component
{
    /// <summary>Toggles the over-level panel; the panel comes with the over-level screen.</summary>
    public void OverLevelButton()
    {
    }

    /// <summary>Binds the over-level shortcut: type 0 the side-menu button, otherwise quick button <paramref name="dType"/>.</summary>
    public void SetOverLevelImg(int type, int dType)
    {
    }
}
