using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The home over-level panel on "GameManager": the level, its experience, the five stats with plus buttons of
/// 1, 10 and 100 points, a reset popup that buys spent points back for gems, and the missions' descriptions. It
/// plans; the manager applies.
/// </summary>
public partial class OverLevelUI : Component
{
    /// <summary>The panel.</summary>
    public const string PanelPath = "Canvas/Panel/OverQuestPanel";

    /// <summary>The rows under "Popup/List/Box/OverStat", by stat type.</summary>
    public static readonly string[] rowNames = ["PowerStat", "ManaStat", "DecreaseStat", "GoldStat", "SkillStat"];

    /// <summary>The over-level on "DDGM".</summary>
    public OverLevelManager? overLevelManager;

    /// <summary>The home screen, for its toast.</summary>
    public HomeUI? homeUI;

    /// <summary>The home message panel.</summary>
    public PopupMentManager? popupMentManager;

    /// <summary>The pending points.</summary>
    public OverStatPlan plan = new();

    /// <summary>The row of the last single plus; -1 none.</summary>
    public int latestPlusStatType = -1;

    /// <summary>The size of the last plus: 1, 10 or 100.</summary>
    public int tempStandPlus = 1;

    /// <summary>The experience display: 0 "current / needed", 1 percent.</summary>
    public int eType;

    private GameObject? panel;
    private Transform? box;
    private Text? lvTx;
    private Text? expTx;
    private Scrollbar? gauge;
    private GameObject? tenPlusBt;
    private GameObject? hundredPlusBt;
    private GameObject? okBt;
    private GameObject? cancelBt;
    private GameObject? infoPopup;
    private Text? pointTx;

    /// <summary>Whether the panel is shown.</summary>
    public bool IsOpen => panel?.ActiveSelf == true;

    /// <summary>Opens or closes the panel; refused with a message while the over-level is closed.</summary>
    public void OverLevelButton(bool on)
    {
        if (overLevelManager is null || !overLevelManager.IsOverPossible())
        {
            SoundEffectManager.Instance?.UseInformSound();
            popupMentManager?.SetPopup(ScriptLocalization.NormalLevelErrorMent_Over);
            return;
        }

        SoundEffectManager.Instance?.UseTouchButtonSound();
        if (on)
        {
            plan.Clear();
            WriteAll();
            HideMultiPlus();
            ShowConfirm(false);
            latestPlusStatType = -1;
        }
        else
        {
            infoPopup?.SetActive(false);
        }

        AndroidBackButton.SetPanel(panel, on, AndroidBackButton.Status.OverLevel);
    }

    /// <summary>Shows or hides the info popup.</summary>
    public void OverLevelInfoButton(bool on)
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        infoPopup?.SetActive(on);
    }

    /// <summary>Toggles the experience display between "current / needed" and percent.</summary>
    public void ChangeExpExpressionType()
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        eType = eType == 0 ? 1 : 0;
        WriteExp();
    }

    /// <inheritdoc />
    protected override void Start()
    {
        overLevelManager = World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<OverLevelManager>();
        homeUI = GetComponent<HomeUI>();
        popupMentManager = GetComponent<PopupMentManager>();
        panel = World.Find(PanelPath);
        box = panel?.Transform.Find("Popup");
        lvTx = Part<Text>("LvTx");
        expTx = Part<Text>("ExpTx");
        gauge = Part<Scrollbar>("Gauge");
        tenPlusBt = box?.Find("10PlusBt")?.GameObject;
        hundredPlusBt = box?.Find("100PlusBt")?.GameObject;
        okBt = box?.Find("OverStatOk")?.GameObject;
        cancelBt = box?.Find("OverStatCancel")?.GameObject;
        pointTx = Part<Text>("List/Box/OverStat/PointTx");
        infoPopup = panel?.Transform.Find("InfoPopup")?.GameObject;
        BindResetPopup();
    }

    private void WriteAll()
    {
        if (overLevelManager is not { } manager)
        {
            return;
        }

        lvTx?.Value = "Lv." + manager.GetOverLevel().ToString(CultureInfo.InvariantCulture);
        WriteExp();
        gauge?.Size = Math.Clamp(manager.GetOverExpPer(), 0f, 1f);
        WritePoints();
        for (int t = 0; t < OverLevelManager.StatCount; t++)
        {
            WriteRow(t);
        }
    }

    private void WriteExp()
    {
        if (overLevelManager is not { } manager || expTx is null)
        {
            return;
        }

        expTx.Value = eType == 0
            ? manager.GetCurExp().ToString("N0", CultureInfo.InvariantCulture) + " / " + manager.GetMaxExp().ToString("N0", CultureInfo.InvariantCulture)
            : (manager.GetOverExpPer() * 100).ToString("F2", CultureInfo.InvariantCulture) + "%";
    }

    private void WritePoints() =>
        pointTx?.Value = ScriptLocalization.HavePoint + " : " + (Unspent() - plan.VirUsePoint).ToString(CultureInfo.InvariantCulture);

    private void WriteRow(int t)
    {
        var row = Row(t);
        int p = Shown(t);
        row?.Find("LvTx")?.GameObject.GetComponent<Text>()?.Value = OverStatTexts.Level(p);
        row?.Find("PerTx")?.GameObject.GetComponent<Text>()?.Value = OverStatTexts.Label(t) + " " + OverStatTexts.Per(t, p);
    }

    private int Shown(int t) => (overLevelManager?.GetStatPoint(t) ?? 0) + plan.Pending(t);

    private int Unspent() => overLevelManager?.GetHaveOverPoint() ?? 0;

    private Transform? Row(int t) => box?.Find("List/Box/OverStat/" + rowNames[t]);

    private T? Part<T>(string path) where T : Component => box?.Find(path)?.GameObject.GetComponent<T>();

    private void ShowConfirm(bool on)
    {
        okBt?.SetActive(on);
        cancelBt?.SetActive(on);
    }

    private void HideMultiPlus()
    {
        tenPlusBt?.SetActive(false);
        hundredPlusBt?.SetActive(false);
    }

    // The multi-plus button sits beside the row's plus button, the 10 above and the 100 below.
    private void PlaceAt(GameObject? button, int t, Vector2 shift)
    {
        if (button?.GetComponent<RectTransform>() is not { } rect || Row(t)?.Find("PlusBt") is not { } plus || box is null)
        {
            return;
        }

        var offset = Vector2.Zero;
        for (var at = plus; at is not null && at != box; at = at.Parent)
        {
            offset += at.GameObject.GetComponent<RectTransform>()?.AnchoredPosition ?? Vector2.Zero;
        }

        rect.AnchoredPosition = offset + shift;
        button.Transform.SetAsLastSibling();
    }
}
