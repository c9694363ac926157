using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// The clothes markers: the status badge, the three type icons and the panel's upgrade button.
public partial class UpgradePossibleInHomeUI
{
    private const string ClothesPopupPath = PanelPath + "/ClothesPanel/Popup";

    /// <summary>The clothes status badge: shown and marked while some clothes type can be raised.</summary>
    public void ClothesButtonSet() => StatusEdgeSet("ClothesEdge", ClothesScreen()?.PossibleUpgradeClothes(-1) ?? false);

    /// <summary>Re-marks the three type icons of the clothes panel.</summary>
    public void ClothesAllReset()
    {
        for (int n = 0; n < ClothesManager.typeNum; n++)
        {
            ClothesCheckAndSet(n);
        }
    }

    /// <summary>Marks type icon <paramref name="num"/> while that type can be raised.</summary>
    public void ClothesCheckAndSet(int num)
    {
        if (World.Find(ClothesPopupPath + "/ClothesList")?.Transform is not { } list || num < 0 || num >= list.ChildCount)
        {
            return;
        }

        if (list.GetChild(num).GameObject.GetComponent<Image>() is { } image)
        {
            image.Material = ClothesScreen()?.PossibleUpgradeClothes(num) ?? false ? ArtifactMat : null;
        }
    }

    /// <summary>Marks the clothes panel's upgrade button when <paramref name="on"/> is set.</summary>
    public void ClothesUpgradeButtonSet(bool on) => Mark(World.Find(ClothesPopupPath + "/UpgradeBt/Edge")?.GetComponent<Image>(), on);

    private ClothesUI? ClothesScreen() => GetComponent<ClothesUI>();
}
