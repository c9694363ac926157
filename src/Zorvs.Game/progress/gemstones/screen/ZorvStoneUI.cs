using System.Diagnostics.CodeAnalysis;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The gem-stone screen on the home scene's "GameManager": one unidentified rank at a time with its count, the lucky
/// purchase roll, identifying, keeping and discarding, the inventory row, fusion, equipping, bulk discard and the
/// collection. The stone rules are the manager's; the screen checks, calls and shows, and <see cref="invState"/> says
/// which control acts.
/// </summary>
public partial class ZorvStoneUI : Component
{
    /// <summary>The main panel's path.</summary>
    public const string MainPanelPath = "Canvas/Panel/ZorvStoneMainPanel";

    /// <summary>The open flow or confirmation.</summary>
    public InvenTouchState invState;

    /// <summary>The unidentified rank shown, 0 to 6.</summary>
    public int nowSelectZorvStone;

    /// <summary>Whether the main panel has been filled once.</summary>
    public bool firstSetOk;

    /// <summary>The buy type shown on the purchase panel.</summary>
    public int buyType;

    /// <summary>Whether a purchase roll runs.</summary>
    public bool randomZorvStoneOn;

    /// <summary>Whether the purchase picture must be re-armed with its type trigger before the next roll.</summary>
    public bool needsResetAni;

    /// <summary>The manager's inventory place of the selected inventory stone; -1 none.</summary>
    public int touchedInventoryNum = -1;

    /// <summary>The display place whose frame shows the selection colour; -1 none.</summary>
    public int touchedInvenNumForColor = -1;

    /// <summary>In <see cref="InvenTouchState.ChangeInven"/>, whether the keep button already reads "Change".</summary>
    public bool firstTouchChangeInven;

    /// <summary>The frame colour of an unselected inventory place or staff slot.</summary>
    public Rgba unselectColor = new(0.909804f, 0.7294118f, 0.3568628f, 1f);

    /// <summary>The frame colour of the selection.</summary>
    public Rgba selectColor = Rgba.White;

    /// <summary>The picture of each unidentified rank.</summary>
    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "The scene data's own name.")]
    public string[] UnidentifiedZorvStones = [.. Enumerable.Range(0, ZorvStoneManager.zorvsStoneTypeMaxNum).Select(ZorvStoneLooks.Picture)];

    /// <summary>The animation set of grade 0, by main type.</summary>
    public string[] lowAnims = AnimSet("lowAnims");

    /// <summary>The animation set of grade 1, by main type.</summary>
    public string[] midAnims = AnimSet("midAnims");

    /// <summary>The animation set of grade 2, by main type.</summary>
    public string[] highAnims = AnimSet("highAnims");

    /// <summary>The animation set of grade 3, by main type.</summary>
    public string[] veryHighAnims = AnimSet("veryHighAnims");

    /// <summary>The animation set of grade 4, by main type.</summary>
    public string[] legendAnims = AnimSet("legendAnims");

    /// <summary>The animation set of grade 5, by main type.</summary>
    public string[] godAnims = AnimSet("godAnims");

    /// <summary>The animation set of grade 6, by main type.</summary>
    public string[] fireGodAnims = AnimSet("fireGodAnims");

    // Staff indices from this one up are special staffs.
    private const int FirstSpecialStaff = 10;

    private HomeUI? homeUI;
    private PlayerInfo? pInfo;
    private ZorvStoneManager? zorvStoneManager;

    private ZorvStoneManager? Stones => zorvStoneManager;

    /// <inheritdoc />
    protected override void Start()
    {
        homeUI = GetComponent<HomeUI>();
        var ddgm = World.Find(LoadingSceneBuilder.DataManagersName);
        pInfo = ddgm?.GetComponent<PlayerInfo>();
        zorvStoneManager = ddgm?.GetComponent<ZorvStoneManager>();
        BindMain();
        BindPopups();
        BindCollection();
        KeepOk();
        CheckZorvStoneCollectionOn();
    }

    /// <summary>Refreshes the main panel, as <see cref="ChangeZorvStoneContents"/>.</summary>
    public void FirstSet() => ChangeZorvStoneContents();

    private static string[] AnimSet(string set) => [.. Enumerable.Range(0, ZorvStoneManager.AllSkillType + 1).Select(t => set + "/" + SpriteKit.Num(t))];

    private string[]? GradeAnims(int grade) => grade switch
    {
        0 => lowAnims,
        1 => midAnims,
        2 => highAnims,
        3 => veryHighAnims,
        4 => legendAnims,
        5 => godAnims,
        6 => fireGodAnims,
        _ => null,
    };

    /// <summary>Gives a stone image its grade's animation at its main type and the grade's picture; another grade leaves both.</summary>
    internal void SetStoneAnim(Animator? anim, int grade, int mainType)
    {
        if (GradeAnims(grade) is not { } set)
        {
            Log.Error($"???? (stone grade {grade} has no picture)");
            return;
        }

        if (anim is null || mainType < 0 || mainType >= set.Length)
        {
            return;
        }

        anim.RuntimeControllerName = set[mainType];
        if (anim.GetComponent<Image>() is { } image)
        {
            image.SpritePath = ZorvStoneLooks.Picture(grade);
            image.Color = Rgba.White;
        }
    }

    private void Toast(string? ment) => homeUI?.SetCountPopup(ment);

    // Gems were spent: the staff panel that is in use refreshes its markers when it closes.
    private void MarkGemsSpent()
    {
        if (!SpecialStaffInUse)
        {
            homeUI?.useItems = true;
        }
        else
        {
            SpecialStaffs?.useItems = true;
        }
    }

    // The staff's stones changed: the staff panel redraws them and the bonuses are recomputed.
    private void RefreshStaffScreen()
    {
        if (SpecialStaffInUse && SpecialStaffs is { } special)
        {
            special.ZorvStoneInfoSetter();
        }
        else if (homeUI is not null)
        {
            homeUI.ZorvStoneInfoSetter();
        }
        else
        {
            Stones?.SetAmountAbilitys();
        }
    }

    private bool SpecialStaffInUse => (pInfo?.GetNowEquipStaff() ?? 0) >= FirstSpecialStaff;

    private static void PlayTouch() => SoundEffectManager.Instance?.UseTouchButtonSound();

    private static void PlayError() => SoundEffectManager.Instance?.UseErrorSound();

    private static void PlayInform() => SoundEffectManager.Instance?.UseInformSound();

    private static string GradeWord(int grade) => ZorvStoneTexts.GradeWord(grade);

    private static string RankTitle(int rank) => GradeWord(rank) + " " + ScriptLocalization.ZorvStone;
}
