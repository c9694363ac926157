using System.Collections;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The altar panel of the home scene and of the main stage's battle: the four bonus texts, a row per material with
/// its gauge and upgrade button, the altar's upgrade button and its gold confirmation. The rules are the altar
/// manager's; in a battle the altar's shortcut lights up while something can be upgraded and the panel is closed.
/// </summary>
public partial class AltarUI : Component
{
    /// <summary>The panel's path in the home scene.</summary>
    public const string HomePanelPath = "Canvas/Panel/AltarPanel";

    /// <summary>The panel's path in a battle scene.</summary>
    public const string BattlePanelPath = "Canvas2/NormalPanel/Popups/AltarPanel";

    private const int BindAttempts = 5;

    /// <summary>The altar on "DDGM".</summary>
    public AltarManager? altarManager;

    /// <summary>The player record on "DDGM".</summary>
    public PlayerInfo? pInfo;

    /// <summary>The highlight material.</summary>
    public string? upgradeMatEffect;

    /// <summary>The panel's parent.</summary>
    public Transform? parentTf;

    /// <summary>The panel.</summary>
    public GameObject? altarPanelObj;

    /// <summary>The gold confirmation.</summary>
    public GameObject? altarUpPanelObj;

    /// <summary>The notice shown when the upgrade button can do nothing.</summary>
    public GameObject? upAltarNotice;

    /// <summary>The four bonus texts.</summary>
    public Text? powerPerTx;

    /// <inheritdoc cref="powerPerTx"/>
    public Text? powerMulTx;

    /// <inheritdoc cref="powerPerTx"/>
    public Text? manaPerTx;

    /// <inheritdoc cref="powerPerTx"/>
    public Text? manaMulTx;

    /// <summary>The material rows, index = material; empty until the set-up a frame after the first frame.</summary>
    public AltarInfoSet[] altarInfos = [];

    /// <summary>The image of the altar's upgrade button.</summary>
    public Image? altarUpImage;

    /// <summary>A row button's inner colour while its material is short.</summary>
    public Rgba normalColor = new(0.2735849f, 0.2735849f, 0.2735849f, 1f);

    /// <summary>A row button's inner colour while it can rise.</summary>
    public Rgba upgradeColor = new(1f, 1f, 1f, 1f);

    /// <summary>A row button's inner colour once its material stands above the altar.</summary>
    public Rgba endColor = new(0.1886792f, 0.03203987f, 0.06028631f, 1f);

    /// <summary>Whether the screen is in a battle scene.</summary>
    public bool inGame;

    /// <summary>Battle only: the altar's battle button.</summary>
    public Image? altarBtImg;

    /// <summary>Battle only: whether that button is a quick button rather than a menu-list entry.</summary>
    public bool quickBt;

    /// <summary>Battle only: the battle's menu list and the icon of its button.</summary>
    public GameObject? menuListObj;

    /// <inheritdoc cref="menuListObj"/>
    public Image? menuBtImg;

    private Text? goldTx;
    private Image? upBtImg;

    /// <summary>Whether the panel is shown.</summary>
    public bool IsOpen => altarPanelObj?.ActiveSelf == true;

    /// <inheritdoc />
    protected override void Start()
    {
        upgradeMatEffect = UpgradePossibleInHomeUI.UpPossibleMatPath;
        var data = World.Find("DDGM");
        altarManager = data?.GetComponent<AltarManager>();
        pInfo = data?.GetComponent<PlayerInfo>();
        StartRoutine(SetUpRoutine());
    }

    /// <summary>The altar buttons: opens the panel, or closes it; Escape closes it the same way.</summary>
    public void TouchAltar()
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        if (altarPanelObj is null)
        {
            SettingPanelInfos();
            return;
        }

        if (IsOpen)
        {
            altarPanelObj.SetActive(false);
            return;
        }

        if (inGame)
        {
            if (parentTf is null)
            {
                SettingPanelInfos();
            }

            altarPanelObj.Transform.SetParent(null, worldPositionStays: false);
            altarPanelObj.Transform.SetParent(parentTf, worldPositionStays: false);
            altarBtImg?.Material = null;
        }

