using System.Diagnostics.CodeAnalysis;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// The artifact markers: the main artifact button, the three family buttons of the selection panel and the three lists.
public partial class UpgradePossibleInHomeUI
{
    /// <summary>The highlight of list entries; the scene sets it.</summary>
    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "The field keeps the name the other screens use for it.")]
    public string? ArtifactMat;

    /// <summary>The normal artifacts on "DDGM".</summary>
    public ArtifactManager? artifactManager;

    /// <summary>The boss artifacts on "DDGM".</summary>
    public BossArtifactManager? bossArtifactManager;

    /// <summary>The epic artifacts on "DDGM".</summary>
    public EpicArtifactManager? epicArtifactManager;

    /// <summary>The normal artifact list, child n showing artifact n.</summary>
    public Transform? normalArtListParent;

    /// <summary>The boss artifact list, child n showing artifact n.</summary>
    public Transform? bossArtListParent;

    /// <summary>The epic artifact list, child n showing artifact n.</summary>
    public Transform? epicArtListParent;

    /// <summary>How often the selection panel's buttons were refreshed since the panel opened; above 1 after an upgrade.</summary>
    public int callSelectArtifactSet;

    /// <summary>Marks the home screen's artifact button when <paramref name="efOn"/> is set.</summary>
    public void MainArtifactButtonSet(bool efOn) => Mark(World.Find(MenuPath + "/ArtifactBt/Edge")?.GetComponent<Image>(), efOn);

    /// <summary>Counts the call, then marks each family button of the selection panel while that family has a newly possible upgrade.</summary>
    public void SelectArtifactButtonsSet()
    {
        callSelectArtifactSet++;
        if (World.Find(PanelPath + "/SelectArtifactPanel/Popup") is not { } panel)
        {
            return;
        }

        Mark(FamilyImage(panel, "NormalArtifact"), artifactManager?.PossibleUpgradeArtifact(-1) ?? false);
        Mark(FamilyImage(panel, "BossArtifact"), bossArtifactManager?.PossibleUpgradeArtifact(-1) ?? false);
        Mark(FamilyImage(panel, "EpicArtifact"), epicArtifactManager?.PossibleUpgradeArtifact(-1) ?? false);
    }

    /// <summary>Re-marks the sixteen icons of the normal artifact list.</summary>
    public void NormalArtifactAllReset() => ForEachMember(ArtifactManager.artifactCount, NormalArtifactCheckAndSet);

    /// <summary>Marks normal artifact icon <paramref name="num"/> while its next level is newly affordable.</summary>
    public void NormalArtifactCheckAndSet(int num) => MarkArtifactIcon(normalArtListParent, num, artifactManager is { } family ? family.PossibleUpgradeArtifact : null);

    /// <summary>Re-marks the 36 icons of the boss artifact list.</summary>
    public void BossArtifactAllReset() => ForEachMember(BossArtifactManager.artifactCount, BossArtifactCheckAndSet);

    /// <summary>Marks boss artifact icon <paramref name="num"/> while its next level is newly affordable.</summary>
    public void BossArtifactCheckAndSet(int num) => MarkArtifactIcon(bossArtListParent, num, bossArtifactManager is { } family ? family.PossibleUpgradeArtifact : null);

    /// <summary>Re-marks the 37 icons of the epic artifact list.</summary>
    public void EpicArtifactAllReset() => ForEachMember(EpicArtifactManager.artifactCount, EpicArtifactCheckAndSet);

    /// <summary>Marks epic artifact icon <paramref name="num"/> while its next step is newly affordable.</summary>
    public void EpicArtifactCheckAndSet(int num) => MarkArtifactIcon(epicArtListParent, num, epicArtifactManager is { } family ? family.PossibleUpgradeArtifact : null);

    private static void ForEachMember(int count, Action<int> set)
    {
        for (int n = 0; n < count; n++)
        {
            set(n);
        }
    }

    // An artifact list's icon n, with the list highlight while its family says n is newly upgradable; nothing without the family.
    private void MarkArtifactIcon(Transform? list, int num, Func<int, bool>? possible)
    {
        if (possible is not null)
        {
            MarkListChild(list, num, "Image", () => possible(num), ArtifactMat);
        }
    }

    // Child num's named image of a list, marked with the material while the condition holds; nothing when either is missing.
    private static void MarkListChild(Transform? list, int num, string child, Func<bool> condition, string? material)
    {
        if (list is null || num < 0 || num >= list.ChildCount || list.GetChild(num).Find(child)?.GameObject.GetComponent<Image>() is not { } image)
        {
            return;
        }

        image.Material = condition() ? material : null;
    }

    // Normal first; the later families are asked only while none before them has a newly possible upgrade.
    private bool AnyArtifactFamilyUpgradable() =>
        artifactManager!.PossibleUpgradeArtifact(-1)
        || (bossArtifactManager?.PossibleUpgradeArtifact(-1) ?? false)
        || (epicArtifactManager?.PossibleUpgradeArtifact(-1) ?? false);

    private static Image? FamilyImage(GameObject panel, string family) => panel.Transform.Find(family + "/Image")?.GameObject.GetComponent<Image>();

    private void BindArtifacts(GameObject? ddgm)
    {
        artifactManager = ddgm?.GetComponent<ArtifactManager>();
        bossArtifactManager = ddgm?.GetComponent<BossArtifactManager>();
        epicArtifactManager = ddgm?.GetComponent<EpicArtifactManager>();
        normalArtListParent = World.Find(PanelPath + "/ArtifactPanel/Popup/ArtifactList/InPanel")?.Transform;
        bossArtListParent = World.Find(PanelPath + "/BossArtifactPanel/Popup/ArtifactList/InPanel")?.Transform;
        epicArtListParent = World.Find(PanelPath + "/EpicArtifactPanel/Popup/ArtifactList/InPanel")?.Transform;
    }
}
