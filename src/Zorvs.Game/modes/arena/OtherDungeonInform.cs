using System.Collections;
using System.Globalization;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The main stage's way into the modes that count entries: it lights the arena and boss-raid shortcuts (with their
/// counts) while an entry waits, announces a mode that becomes available, opens a mode's selector over the paused
/// battle, and shows and opens the gem offer. The quick-button bar tells it which buttons carry the shortcuts.
/// </summary>
public partial class OtherDungeonInform : Component
{
    /// <summary>The quick start of the arena, for <see cref="TouchEventQuickStart"/>.</summary>
    public const int ArenaMode = 0;

    /// <summary>The quick start of the boss raid.</summary>
    public const int BossMode = 1;

    /// <summary>How often, in game seconds, the shortcuts and the gem offer are looked at again.</summary>
    public const float CheckSeconds = 10f;

    /// <summary>The arena's selector over the battle.</summary>
    public const string ArenaPanelPath = "Canvas2/ArenaSelectPanel";

    /// <summary>The boss raid's selector over the battle.</summary>
    public const string BossPanelPath = "Canvas2/BossSelectPanel";

    private const string MenuButtonIconPath = "Canvas/NormalPanel/MenuBt/Icon";

    /// <summary>The side-menu button's icon.</summary>
    public Image? menuBtImg;

    /// <summary>The side menu.</summary>
    public GameObject? menuListObj;

    /// <summary>The highlight of a lit shortcut.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "The field keeps the name the other screens use for it.")]
    public string? UIMat;

    /// <summary>The entry counters and the gem offer's rest.</summary>
    public TimeCounter? timer;

    /// <summary>The boss-raid shortcut is lit.</summary>
    public bool bossSetOk;

    /// <summary>The arena shortcut is lit.</summary>
    public bool arenaSetOk;

    /// <summary>The gem button has been shown since the last gem reward.</summary>
    public bool adsZorvOk;

    /// <summary>The title toast, which announces a mode.</summary>
    public TitleInformPopup? titleInformPopup;

    /// <summary>Hidden while a panel of this component holds the battle.</summary>
    public GameObject? advancedCamObj;

    /// <summary>The arena selector.</summary>
    public GameObject? quickArena;

    /// <summary>The boss-raid selector.</summary>
    public GameObject? quickBoss;

    /// <summary>The image that carries the arena shortcut; none until the quick-button bar binds it.</summary>
    public Image? arenaBtImg;

    /// <summary>The image that carries the boss-raid shortcut.</summary>
    public Image? bossBtImg;

    /// <summary>Whether each shortcut sits on a quick slot (true) or in the side menu (false).</summary>
    public bool arenaQuickBt, bossQuickBt;

    /// <summary>Binds the arena shortcut: type 0 the side menu's entry, otherwise quick slot <paramref name="dType"/>; a lit look moves along.</summary>
    public void SetArenaImg(int type, int dType)
    {
        arenaBtImg = Bound(type, dType, InGameQuickButtonSet.IconType.arena);
        arenaQuickBt = type != 0;
        ShowLook(arenaBtImg, arenaSetOk, timer?.accumArenaEnterNum ?? 0);
    }

    /// <summary>Binds the boss-raid shortcut as <see cref="SetArenaImg"/> does.</summary>
    public void SetBossImg(int type, int dType)
    {
        bossBtImg = Bound(type, dType, InGameQuickButtonSet.IconType.boss);
        bossQuickBt = type != 0;
        ShowLook(bossBtImg, bossSetOk, timer?.GetHighBossEnterNum() ?? 0);
    }

    /// <summary>Announces with the title toast that mode <paramref name="n"/> (0 arena, 1 or 2 boss raid) can be entered.</summary>
    public void SetDungeonInform(int n)
    {
        if (n is < 0 or > 2 || timer is null)
        {
            return;
        }

        SoundEffectManager.Instance?.UseTouchButtonSound();
        if (n == 0)
        {
            titleInformPopup?.SetTitle(ScriptLocalization.Arena_Home, ArenaRules.EntriesAvailable(timer.accumArenaEnterNum));
            return;
        }

        int m = timer.GetHighBossEnterNum();
        string? hint = m == 1 ? ScriptLocalization.BossRaidEnterInformMent : ScriptLocalization.BossRaidEnterInformMent2.Fill("{num}", Num(m));
        titleInformPopup?.SetTitle(ScriptLocalization.BossRaid_Home, hint);
    }

