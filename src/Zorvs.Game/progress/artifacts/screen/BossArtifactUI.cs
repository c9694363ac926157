using System.Globalization;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The home screen's boss-artifact panel: the 36 artifacts in four tiers, the selected one's texts and prices, and
/// the button that pays every price and then asks the manager for the level. Opened over the selection panel or in
/// place of the boss raid, to which it then returns.
/// </summary>
public partial class BossArtifactUI : Component
{
    /// <summary>The panel's scene path.</summary>
    public const string PanelPath = "Canvas/Panel/BossArtifactPanel";

    private const string PopupPath = PanelPath + "/Popup/";
    private const string Purple = "<color='#C644FFFF'>";

    /// <summary>The panel.</summary>
    public GameObject? artifactPanel;

    /// <summary>Title, description and price texts.</summary>
    public Text? titleTx, contentsTx, costTx;

    /// <summary>The buy button's label.</summary>
    public Text? buyBtTx;

    /// <summary>The level badge and its text.</summary>
    public GameObject? plusImgObj;

    /// <summary>The badge's text.</summary>
    public Text? plusTx;

    /// <summary>The 36 list items in artifact order.</summary>
    public Transform? artifactListParent;

    /// <summary>Each list item's frame.</summary>
    public Image?[] selectArtifactImg = [];

    /// <summary>The inventory panel, hidden when the panel opens over the selection panel.</summary>
    public GameObject? invenPanelOnArtifactSelect;

    /// <summary>The boss artifacts on "DDGM".</summary>
    public BossArtifactManager? bossArtifactM;

    /// <summary>The frame colours: selected, owned, owned above level 10, not owned.</summary>
    public Rgba selectColor = Rgba.White, unselectColor = new(0.909804f, 0.7294118f, 0.3568628f, 1f),
        unselectOverColor = new(0.77647f, 0.266666f, 1f, 1f), emptyColor = new(0.4f, 0.4f, 0.4f, 1f);

    /// <summary>The list is not set up yet.</summary>
    public bool first = true;

    /// <summary>The panel was opened in place of the boss raid.</summary>
    public bool switching;

    /// <summary>Something was bought since the panel opened.</summary>
    public bool isArtifactUpgrade;

    /// <summary>The selected artifact, or −1.</summary>
    public int selectedArtifact = -1;

    // Greyed, not blacked out: an artifact not owned yet stays recognisable, its lock on it.
    private static readonly Rgba dimColor = ArtifactPanelBuilder.unownedIconColor;

    /// <summary>Opens or closes the panel over the selection panel.</summary>
    public void ClickArtifactWithSelectArtifactPanel(bool on)
    {
        PlayTouch();
        if (!AndroidBackButton.SetPanel(artifactPanel, on, AndroidBackButton.Status.BossArtifact) || !on)
        {
            return;
        }

        ResetOnOpen();
        switching = false;
        invenPanelOnArtifactSelect?.SetActive(false);
    }

    /// <summary>Opens the panel in place of the boss raid, or closes it (returning there when it came from there).</summary>
    public void ClickArtifactMenu(bool on)
    {
        if (artifactPanel is null || artifactPanel.ActiveSelf == on)
        {
            return;
        }

        artifactPanel.SetActive(on);
        var back = AndroidBackButton.Instance;
        if (on)
        {
            ResetOnOpen();
            // The raid page pops its own status on closing, so this panel's goes on the stack after it.
            GetComponent<BossRaidUI>()?.BossRaidButton(false);
            switching = true;
            back?.SetStatus(AndroidBackButton.Status.BossArtifact);
            return;
        }

        if (isArtifactUpgrade)
        {
            Markers?.SelectArtifactButtonsSet();
            isArtifactUpgrade = false;
        }

        back?.CancelStatus();
        if (switching)
        {
            switching = false;
            GetComponent<BossRaidUI>()?.BossRaidButton(true);
            return;
        }

        PlayTouch();
    }

