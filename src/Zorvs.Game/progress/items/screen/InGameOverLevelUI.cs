using System.Collections;
using System.Globalization;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The in-battle over-level panel on a battle scene's "GameManager": the unspent points and a plus button per stat,
/// one point a press, confirmed or dropped. Its shortcut (a quick slot or the side menu's entry) lights up while
/// points wait; a level-up in battle renews the light, or refreshes the panel when it is open.
/// </summary>
public partial class InGameOverLevelUI : Component
{
    /// <summary>The holder of the battle panels.</summary>
    public const string PopupsPath = "Canvas2/NormalPanel/Popups";

    /// <summary>The panel.</summary>
    public const string PanelPath = PopupsPath + "/OverQuestPanel";

    /// <summary>The over-level on "DDGM".</summary>
    public OverLevelManager? overLevelManager;

    /// <summary>The battle screen, for its popup.</summary>
    public InGameUI? inGameUI;

    /// <summary>The shortcut's image, bound by <see cref="SetOverLevelImg"/>.</summary>
    public Image? overLevelImg;

    /// <summary>Whether the shortcut is a quick slot (true) or the side menu's entry (false).</summary>
    public bool quickBt;

    /// <summary>The highlight material.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "The field keeps the name the other screens use for it.")]
    public string? UIMat;

    /// <summary>The stored points per stat type as last read from the manager.</summary>
    public int[] nowPlus = new int[OverLevelManager.StatCount];

    /// <summary>The pending points.</summary>
    public OverStatPlan plan = new();

    private GameObject? panel;
    private Text? havePointTx;
    private GameObject? okBt;
    private GameObject? cancelBt;
    private readonly Text?[] lvTx = new Text?[OverLevelManager.StatCount];
    private readonly Text?[] perTx = new Text?[OverLevelManager.StatCount];
    private readonly GameObject?[] plusBt = new GameObject?[OverLevelManager.StatCount];

    /// <summary>Whether the panel is shown.</summary>
    public bool IsOpen => panel?.ActiveSelf == true;

    /// <summary>Whether the over-level is open.</summary>
    public bool PossibleOverQuest() => overLevelManager?.IsOverPossible() ?? false;

    /// <summary>Whether the shortcut is offered: the over-level is open.</summary>
    public bool SetOverLevelButton() => PossibleOverQuest();

    /// <summary>Binds the shortcut: type 0 the side menu's entry, otherwise quick slot <paramref name="dType"/>; a highlight moves along.</summary>
    public void SetOverLevelImg(int type, int dType)
    {
        string? material = overLevelImg?.Material;
        string path = type != 0
            ? InGameQuickButtonSet.QuickButtonsPath + "/List/QuickBt" + dType.ToString(CultureInfo.InvariantCulture)
            : InGameQuickButtonSet.MenuListPath + "/MenuBt8";
        overLevelImg = World.Find(path)?.GetComponent<Image>();
        overLevelImg?.Material = material;
        quickBt = type != 0;
    }

    /// <summary>The shortcut: shows the panel (while the over-level is open) or hides it.</summary>
    public void OverLevelButton()
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        if (IsOpen)
        {
            panel!.SetActive(false);
            return;
        }

        overLevelImg?.Material = null;
        if (PossibleOverQuest() && panel is not null)
        {
            // The last child of the popups' holder is drawn above the other battle panels.
            panel.Transform.SetParent(World.Find(PopupsPath)?.Transform, worldPositionStays: false);
            panel.Transform.SetAsLastSibling();
            panel.SetActive(true);
        }

        AllSetMents();
        ShowConfirm(false);
    }

    /// <summary>Lights the shortcut (and the closed side menu's button); with the panel open it refreshes the panel instead.</summary>
    public void SetOverQuestBtMaterial()
    {
        if (IsOpen)
        {
            AllSetMents();
            return;
        }

        overLevelImg?.Material = UIMat;
        if (!quickBt && World.Find(InGameQuickButtonSet.MenuListPath)?.ActiveSelf != true
            && World.Find("Canvas/NormalPanel/MenuBt/Icon")?.GetComponent<Image>() is { } icon)
        {
            icon.Material ??= UIMat;
        }
    }

    /// <summary>Rewrites everything from the manager and drops the pending points.</summary>
    public void AllSetMents()
    {
        if (!PossibleOverQuest() || overLevelManager is null)
        {
            return;
        }

        SetHavePoint(overLevelManager.GetHaveOverPoint());
        plan.Clear();
        for (int t = 0; t < nowPlus.Length; t++)
        {
            nowPlus[t] = overLevelManager.GetStatPoint(t);
            SetStatMents(t, false);
        }
    }

    /// <summary>Rewrites row <paramref name="t"/> with stored plus pending points, its level coloured when <paramref name="colored"/>.</summary>
    public void SetStatMents(int t, bool colored)
    {
        int p = nowPlus[t] + plan.Pending(t);
        string level = OverStatTexts.Level(p);
        lvTx[t]?.Value = colored ? "<color='#E4A4FF'>" + level + "</color>" : level;
        perTx[t]?.Value = OverStatTexts.Per(t, p);
    }

    /// <inheritdoc />
    protected override void Start()
    {
        overLevelManager = World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<OverLevelManager>();
        inGameUI = GetComponent<InGameUI>();
        UIMat = UpgradePossibleInHomeUI.UpPossibleMatPath;
        BindParts();
        if ((overLevelManager?.GetOverLevel() ?? 0) > 0)
        {
            StartRoutine(FirstHighlight());
        }
    }

    private IEnumerator FirstHighlight()
    {
        yield return null;
        if ((overLevelManager?.GetHaveOverPoint() ?? 0) > 0)
        {
            SetOverQuestBtMaterial();
        }
    }

    private void BindParts()
    {
        panel = World.Find(PanelPath);
        var content = panel?.Transform;
        havePointTx = content?.Find("HavePointTx")?.GameObject.GetComponent<Text>();
        okBt = content?.Find("OverStatOk")?.GameObject;
        cancelBt = content?.Find("OverStatCancel")?.GameObject;
        for (int t = 0; t < OverLevelManager.StatCount; t++)
        {
            var row = content?.Find("OverStat" + t.ToString(CultureInfo.InvariantCulture));
            lvTx[t] = row?.Find("LvTx")?.GameObject.GetComponent<Text>();
            perTx[t] = row?.Find("PerTx")?.GameObject.GetComponent<Text>();
            plusBt[t] = row?.Find("PlusBt")?.GameObject;
        }
    }

    private void SetHavePoint(int n) =>
        havePointTx?.Value = ScriptLocalization.HavePoint + " : " + n.ToString(CultureInfo.InvariantCulture);

    private void ShowConfirm(bool on)
    {
        okBt?.SetActive(on);
        cancelBt?.SetActive(on);
    }
}