    /// <summary>Darkens the boss-raid shortcut, once boss passes have used the last raid entry the player can use.</summary>
    public void DisableBossIcon()
    {
        if (!bossSetOk || bossBtImg is null)
        {
            return;
        }

        bossSetOk = false;
        ShowLook(bossBtImg, false, 0);
    }

    /// <summary>One frame after creation, once the bar has bound the shortcuts: lights what waits, silently, then checks every 10 s.</summary>
    public IEnumerator OneFrameLaterSetter()
    {
        yield return null;
        if (timer is not null)
        {
            if (timer.GetArenaEnterable() && arenaBtImg is not null)
            {
                arenaSetOk = Light(arenaBtImg, timer.accumArenaEnterNum);
            }

            if (timer.GetAllBossRaidEnterable() && bossBtImg is not null)
            {
                bossSetOk = Light(bossBtImg, timer.GetHighBossEnterNum());
            }

            if (timer.rewardable)
            {
                ShowGemButton();
            }
        }

        StartRoutine(nameof(OtherModeEnterableChecker));
    }

    /// <summary>Every 10 game seconds: refreshes the lit counts, lights and announces a mode that became available, and shows the gem button once the offer is back.</summary>
    public IEnumerator OtherModeEnterableChecker()
    {
        while (true)
        {
            yield return new WaitSeconds(CheckSeconds);
            if (timer is null)
            {
                continue;
            }

            arenaSetOk = Check(arenaSetOk, arenaBtImg, timer.GetArenaEnterable(), timer.accumArenaEnterNum, ArenaMode);
            bossSetOk = Check(bossSetOk, bossBtImg, timer.GetAllBossRaidEnterable(), timer.GetHighBossEnterNum(), BossMode);
            if (!adsZorvOk && timer.rewardable)
            {
                ShowGemButton();
                Vibrate();
            }
        }
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        UIMat = UpgradePossibleInHomeUI.UpPossibleMatPath;
        advancedCamObj = World.Find("AdvancedCamera");
        quickArena = World.Find(ArenaPanelPath);
        quickBoss = World.Find(BossPanelPath);
        menuBtImg = World.Find(MenuButtonIconPath)?.GetComponent<Image>();
        menuListObj = World.Find(InGameQuickButtonSet.MenuListPath);
        titleInformPopup = GetComponent<TitleInformPopup>();
        timer = World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<TimeCounter>();
        if (GetComponent<NewVidraRewardAdsHelper>() is { } ads)
        {
            ads.AdvertEnded += (_, _, _) => HoldAfterAdvert();
        }

        StartRoutine(nameof(OneFrameLaterSetter));
    }

    private bool Check(bool lit, Image? image, bool enterable, int n, int mode)
    {
        if (lit)
        {
            Light(image, n);
            return true;
        }

        if (!enterable || image is null)
        {
            return false;
        }

        Light(image, n);
        SetDungeonInform(mode);
        Vibrate();
        return true;
    }

    // The count shows from two entries up; the side-menu button tells of a lit shortcut hidden in the closed menu.
    private bool Light(Image? image, int n)
    {
        if (image is null)
        {
            return false;
        }

        SetCount(image, n);
        image.Material = UIMat;
        if (menuBtImg is not null && menuListObj is { ActiveSelf: false } && image.Transform.Parent == menuListObj.Transform)
        {
            menuBtImg.Material ??= UIMat;
        }

        return true;
    }

    private static void SetCount(Image image, int n)
    {
        if (image.Transform.Find("Text")?.GameObject.GetComponent<Text>() is { } label)
        {
            label.Value = n > 1 ? Num(n) : string.Empty;
        }
    }

    // The look follows the shortcut's state, not the former button, so two shortcuts trading buttons keep their own.
    private void ShowLook(Image? image, bool lit, int n)
    {
        if (lit)
        {
            Light(image, n);
        }
        else if (image is not null)
        {
            image.Material = null;
            SetCount(image, 1);
        }
    }

    private Image? Bound(int type, int dType, InGameQuickButtonSet.IconType kind)
    {
        string path = type != 0
            ? InGameQuickButtonSet.QuickButtonsPath + "/List/QuickBt" + Num(dType)
            : InGameQuickButtonSet.MenuListPath + "/MenuBt" + Num((int)kind);
        return World.Find(path)?.GetComponent<Image>();
    }

    private void Vibrate()
    {
        if (EnvironmentSet.current is { vibrate: 0 or 1 })
        {
            World.Device.Vibrate();
        }
    }

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