    /// <summary>Selects artifact <paramref name="n"/>, or clears the selection when it is already selected.</summary>
    public void SelectArtifact(int n)
    {
        PlayTouch();
        ColorFrame(selectedArtifact);
        if (n == selectedArtifact)
        {
            selectedArtifact = -1;
            ShowNoSelection();
            return;
        }

        selectedArtifact = n;
        SetColor(FrameOf(n), selectColor);
        ChangeArtifactTexts();
    }

    /// <summary>Writes the selected artifact's title, badge, description, prices and button label.</summary>
    public void ChangeArtifactTexts()
    {
        int n = selectedArtifact;
        if (bossArtifactM is null || n < 0 || n >= BossArtifactManager.artifactCount)
        {
            SetText(titleTx, "?");
            plusImgObj?.SetActive(false);
            return;
        }

        int lv = bossArtifactM.GetArtifactLevel(n);
        SetText(titleTx, BossArtifactManager.ArtifactTitle(n));
        string badge = BossArtifactManager.Tier(n) > 0 && lv > 10 ? "<color='#C75BE8'>+" + Num(lv % 10) + "</color>" : lv > 1 ? "+" + Num(lv) : string.Empty;
        plusImgObj?.SetActive(badge.Length > 0);
        SetText(plusTx, badge);
        SetText(contentsTx, bossArtifactM.ArtifactMent(n));
        buyBtTx?.GameObject.Transform.Parent?.GameObject.SetActive(true);
        var (caption, cost) = ButtonAndCost(n, lv);
        SetText(buyBtTx, caption);
        SetText(costTx, cost);
    }

    /// <summary>Lights icon <paramref name="n"/> and plays the burst over it.</summary>
    public void ArtifactIconColorOn(int n)
    {
        if (ItemChild(n, "Image")?.GetComponent<Image>() is not { } icon)
        {
            return;
        }

        icon.Color = Rgba.White;
        ItemChild(n, "Lock")?.SetActive(false);
        if (World.Templates.Has(UpgradeEffectTemplates.ArtifactUpgradePath))
        {
            Instantiate(UpgradeEffectTemplates.ArtifactUpgradePath, icon.Transform);
        }
    }

    /// <inheritdoc />
    protected override void Start()
    {
        bossArtifactM = World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<BossArtifactManager>();
        artifactPanel = World.Find(PanelPath);
        invenPanelOnArtifactSelect = World.Find("Canvas/Panel/InventoryPanel");
        titleTx = TextAt("TitleBox/TitleTx");
        contentsTx = TextAt("ContentsTx");
        costTx = TextAt("CostTx");
        buyBtTx = TextAt("BuyBt/Text");
        plusImgObj = World.Find(PopupPath + "TitleBox/PlusImg");
        plusTx = TextAt("TitleBox/PlusImg/Text");
        artifactListParent = World.Find(PopupPath + "ArtifactList/InPanel")?.Transform;
    }

    private (string Caption, string Cost) ButtonAndCost(int n, int lv)
    {
        bool upper = BossArtifactManager.Tier(n) > 0;
        if (lv >= bossArtifactM!.GetMaxLevel(n))
        {
            return (Purple + ScriptLocalization.HighLevel + "</color>", string.Empty);
        }

        if (upper && lv >= 10)
        {
            string caption = lv == 10 ? ScriptLocalization.Over.OrEmpty() : ScriptLocalization.Reinforce.OrEmpty();
            return (Purple + caption + "</color>", CostLine(n, lv, withSouls: true));
        }

        return ((lv == 0 ? ScriptLocalization.Create : ScriptLocalization.Reinforce).OrEmpty(), CostLine(n, lv, withSouls: false));
    }

