using System.Globalization;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// The artifact selection panel and the normal-artifact panel: the random draw, buying and reinforcing.
public partial class HomeUI
{
    /// <summary>The gem price of the random draw.</summary>
    public static readonly int randArtifactCost = 200;

    private const string ArtifactPanelPath = "Canvas/Panel/ArtifactPanel/Popup/";

    /// <summary>The selection panel with the three family buttons.</summary>
    public GameObject? artifactSelectPanel;

    /// <summary>The inventory panel, hidden whenever these panels change.</summary>
    public GameObject? invenPanelOnArtifactSelect;

    /// <summary>The normal-artifact panel.</summary>
    public GameObject? artifactPanel;

    /// <summary>The title of the selected artifact.</summary>
    public Text? titleTx;

    /// <summary>The description with the effect now given.</summary>
    public Text? contentsTx;

    /// <summary>The price line.</summary>
    public Text? costTx;

    /// <summary>The draw, buy or reinforce button.</summary>
    public GameObject? buyBtObj;

    /// <summary>The button's label.</summary>
    public Text? buyBtTx;

    /// <summary>The level badge beside the title.</summary>
    public GameObject? plusImgObj;

    /// <summary>The badge's text.</summary>
    public Text? plusTx;

    /// <summary>The sixteen list items in artifact order, each with an icon "Image" and a level label "Text".</summary>
    public Transform? artifactListParent;

    /// <summary>The frame of each list item, by artifact number.</summary>
    public Image?[] selectArtifactImg = [];

    /// <summary>The normal artifacts on "DDGM".</summary>
    public ArtifactManager? artifactM;

    /// <summary>The burst played over an icon after a purchase or a reinforcement.</summary>
    public string? artifactEffect;

    /// <summary>Something was bought or reinforced since the panel opened.</summary>
    public bool isArtifactUpgrade;

    /// <summary>Opens or closes the artifact selection panel.</summary>
    public void ClickSelectArtifactBt(bool on)
    {
        PlayTouch();
        if (!AndroidBackButton.SetPanel(artifactSelectPanel, on, AndroidBackButton.Status.SelectArtifact))
        {
            return;
        }

        if (on)
        {
            if (Markers is { } markers)
            {
                markers.callSelectArtifactSet = 0;
                markers.SelectArtifactButtonsSet();
            }

            return;
        }

        invenPanelOnArtifactSelect?.SetActive(false);
        if (Markers is { callSelectArtifactSet: > 1 } changed)
        {
            changed.NeedResetAfterUpgrade();
        }
    }

    /// <summary>Opens or closes the normal-artifact panel.</summary>
    public void ClickArtifactMenu(bool on)
    {
        PlayTouch();
        if (!AndroidBackButton.SetPanel(artifactPanel, on, AndroidBackButton.Status.Artifact))
        {
            return;
        }

        if (!on)
        {
            if (isArtifactUpgrade)
            {
                Markers?.SelectArtifactButtonsSet();
                isArtifactUpgrade = false;
            }

            return;
        }

        selectedArtifact = -1;
        ShowNoSelection();
        ShowDrawOrNothing(showButton: true);
        for (int n = 0; n < selectArtifactImg.Length; n++)
        {
            ColorFrame(n);
        }

        invenPanelOnArtifactSelect?.SetActive(false);
        Markers?.NormalArtifactAllReset();
    }

    /// <summary>Selects artifact <paramref name="n"/>, or clears the selection when it is already selected.</summary>
    public void SelectArtifact(int n)
    {
        PlayTouch();
        if (n == selectedArtifact)
        {
            ColorFrame(n);
            selectedArtifact = -1;
            ShowNoSelection();
            ShowDrawOrNothing(showButton: false);
            return;
        }

        ColorFrame(selectedArtifact);
        selectedArtifact = n;
        if (FrameOf(n) is { } frame)
        {
            frame.Color = selectColor;
        }

        ChangeArtifactTexts();
    }

    /// <summary>Writes the selected artifact's title, badge, description, price and button label.</summary>
    public void ChangeArtifactTexts()
    {
        if (selectedArtifact >= ArtifactManager.artifactCount || selectedArtifact < 0 || artifactM is null)
        {
            Log.Error($"???? (artifact {selectedArtifact} is not in the list; its texts are left)");
            SetText(titleTx, "?");
            return;
        }

        int n = selectedArtifact;
        int lv = artifactM.GetArtifactLevel(n);
        SetText(titleTx, artifactM.ArtifactTitle(n));
        SetText(contentsTx, artifactM.ArtifactMent(n));
        plusImgObj?.SetActive(lv > 1);
        SetText(plusTx, lv > 1 ? "+" + Num(lv) : string.Empty);
        if (lv == 0)
        {
            SetText(costTx, GemCostLine(artifactM.GetArtifactCost(n)));
            SetText(buyBtTx, ScriptLocalization.Buy);
        }
        else if (lv >= artifactM.GetMaxLevel(n))
        {
            SetText(costTx, string.Empty);
            SetText(buyBtTx, ScriptLocalization.HighLevel);
        }
        else
        {
            SetText(costTx, ReinforceLine(lv));
            SetText(buyBtTx, ScriptLocalization.Reinforce);
        }

        buyBtObj?.SetActive(true);
    }

