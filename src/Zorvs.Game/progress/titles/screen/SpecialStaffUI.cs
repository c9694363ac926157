using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The home screen of the special staffs on "GameManager": the panels of staffs 0–5 and 6–10 with the equipped
/// staff and its gem stones, the change list that selects and equips, and the buy, upgrade and rating popups.
/// It keeps no model of its own.
/// </summary>
public partial class SpecialStaffUI : Component
{
    /// <summary>The base-store key of the staff equipped before the last change.</summary>
    public const string LatestKey = "LatestSelectStaffNum";

    private const string Panel = "Canvas/Panel/";
    private const string FirstPanel = "SpecialItemPanel";
    private const string SecondPanel = "SpecialItemPanel2";
    private const string ChangePanel = "SpecialItemChangePanel";

    /// <summary>The staff selected in the change list; its group picks the panel every operation uses. −1 none.</summary>
    public int nowSelectStaffUI = -1;

    /// <summary>The staff equipped before the last change, for the quick change; −1 none.</summary>
    public int latestSelectStaffNum = -1;

    /// <summary>Something was spent while a panel was open; closing a main panel refreshes the home markers.</summary>
    public bool useItems;

    /// <summary>Tint of the selected list entry.</summary>
    public Rgba selectedColor = new(1f, 0.654178f, 0.6509434f, 1f);

    /// <summary>Tint of the other list entries.</summary>
    public Rgba normalColor = Rgba.White;

    /// <summary>The effect a successful buy or upgrade plays over the staff.</summary>
    public string specialStaffUpgrdaeEffect = UpgradeEffectTemplates.StaffUpgradePath;

    /// <summary>The effect a reroll plays over the staff.</summary>
    public string specialStaffRatingEffect = UpgradeEffectTemplates.StaffRatingPath;

    private bool firstSetOk;

    private SpecialStaffManager? staffs;
    private PlayerInfo? pInfo;
    private BossRaidManager? raid;
    private ItemManager? items;
    private ZorvStoneManager? stones;

    /// <summary>Whether the change list's selection is of the second group.</summary>
    private bool HighSelected => nowSelectStaffUI >= SpecialStaffManager.FirstHighStaff;

    /// <summary>Whether a special staff is in use (the player's staff index is the special slot).</summary>
    private bool SpecialInUse => (pInfo?.GetNowEquipStaff() ?? 0) >= StaffPowerTable.SpecialStaff;

    /// <inheritdoc />
    protected override void Start()
    {
        latestSelectStaffNum = World.Stores.Base.GetInt(LatestKey, -1);
        var ddgm = World.Find(LoadingSceneBuilder.DataManagersName);
        staffs = ddgm?.GetComponent<SpecialStaffManager>();
        pInfo = ddgm?.GetComponent<PlayerInfo>();
        raid = ddgm?.GetComponent<BossRaidManager>();
        items = ddgm?.GetComponent<ItemManager>();
        stones = ddgm?.GetComponent<ZorvStoneManager>();
        BindSlots();
        for (int sn = SpecialStaffManager.FirstHighStaff; sn <= SpecialStaffManager.LastStaff && (staffs?.GetStaffLevel(sn) ?? 0) >= 1; sn++)
        {
            ShowListEntry(sn);
        }
    }

    /// <summary>The selected staff in the change list.</summary>
    public int GetNowSelectStaffUI() => nowSelectStaffUI;

    // The panel of a staff's group: the first for 0–5, the second for 6–10.
    private static string GroupPanel(int sn) => sn >= SpecialStaffManager.FirstHighStaff ? SecondPanel : FirstPanel;

    private string SelectedPanel => GroupPanel(nowSelectStaffUI);

    private GameObject? Find(string name) => World.Find(Panel + name);

    private void SetText(string path, string? value)
    {
        if (World.Find(path)?.GetComponent<Text>() is { } text)
        {
            text.Value = value ?? "";
        }
    }

    private void Message(string? ment) => GetComponent<PopupMentManager>()?.SetPopup(ment);

    private static void PlayTouch() => SoundEffectManager.Instance?.UseTouchButtonSound();

    private static void PlayError() => SoundEffectManager.Instance?.UseErrorSound();
}
