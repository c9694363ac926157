using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The achievement panel; here the refresh the player record asks for.</summary>
public class ArchivementUI : Component
{
    /// <summary>Refreshes the text and gauge of achievement <paramref name="type"/>.</summary>
    public void ResetTargetArchivement(int type)
    {
    }

    /// <summary>Toggles the achievement panel; the panel comes with the achievement screen.</summary>
    public void ClickArchivement()
    {
    }

    /// <summary>Binds the achievement shortcut: type 0 the side-menu button, otherwise quick button <paramref name="dType"/>.</summary>
    public void SetAchieveImg(int type, int dType)
    {
    }
}
