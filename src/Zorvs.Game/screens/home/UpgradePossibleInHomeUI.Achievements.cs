using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// The achievement markers: each line's claim button, and the home button that opens the panel.
public partial class UpgradePossibleInHomeUI
{
    /// <summary>The lines of the home achievement panel, child n showing line n.</summary>
    public Transform? achieveListParent;

    /// <summary>The achievement lines on "DDGM".</summary>
    public AchievementManager? achManager;

    /// <summary>Re-marks the claim buttons of the ten lines.</summary>
    public void AchievementAllReset()
    {
        for (int n = 0; n < (int)AchievementManager.ArchiveType.max; n++)
        {
            AchievementCheckAndSet(n);
        }
    }

    /// <summary>Marks line <paramref name="num"/>'s claim button while its reward can be claimed.</summary>
    public void AchievementCheckAndSet(int num)
    {
        if (achManager is null || achieveListParent is null || num < 0 || num >= achieveListParent.ChildCount)
        {
            return;
        }

        Mark(achieveListParent.GetChild(num).Find("GetBt")?.GameObject.GetComponent<Image>(), achManager.CheckFinishedArchivement(num));
    }

    /// <summary>Marks the home achievement button's edge when <paramref name="efOn"/> is set.</summary>
    public void AchievementButtonSet(bool efOn) => Mark(World.Find(PanelPath + "/ArchiveBt/Edge")?.GetComponent<Image>(), efOn);

    private void BindAchievements()
    {
        achManager = World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<AchievementManager>();
        achieveListParent = World.Find(PanelPath + "/ArchivePanel/Popup/ArchivementList/InPanel")?.Transform;
    }
}
