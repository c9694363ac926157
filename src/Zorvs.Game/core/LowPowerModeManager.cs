using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The low-power view of the main stage, on "GameManager": after 30 idle seconds the battle cameras go off,
/// the panel shows only the stage, and sound and camera shake stop until the panel's button brings them back.
/// </summary>
public class LowPowerModeManager : Component
{
    /// <summary>The low-power panel under "Canvas2".</summary>
    public const string PanelPath = "Canvas2/LowPowerPanel";

    private const string WatcherName = nameof(LowPowerModeChecker);
    private const int IdleTicks = 29;
    private const int NoShake = 2;

    /// <summary>The low-power panel is showing.</summary>
    public bool lowPowerModeOn;

    /// <summary>Touches counted as activity; the battle input adds one per touch that begins.</summary>
    public int useMagicCnt;

    /// <summary><see cref="useMagicCnt"/> at the last tick that saw a change.</summary>
    public int pastMagicCnt;

    /// <summary>Consecutive ticks without a new touch.</summary>
    public int count;

    /// <summary>The low-power panel.</summary>
    public GameObject? lowPowerPanelObj;

    /// <summary>The battle camera rig.</summary>
    public GameObject? advancedCamObj;

    /// <summary>The main camera's object.</summary>
    public GameObject? mainCamObj;

    /// <summary>The panel's stage text.</summary>
    public Text? viewStageTx;

    /// <summary>The battle screen's stage text, copied onto the panel.</summary>
    public Text? stageTargetTx;

    /// <summary>The shake option before the view came on.</summary>
    public int saveEnvironmentShake;

    /// <summary>The sound-effect level before the view came on.</summary>
    public int saveFX;

    /// <summary>The music level before the view came on.</summary>
    public int saveBGM;

    /// <summary>The idle watcher runs.</summary>
    public bool lowPower;

    private static int Option => EnvironmentSet.current?.lowPowerMode ?? 0;

    /// <summary>Restarts the idle watcher when the option is on, stopping a running one first.</summary>
    public void ResetLowPowerModeOption()
    {
        if (lowPower)
        {
            StopRoutine(WatcherName);
            lowPower = false;
        }

        if (EnvironmentSet.current is not null && Option > 0)
        {
            StartRoutine(WatcherName);
        }
    }

    /// <summary>Switches the low-power view on.</summary>
    public void LowPowerModeOn()
    {
        useMagicCnt = 0;
        pastMagicCnt = 0;
        count = 0;
        if (lowPowerPanelObj is null || lowPowerModeOn)
        {
            return;
        }

        CopyStageText();
        lowPowerModeOn = true;
        advancedCamObj?.SetActive(false);
        if (Option > 2)
        {
            mainCamObj?.SetActive(false);
        }

        lowPowerPanelObj.SetActive(true);
        if (EnvironmentSet.current is { } options)
        {
            saveEnvironmentShake = options.shakeType;
            options.shakeType = NoShake;
        }

        if (Audio is { } audio)
        {
            saveFX = audio.soundEffectLv;
            saveBGM = audio.BGMLv;
            ApplyLevels(audio, AudioManager.MinLevel, AudioManager.MinLevel);
        }
    }

    /// <summary>Switches the low-power view off and gives back the cameras, the shake and the sound levels it took.</summary>
    public void LowPowerModeOff()
    {
        if (lowPowerPanelObj is null || !lowPowerModeOn)
        {
            return;
        }

        lowPowerPanelObj.SetActive(false);
        if (Option > 2)
        {
            mainCamObj?.SetActive(true);
        }

        advancedCamObj?.SetActive(true);
        RestoreSettings();
    }

    // The objects are fetched at creation: the stage flow may have the battle camera off by the first frame.
    /// <inheritdoc />
    protected override void Awake()
    {
        lowPowerPanelObj = World.Find(PanelPath);
        advancedCamObj = World.Find("AdvancedCamera");
        mainCamObj = World.Find("Main Camera");
        viewStageTx = lowPowerPanelObj?.Transform.Find("StageTx")?.GameObject.GetComponent<Text>();
        stageTargetTx = World.Find(InGameUI.StageTextPath)?.GetComponent<Text>();
    }

    /// <inheritdoc />
    protected override void Start() => ResetLowPowerModeOption();

    // Leaving the battle under the view (a run's end, a scene change, which disables before it destroys) must not
    // leave the game muted and still.
    /// <inheritdoc />
    protected override void OnDisable() => RestoreSettings();

    private AudioManager? Audio => World.FindObjectOfType<AudioManager>();

    private IEnumerator LowPowerModeChecker()
    {
        lowPower = true;
        while (true)
        {
            yield return new WaitSeconds(1f);
            if (lowPowerModeOn)
            {
                CopyStageText();
            }
            else if (useMagicCnt == pastMagicCnt)
            {
                count++;
                if (count > IdleTicks)
                {
                    LowPowerModeOn();
                }
            }
            else
            {
                pastMagicCnt = useMagicCnt;
                count = 0;
            }
        }
    }

    private void CopyStageText()
    {
        if (viewStageTx is not null && stageTargetTx is not null)
        {
            viewStageTx.Value = stageTargetTx.Value;
        }
    }

    private void RestoreSettings()
    {
        if (!lowPowerModeOn)
        {
            return;
        }

        lowPowerModeOn = false;
        if (EnvironmentSet.current is { } options)
        {
            options.shakeType = saveEnvironmentShake;
        }

        if (Audio is { } audio)
        {
            ApplyLevels(audio, saveFX, saveBGM);
        }
    }

    private void ApplyLevels(AudioManager audio, int fx, int bgm)
    {
        audio.soundEffectLv = fx;
        audio.BGMLv = bgm;
        audio.SetSoundEffectVolume();
        audio.SetBGMVolume();
        World.Find(BackgroundMusicManager.ObjectName)?.GetComponent<BackgroundMusicManager>()?.ChangeBGMvolume();
    }
}
