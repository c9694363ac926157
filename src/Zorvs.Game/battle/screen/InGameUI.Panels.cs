using System.Globalization;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// The stage panel, the pause panel with the two volume bars, the exit from the battle and the auto carry-over.
public partial class InGameUI
{
    private const int VolumeBars = 5;
    private static readonly Rgba volumeOnColor = new(0.7924528f, 0.6339198f, 0.3065148f, 1f);
    private static readonly Rgba volumeOffColor = new(0.1415094f, 0.123853f, 0.08677464f, 1f);

    /// <summary>The pause panel is open.</summary>
    public bool pauseIng;

    /// <summary>The music level shown, -1 to 4.</summary>
    public int bgmLv;

    /// <summary>The sound-effect level shown, -1 to 4.</summary>
    public int soundEffectLv;

    /// <summary>Whether the stage panel is open.</summary>
    public bool IsStagePanelOn => stagePanel is { ActiveSelf: true };

    /// <summary>Toggles the stage panel (the stage button).</summary>
    public void ClickStageBt()
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        if (IsStagePanelOn)
        {
            SetStagePanel(false, resume: true);
        }
        else
        {
            OpenStagePanel();
        }
    }

    /// <summary>Opens or closes the stage panel; closing resumes the battle only when the pause panel is shut.</summary>
    public void ClickStageBt(bool on)
    {
        if (on)
        {
            OpenStagePanel();
        }
        else
        {
            SetStagePanel(false, resume: !pauseIng);
        }
    }

    /// <summary>Opens or closes the pause panel; the battle stands still while it is open.</summary>
    public void ClickPauseButton(bool on)
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        Time.TimeScale = on ? 0f : 1f;
        World.Find("BGM")?.GetComponent<BackgroundMusicManager>()?.SetPauseAudio(on);
        advancedCamObj?.SetActive(!on);
        pauseIng = on;
        AndroidBackButton.SetPanel(pausePanelObj, on, AndroidBackButton.Status.PausePanel);
    }

    /// <summary>Leaves the battle: back to the main stage from a dungeon entered there, else home.</summary>
    public void TouchStageExitBt()
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        Time.TimeScale = 1f;
        if (GetComponent<SpBossStageManager>() is { } worldBoss)
        {
            // The world boss is given up through its own end, which scores the run.
            worldBoss.StageFailOnGiveUp();
            SetStagePanel(false, resume: false);
            if (pauseIng)
            {
                ClickPauseButton(false);
            }

            return;
        }

        if (tData is { changeToDungeon: false, indunType: not 0 })
        {
            tData.arenaClear = false;
        }

        LeaveRun();
    }

    /// <summary>
    /// Ends the run's scene: back to the main stage at the block it was left from when the mode was entered there,
    /// else home with the run record closed.
    /// </summary>
    public void LeaveRun()
    {
        if (tData is { changeToDungeon: true })
        {
            tData.changeToDungeon = false;
            tData.indunType = 0;
            World.Stores.Base.SetInt(StageManager.NowLevelKey, ReturnStage(tData.tempSaveStage));
            LeaveBattleFor(InGameSceneBuilder.SceneName);
            return;
        }

        tData?.TempSaveEnd();
        LeaveBattleFor(HomeSceneBuilder.SceneName);
    }

    // The persistent managers outlive the scene: the character spells and the bar animations of this battle end here.
    private void LeaveBattleFor(string sceneName)
    {
        World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<CharSpellManager>()?.SetIndungeon(false);
        pInfo?.StopCoroutineWithChangeScene();
        if (sceneName == InGameSceneBuilder.SceneName)
        {
            pInfo?.SetHomeScene();
        }

        World.Scenes.LoadScene(sceneName);
    }

    /// <summary>The main stage a dungeon exit returns to: the first stage of the block of five it was entered from, or the next block on its last.</summary>
    public static int ReturnStage(int tempSaveStage) => tempSaveStage / 5 * 5 + 1;

    /// <summary>One music level down (<paramref name="n"/> &lt; 1) or up.</summary>
    public void ChangeBGMVolume(int n)
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        bgmLv = AudioManager.Instance?.ChangeBGMVolume(n) ?? 0;
        World.Find("BGM")?.GetComponent<BackgroundMusicManager>()?.ChangeBGMvolume();
        DrawVolume("Popup/BGMBt/", bgmLv);
    }

    /// <summary>One sound-effect level down (<paramref name="n"/> &lt; 1) or up.</summary>
    public void ChangeSoundEffectVolume(int n)
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        soundEffectLv = AudioManager.Instance?.ChangeSoundEffectVolume(n) ?? 0;
        DrawVolume("Popup/FXBt/", soundEffectLv);
    }

    /// <summary>Keeps the auto-cast state for the next main-stage or dungeon scene.</summary>
    public void SetNowAuto()
    {
        if (tData is not null && gControl is not null)
        {
            tData.nowAuto = gControl.autoOn;
        }
    }

    private void OpenStagePanel() => SetStagePanel(true, resume: false);

    private void SetStagePanel(bool on, bool resume)
    {
        if (on || resume)
        {
            Time.TimeScale = on ? 0f : 1f;
            advancedCamObj?.SetActive(!on);
        }

        // A panel already open pushes no second status; one already shut pops nothing.
        AndroidBackButton.SetPanel(stagePanel, on, AndroidBackButton.Status.StagePanel);
    }

    private void SetFirstVolumeUIs()
    {
        soundEffectLv = Math.Clamp(World.Stores.Base.GetInt(AudioManager.SoundEffectLevelKey, 0), AudioManager.MinLevel, AudioManager.MaxLevel);
        bgmLv = Math.Clamp(World.Stores.Base.GetInt(AudioManager.MusicLevelKey, 0), AudioManager.MinLevel, AudioManager.MaxLevel);
        DrawVolume("Popup/BGMBt/", bgmLv);
        DrawVolume("Popup/FXBt/", soundEffectLv);
    }

    private void DrawVolume(string barsPath, int level)
    {
        for (int i = 0; i < VolumeBars; i++)
        {
            if (FindUnder<Image>(pausePanelObj, barsPath + i.ToString(CultureInfo.InvariantCulture)) is { } bar)
            {
                bar.Color = i <= level ? volumeOnColor : volumeOffColor;
            }
        }
    }
}
