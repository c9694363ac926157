using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// The settings panel: volume rows, ranking panels, the forum link and the exit panel.
public partial class HomeUI
{
    /// <summary>Number of marks of a volume row.</summary>
    public static readonly int volumeMarks = 5;

    private static readonly Rgba volumeOnColor = new(0.7924528f, 0.6339198f, 0.3065148f, 1f);
    private static readonly Rgba volumeOffColor = new(0.1415094f, 0.123853f, 0.08677464f, 1f);

    /// <summary>The settings panel.</summary>
    public GameObject? settingPanelObj;

    /// <summary>The ranking panel.</summary>
    public GameObject? rankingPanelObj;

    /// <summary>The arena ranking panel.</summary>
    public GameObject? arenaRankingPanelObj;

    /// <summary>The music level shown, -1 (mute) to 4.</summary>
    public int bgmLv;

    /// <summary>The effect level shown, -1 (mute) to 4.</summary>
    public int soundEffectLv;

    /// <summary>Opens or closes the settings panel; opening checks the network.</summary>
    public void ClickSettingButton(bool on)
    {
        PlayTouch();
        if (AndroidBackButton.SetPanel(settingPanelObj, on, AndroidBackButton.Status.Setting) && on)
        {
            StartRoutine(NetworkChecker.BeforeCheckStatus(World.Device));
            ShowForumButton();
        }
    }

    /// <summary>One music level down (<paramref name="n"/> below 1) or up.</summary>
    public void ChangeBGMVolume(int n)
    {
        PlayTouch();
        bgmLv = AudioManager.Instance?.ChangeBGMVolume(n) ?? 0;
        World.Find("BGM")?.GetComponent<BackgroundMusicManager>()?.ChangeBGMvolume();
        PaintVolumeRow("BGMBt", bgmLv);
    }

    /// <summary>One effect level down (<paramref name="n"/> below 1) or up.</summary>
    public void ChangeSoundEffectVolume(int n)
    {
        PlayTouch();
        soundEffectLv = AudioManager.Instance?.ChangeSoundEffectVolume(n) ?? 0;
        PaintVolumeRow("FXBt", soundEffectLv);
    }

    /// <summary>Opens or closes the ranking panel.</summary>
    public void RankingButton(bool on)
    {
        PlayTouch();
        AndroidBackButton.SetPanel(rankingPanelObj, on, AndroidBackButton.Status.Ranking);
    }

    /// <summary>Opens or closes the arena ranking panel.</summary>
    public void ArenaRankingButtonInRanking(bool on)
    {
        PlayTouch();
        AndroidBackButton.SetPanel(arenaRankingPanelObj, on, AndroidBackButton.Status.ArenaRanking);
    }

    /// <summary>The exit panel's buttons: false hides it; true saves both stores and quits.</summary>
    public void ClickGameExit(bool y)
    {
        if (!y)
        {
            World.Find("Canvas/ExitPanel")?.SetActive(false);
            return;
        }

        GameSetup.SaveForQuit(World);
        World.Device.Quit();
    }

    /// <summary>The forum button: the forum page in Korean, otherwise the e-mail question message.</summary>
    public void ClickHomepageCafeLink()
    {
        if (EnvironmentSet.CurrentLanguageSetNum == 0)
        {
            OpenPage(GameServices.Of(World).Settings.ForumPageUrl);
            return;
        }

        PlayTouch();
        popup?.SetPopup(ScriptLocalization.QuestionEmailMent);
    }

    // In Korean the forum button opens the forum page, so without a page address it has nothing to do.
    private void ShowForumButton()
    {
        if (settingPanelObj?.Transform.Find("Popup/CafeBt")?.GameObject.GetComponent<Button>() is { } forum)
        {
            forum.Interactable = EnvironmentSet.CurrentLanguageSetNum != 0 || GameServices.Of(World).Settings.ForumPageUrl is not null;
        }
    }

    private void BindSettings()
    {
        settingPanelObj = World.Find("Canvas/Panel/SettingPanel");
        rankingPanelObj = World.Find("Canvas/Panel/RankingPanel");
        arenaRankingPanelObj = World.Find("Canvas/Panel/ArenaRankingPanel");
        bgmLv = BaseStore.GetIntInRange("BGMLv", 0, -1, 4);
        soundEffectLv = BaseStore.GetIntInRange("SoundEffectLv", 0, -1, 4);
        PaintVolumeRow("BGMBt", bgmLv);
        PaintVolumeRow("FXBt", soundEffectLv);
    }

    private void PaintVolumeRow(string row, int level)
    {
        var marks = settingPanelObj?.Transform.Find("Popup/" + row);
        for (int i = 0; i < volumeMarks && marks is not null; i++)
        {
            if (marks.Find(i.ToString(System.Globalization.CultureInfo.InvariantCulture))?.GameObject.GetComponent<Image>() is { } mark)
            {
                mark.Color = i <= level ? volumeOnColor : volumeOffColor;
            }
        }
    }

    private void OpenPage(Uri? page)
    {
        if (page is null)
        {
            Log.Info("[Home] no page address configured");
            return;
        }

        World.Device.OpenUrl(page.AbsoluteUri);
    }
}
