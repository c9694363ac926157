using System.Globalization;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.Storage;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The home screen's controller on the home scene's "GameManager": it binds the screen's objects when created and,
/// before the first frame, asks the cloud for the published version, draws the spell icons, shows the first-play popup, runs the version check
/// and sets the background effect.
/// </summary>
public partial class HomeUI : Component
{
    /// <summary>The player record on "DDGM".</summary>
    public PlayerInfo? pInfo;

    /// <summary>The timers on "DDGM".</summary>
    public TimeCounter? timeCounter;

    /// <summary>The message panel on the same object.</summary>
    public PopupMentManager? popup;

    /// <summary>The full-screen cover that swallows touches.</summary>
    public GameObject? dontTouchPanel;

    /// <summary>Colour of the selected icon.</summary>
    public Rgba selectColor = Rgba.White;

    /// <summary>Colour of an unselected spell icon.</summary>
    public Rgba unselectSkillColor = new(0.8f, 0.8f, 0.8f, 1f);

    /// <summary>Colour of an unselected icon frame.</summary>
    public Rgba unselectColor = new(0.909804f, 0.7294118f, 0.3568628f, 1f);

    /// <summary>Colour of an empty (not owned) icon.</summary>
    public Rgba emptyColor = new(0.55f, 0.55f, 0.55f, 1f);

    /// <summary>Colour of the over tier.</summary>
    public Rgba hidden2Color = new(0.7764705f, 0.2666666f, 1f, 1f);

    /// <summary>Colour of the mythic tier.</summary>
    public Rgba hidden3Color = new(0.9529411f, 0.090196f, 0.4941176f, 1f);

    /// <summary>Selected artifact; -1 none.</summary>
    public int selectedArtifact = -1;

    /// <summary>Selected slot of the spell sort; -1 none.</summary>
    public int selectSortSkill = -1;

    /// <summary>Selected trait; -1 none.</summary>
    public int nowSelectCharNum = -1;

    /// <summary>Selected spell; -1 none.</summary>
    public int nowSelectSkill = -1;

    private IKeyValueStore BaseStore => World.Stores.Base;

    private IKeyValueStore LayeredStore => World.Stores.Layered;

    /// <summary>Shows or hides the don't-touch cover.</summary>
    public void SetDontTouchPanel(bool on) => dontTouchPanel?.SetActive(on);

    /// <inheritdoc />
    protected override void Awake()
    {
        var ddgm = World.Find(LoadingSceneBuilder.DataManagersName);
        pInfo = ddgm?.GetComponent<PlayerInfo>();
        timeCounter = ddgm?.GetComponent<TimeCounter>();
        popup = GetComponent<PopupMentManager>();
        dontTouchPanel = World.Find("Canvas/DontTouch");
        BindSettings();
        BindCountPopup();
        BindAdsOffer();
        BindSkillPanel();
        BindStaffPanel();
        BindArtifactPanel();
    }

    /// <inheritdoc />
    protected override void Start()
    {
        if (pInfo is { serverVerNum: 0 } && pInfo.GetComponent<FireBaseManager>() is { } cloud)
        {
            cloud.StartRoutine(cloud.SetServerVersionNum());
        }

        SetHomeSkillIcon();
        LightFirstSkillIcon();
        SetArtifactList();
        if (pInfo is { firstPlayer: true } && World.Find("Canvas/FirstPlayPopup") is { } welcome)
        {
            PopupTurns.Ask(World, welcome, () => welcome.SetActive(true));
        }

        VersionCheck();
        ZorvStoneInfoSetter();
        CreateBackEffect();
    }

    /// <inheritdoc />
    protected override void LateUpdate() => RefreshStatusBar();

    // The panel opens on the first spell while none is selected, so its icon starts lit; lit after the icons are
    // drawn, since drawing marks only the selected spell.
    private void LightFirstSkillIcon()
    {
        if (IconImage(skillIconParent, 0) is { } first)
        {
            first.Color = selectColor;
        }
    }

    // The seasonal scenery has its own effect; otherwise the effect shows the lowest tier among the spells.
    private void CreateBackEffect()
    {
        string path = GetComponent<HomeSetting>()?.ThemeEvent() == GameEventChecker.ChristmasEventType
            ? HomeTemplates.SeasonalBackEffectPath
            : HomeTemplates.BackEffectPath + (pInfo?.MinHiddenSkill() ?? 0).ToString(CultureInfo.InvariantCulture);
        if (World.Templates.Has(path))
        {
            Instantiate(path);
        }
    }

    private static void PlayTouch() => SoundEffectManager.Instance?.UseTouchButtonSound();

    private static void PlayError() => SoundEffectManager.Instance?.UseErrorSound();
}
