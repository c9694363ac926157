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

    /// <summary>An item of kind <paramref name="type"/> arrived or was spent: the panel re-reads its held counts; they come with the upgrade screen.</summary>
    public void GetItem(int type)
    {
    }

    /// <summary>Opens the upgrade panel on tab <paramref name="n"/>; the panel comes with the upgrade screen.</summary>
    public void TouchIconType(int n)
    {
    }

    /// <summary>The side-menu button: opens or closes the side menu, with its back-key entry.</summary>
    public void ClickMenuButton()
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        var menu = World.Find(InGameQuickButtonSet.MenuListPath);
        if (menu is not null)
        {
            AndroidBackButton.SetPanel(menu, !menu.ActiveSelf, AndroidBackButton.Status.RightMenuList);
        }
    }

    /// <summary>Binds the staff tab's shortcut: type 0 the side-menu button, otherwise quick button <paramref name="dType"/>.</summary>
    public void SetStaffImg(int type, int dType)
    {
    }

    /// <summary>Binds the clothes tab's shortcut, as <see cref="SetStaffImg"/>.</summary>
    public void SetClothesImg(int type, int dType)
    {
    }

    /// <summary>Binds the spell tab's shortcut, as <see cref="SetStaffImg"/>.</summary>
    public void SetSkillImg(int type, int dType)
    {
    }

    /// <summary>Binds the artifact tab's shortcut, as <see cref="SetStaffImg"/>.</summary>
    public void SetArtifactImg(int type, int dType)
    {
    }
}
