using System.Diagnostics.CodeAnalysis;
using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The home screen's upgrade markers on "GameManager": an element the player can afford to upgrade now carries the
/// highlight material, otherwise none. Markers are only drawn; every decision is asked afresh of the player record.
/// </summary>
public partial class UpgradePossibleInHomeUI : Component
{
    /// <summary>The highlight material of buttons and edges.</summary>
    public const string UpPossibleMatPath = "Materials/UpPossibleMat";

    private const string PanelPath = "Canvas/Panel";
    private const string MenuPath = "Canvas/MenuPanel";
    private const float FirstRefreshSeconds = 1f;

    /// <summary>The highlight of buttons and edges, set when the component starts.</summary>
    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "The field keeps the name the other screens use for it.")]
    public string? UIMat;

    /// <summary>The player record on "DDGM".</summary>
    public PlayerInfo? pInfo;

    /// <summary>The spell icons of the spell panel, child i showing spell i.</summary>
    public Transform? skillListParent;

    /// <summary>The edge of the spell panel's buy and reinforce button.</summary>
    public Image? skillUpEdgeImg;

    /// <summary>Rebuilds the main markers after something was spent or raised.</summary>
    public void NeedResetAfterUpgrade()
    {
        callSelectArtifactSet = 0;
        if (artifactManager is null)
        {
            return;
        }

        MainArtifactButtonSet(AnyArtifactFamilyUpgradable());
        StaffButtonSet();
        SkillButtonSet();
        ClothesButtonSet();
    }

    /// <summary>The spell menu's status edge: shown and marked while some spell can be bought or reinforced.</summary>
    public void SkillButtonSet() => StatusEdgeSet("SkillEdge", pInfo?.PossibleUpgradeSkill(-1) ?? false);

    /// <summary>Re-marks the ten spell icons of the spell panel.</summary>
    public void SkillAllReset()
    {
        for (int n = 0; n < SpellTable.Count; n++)
        {
            SkillsCheckAndSet(n);
        }
    }

    /// <summary>Marks spell icon <paramref name="num"/> while that spell can be bought or reinforced.</summary>
    public void SkillsCheckAndSet(int num)
    {
        if (pInfo is { } player)
        {
            MarkListChild(skillListParent, num, "Img", () => player.PossibleUpgradeSkill(num), UIMat);
        }
    }

    /// <summary>Marks the spell panel's buy and reinforce button when <paramref name="effOn"/> is set.</summary>
    public void SkillUpButtonSet(bool effOn) => Mark(skillUpEdgeImg, effOn);

    /// <inheritdoc />
    protected override void Start()
    {
        UIMat = UpPossibleMatPath;
        var ddgm = World.Find(LoadingSceneBuilder.DataManagersName);
        pInfo = ddgm?.GetComponent<PlayerInfo>();
        skillListParent = World.Find(PanelPath + "/SkillPanel/Popup/TopIcons/Panel/InPanel")?.Transform;
        skillUpEdgeImg = World.Find(PanelPath + "/SkillPanel/Popup/BuyReinforceBt/Edge")?.GetComponent<Image>();
        BindPets();
        BindArtifacts(ddgm);
        BindAchievements();
        StartRoutine(VisualTurmRoutine());
    }

    private IEnumerator VisualTurmRoutine()
    {
        yield return new WaitSeconds(FirstRefreshSeconds);
        if (PlayerInfo.GetNowScene() == 1)
        {
            if (achManager?.CheckFinishedArchivement(-1) == true)
            {
                AchievementButtonSet(true);
            }

            NeedResetAfterUpgrade();
            MarkWaitingOverPoints();
        }
    }

    // A badge under "StatusPanelPos": shown and marked while on, hidden and cleared otherwise.
    private void StatusEdgeSet(string name, bool on)
    {
        if (World.Find(PanelPath + "/StatusPanelPos/" + name) is not { } edge)
        {
            return;
        }

        edge.SetActive(on);
        Mark(edge.GetComponent<Image>(), on);
    }

    private void Mark(Image? image, bool on)
    {
        if (image is not null)
        {
            image.Material = on ? UIMat : null;
        }
    }
}