    private string CostLine(int n, int lv, bool withSouls)
    {
        var (gems, bp, souls) = BossArtifactManager.StepCost(n, lv);
        string line = ScriptLocalization.Cost + " : <color='#D500F9FF'>" + Num(gems) + "Z</color>, <color='#2196F3FF'>" + Num(bp) + "BP</color>\n"
            + PartName(n) + " (" + Num(bossArtifactM!.GetBossArtifactPartNum(n)) + "/" + Num(bossArtifactM.GetBossArtifactTargetPartNum(n)) + ")";
        return withSouls ? line + "\n" + ScriptLocalization.DarkSoul + " (" + Num(bossArtifactM.HeldDarkSouls()) + "/" + Num(souls) + ")" : line;
    }

    private static string PartName(int n) => InventoryUI.GetItemName(BossArtifactManager.FirstPartKind + n);

    private void ResetOnOpen()
    {
        if (first)
        {
            FirstImgSetting();
        }

        selectedArtifact = -1;
        ShowNoSelection();
        for (int n = 0; n < selectArtifactImg.Length; n++)
        {
            ColorFrame(n);
        }

        Markers?.BossArtifactAllReset();
    }

    private void ShowNoSelection()
    {
        SetText(titleTx, ScriptLocalization.BossArtifact.OrEmpty());
        SetText(contentsTx, ScriptLocalization.BossArtifactMent.OrEmpty());
        SetText(costTx, string.Empty);
        plusImgObj?.SetActive(false);
        buyBtTx?.GameObject.Transform.Parent?.GameObject.SetActive(false);
    }

    // Icons lit for owned artifacts, their levels, and the over marking above level 10.
    private void FirstImgSetting()
    {
        if (artifactListParent is null || bossArtifactM is null)
        {
            return;
        }

        selectArtifactImg = Enumerable.Range(0, artifactListParent.ChildCount)
            .Select(i => artifactListParent.GetChild(i).GameObject.GetComponent<Image>()).ToArray();
        for (int n = 0; n < selectArtifactImg.Length; n++)
        {
            bool owned = bossArtifactM.HaveArtifact(n);
            SetColor(ItemChild(n, "Image")?.GetComponent<Image>(), owned ? Rgba.White : dimColor);
            ItemChild(n, "Lock")?.SetActive(!owned);
            if (owned)
            {
                ShowLevelLabel(n, bossArtifactM.GetArtifactLevel(n));
            }
        }

        first = false;
    }

    private void ShowLevelLabel(int n, int lv)
    {
        var label = ItemChild(n, "Text")?.GetComponent<Text>();
        if (BossArtifactManager.Tier(n) == 0 || lv <= 10)
        {
            if (lv > 1)
            {
                SetText(label, "+" + Num(lv));
            }

            return;
        }

        SetText(label, lv == 11 ? string.Empty : Purple + "+" + Num(lv % 10) + "</color>");
        ItemChild(n, "OverImg")?.SetActive(true);
    }

    private void ColorFrame(int n)
    {
        if (bossArtifactM is null || FrameOf(n) is not { } frame)
        {
            return;
        }

        int lv = bossArtifactM.GetArtifactLevel(n);
        frame.Color = lv < 1 ? emptyColor : BossArtifactManager.Tier(n) > 0 && lv > 10 ? unselectOverColor : unselectColor;
    }

    private Image? FrameOf(int n) => n >= 0 && n < selectArtifactImg.Length ? selectArtifactImg[n] : null;

    private GameObject? ItemChild(int n, string child) =>
        artifactListParent is not null && n >= 0 && n < artifactListParent.ChildCount ? artifactListParent.GetChild(n).Find(child)?.GameObject : null;

    private Text? TextAt(string path) => World.Find(PopupPath + path)?.GetComponent<Text>();

    private UpgradePossibleInHomeUI? Markers => GetComponent<UpgradePossibleInHomeUI>();

    private static void SetText(Text? text, string? value)
    {
        if (text is not null)
        {
            text.Value = value.OrEmpty();
        }
    }

    private static void SetColor(Image? image, Rgba color)
    {
        if (image is not null)
        {
            image.Color = color;
        }
    }

    private static void PlayTouch() => SoundEffectManager.Instance?.UseTouchButtonSound();

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