    /// <summary>An artifact not yet owned, drawn at random, or −1 when every one is owned.</summary>
    public int GetRandomArtifactNum()
    {
        if (artifactM is null)
        {
            return -1;
        }

        var unowned = Enumerable.Range(0, ArtifactManager.artifactCount).Where(n => artifactM.GetArtifactLevel(n) == 0).ToArray();
        return unowned.Length == 0 ? -1 : unowned[Random.Range(0, unowned.Length)];
    }

    /// <summary>Lights icon <paramref name="n"/> and plays the burst over it.</summary>
    public void ArtifactIconColorOn(int n) => ArtifactListItems.LightIcon(this, artifactListParent, n, artifactEffect);

    private void BindArtifactPanel()
    {
        artifactM = World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<ArtifactManager>();
        artifactSelectPanel = World.Find("Canvas/Panel/SelectArtifactPanel");
        invenPanelOnArtifactSelect = World.Find("Canvas/Panel/InventoryPanel");
        artifactPanel = World.Find("Canvas/Panel/ArtifactPanel");
        titleTx = ArtifactTextAt("TitleBox/TitleTx");
        contentsTx = ArtifactTextAt("ContentsTx");
        costTx = ArtifactTextAt("CostTx");
        buyBtObj = World.Find(ArtifactPanelPath + "BuyBt");
        buyBtTx = ArtifactTextAt("BuyBt/Text");
        plusImgObj = World.Find(ArtifactPanelPath + "TitleBox/PlusImg");
        plusTx = ArtifactTextAt("TitleBox/PlusImg/Text");
        artifactListParent = World.Find(ArtifactPanelPath + "ArtifactList/InPanel")?.Transform;
    }

    private void SetArtifactList()
    {
        if (artifactListParent is null || artifactM is null)
        {
            return;
        }

        selectArtifactImg = ArtifactListItems.Frames(artifactListParent);
        ArtifactListItems.Paint(artifactListParent, selectArtifactImg, artifactM.HaveArtifact, artifactM.GetArtifactLevel, emptyColor, unselectColor);
    }

    private void ShowNoSelection()
    {
        SetText(titleTx, ScriptLocalization.Artifact_Home.OrEmpty());
        SetText(contentsTx, ScriptLocalization.ArtifactMent.OrEmpty());
        plusImgObj?.SetActive(false);
    }

    // The draw line while some artifact is not owned; otherwise no price and no button.
    private void ShowDrawOrNothing(bool showButton)
    {
        bool anyUnowned = artifactM is not null
            && Enumerable.Range(0, ArtifactManager.artifactCount).Any(n => artifactM.GetArtifactLevel(n) < 1);
        if (!anyUnowned)
        {
            SetText(costTx, string.Empty);
            buyBtObj?.SetActive(false);
            return;
        }

        SetText(costTx, GemCostLine(randArtifactCost));
        SetText(buyBtTx, ScriptLocalization.RandomGacha);
        if (showButton)
        {
            buyBtObj?.SetActive(true);
        }
    }

    private void ColorFrame(int n) => SetColor(FrameOf(n), artifactM?.GetArtifactLevel(n) < 1 ? emptyColor : unselectColor);

    private Image? FrameOf(int n) => n >= 0 && n < selectArtifactImg.Length ? selectArtifactImg[n] : null;

    private Image? IconOf(int n) => ArtifactListItems.Icon(artifactListParent, n);

    private Text? LabelOf(int n) => ArtifactListItems.Label(artifactListParent, n);

    private Text? ArtifactTextAt(string path) => World.Find(ArtifactPanelPath + path)?.GetComponent<Text>();

    private static string GemCostLine(int gems) => ScriptLocalization.Cost + " : <color='#D500F9FF'>" + Num(gems) + "Z</color>";

    private static string ReinforceLine(int lv)
    {
        string gold = "<color='#FFB300'>" + ArtifactManager.NextGoldCost(lv) + " G</color>";
        return lv == 1
            ? ScriptLocalization.Cost + " : " + gold
            : ScriptLocalization.Cost + " : <color='#D500F9FF'>" + Num(ArtifactManager.artifactUpgradeCostZorv[lv - 1]) + "Z</color>, " + gold;
    }

    internal static void SetColor(Image? image, Rgba color)
    {
        if (image is not null)
        {
            image.Color = color;
        }
    }

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