        altarPanelObj.SetActive(true);
        upAltarNotice?.SetActive(false);
        AndroidBackButton.Instance?.AddUnlistedPanel(altarPanelObj, TouchAltar);
    }

    /// <summary>Binds the altar's battle button: type 0 the menu-list entry, otherwise quick button <paramref name="dType"/>.</summary>
    public void SetAltarImg(int type, int dType)
    {
        string path = type != 0
            ? InGameQuickButtonSet.QuickButtonsPath + "/List/QuickBt" + dType.ToString(System.Globalization.CultureInfo.InvariantCulture)
            : "Canvas/NormalPanel/MenuList/MenuBt1";
        var image = World.Find(path)?.GetComponent<Image>();
        image?.Material = altarBtImg?.Material;
        altarBtImg = image;
        quickBt = type != 0;
    }

    /// <summary>Binds the panel's objects by name for the current scene.</summary>
    public void SettingPanelInfos()
    {
        int scene = PlayerInfo.GetNowScene();
        GameObject? content;
        if (scene == 1)
        {
            inGame = false;
            parentTf = World.Find("Canvas/Panel")?.Transform;
            altarPanelObj = World.Find(HomePanelPath);
            content = altarPanelObj?.Transform.Find("Popup")?.GameObject;
        }
        else if (scene >= 2)
        {
            inGame = true;
            parentTf = World.Find("Canvas2/NormalPanel/Popups")?.Transform;
            altarPanelObj = World.Find(BattlePanelPath);
            content = altarPanelObj;
            menuListObj = World.Find("Canvas/NormalPanel/MenuList");
            menuBtImg = World.Find("Canvas/NormalPanel/MenuBt/Icon")?.GetComponent<Image>();
        }
        else
        {
            Log.Error($"???????????? (the altar panel has no place in scene {scene})");
            return;
        }

        if (content is not null)
        {
            BindContent(content.Transform);
        }
    }

    private void BindContent(Transform content)
    {
        altarUpPanelObj = content.Find("UpPanel")?.GameObject;
        upAltarNotice = content.Find("UpAltarNotice")?.GameObject;
        powerPerTx = content.Find("PowerPerTx")?.GameObject.GetComponent<Text>();
        powerMulTx = content.Find("PowerMulTx")?.GameObject.GetComponent<Text>();
        manaPerTx = content.Find("ManaPerTx")?.GameObject.GetComponent<Text>();
        manaMulTx = content.Find("ManaMulTx")?.GameObject.GetComponent<Text>();
        altarUpImage = content.Find("AltarUpBt")?.GameObject.GetComponent<Image>();
        goldTx = content.Find("UpPanel/GoldTx")?.GameObject.GetComponent<Text>();
        upBtImg = content.Find("UpPanel/UpBt/Img")?.GameObject.GetComponent<Image>();
        for (int i = 0; i < altarInfos.Length; i++)
        {
            var row = content.Find("List/List/Material" + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            altarInfos[i].numTx = row?.Find("ConditionTx")?.GameObject.GetComponent<Text>();
            altarInfos[i].scroll = row?.Find("Gauge")?.GameObject.GetComponent<Scrollbar>();
            altarInfos[i].BtImg0 = row?.Find("Bt")?.GameObject.GetComponent<Image>();
            altarInfos[i].BtImg1 = row?.Find("Bt/Img")?.GameObject.GetComponent<Image>();
        }
    }

    private IEnumerator SetUpRoutine()
    {
        yield return null;
        altarInfos = Enumerable.Range(0, AltarManager.altarTypes).Select(_ => new AltarInfoSet()).ToArray();
        SettingPanelInfos();
        for (int i = 1; i < BindAttempts && parentTf is null; i++)
        {
            yield return null;
            SettingPanelInfos();
        }

        SetPlusAbilityInfo();
        ResetAllRows();
        AllResetAltar();
    }

    private void ResetAllRows()
    {
        for (int i = 0; i < altarInfos.Length; i++)
        {
            AllResetAltarMaterial(i);
        }
    }

    // In a battle, a closed panel's shortcut (and the closed menu list's icon) shows that something can be upgraded.
    private void ApplyBattleHighlight()
    {
        if (!inGame || IsOpen || altarBtImg is null)
        {
            return;
        }

        altarBtImg.Material ??= upgradeMatEffect;
        if (!quickBt && menuListObj?.ActiveSelf != true)
        {
            menuBtImg?.Material = upgradeMatEffect;
        }
    }
}
