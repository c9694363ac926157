using System.Collections;
using Zorvs.Engine.Device;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The loading scene's controller: prepares the device, starts the network check, picks the language on
/// the very first run and switches to the home scene once the start-up cascade has had its time.
/// The profile's stores are opened by the program before this scene exists, so every loader finds them.
/// </summary>
public class LoadingSceneCs : Component
{
    /// <summary>When the first-run language is picked, in seconds after the scene starts.</summary>
    public const float LanguageDelay = 0.5f;

    /// <summary>The width of the low display quality, in pixels.</summary>
    public const int LowQualityWidth = 520;

    /// <inheritdoc />
    protected override void Awake()
    {
        var device = World.Device;
        device.ScreenNeverSleeps = true;
        device.VerticalSync = false;
        ApplyFixResolution(World.Stores.Base.GetInt(EnvironmentSet.FixResolutionKey, 0));
        StartRoutine(LoadingRoutine());
        StartRoutine(NetworkChecker.BeforeCheckStatus(device));
    }

    private void ApplyFixResolution(int fixResolution)
    {
        var device = World.Device;
        switch (fixResolution)
        {
            case 0:
                device.TargetFrameRate = 60;
                break;
            case 1:
                device.TargetFrameRate = 30;
                break;
            case 2:
                device.TargetFrameRate = 30;
                SetLowResolution(device);
                break;
        }
    }

    private void SetLowResolution(IDeviceServices device)
    {
        var screen = World.Screen;
        if (screen.Width <= 0)
        {
            return;
        }

        int height = (int)((float)screen.Height / screen.Width * LowQualityWidth);
        device.SetResolution(LowQualityWidth, height, fullScreen: true);
    }

    private IEnumerator LoadingRoutine()
    {
        double started = World.Time.GameTimeAsDouble;
        yield return new WaitSeconds(LanguageDelay);
        PickFirstLanguage();
        // The rest counts from the language's mark, not from the frame after it, so the frame the first wait ran
        // over does not delay the home: it loads at the first frame 2.4 s after the scene started.
        double rest = started + TempSaveData.loadingTime3 - World.Time.GameTimeAsDouble;
        yield return new WaitSeconds((float)rest);
        World.Scenes.LoadScene(HomeSceneBuilder.SceneName);
    }

    /// <summary>On the first run only: the device's language becomes the interface language.</summary>
    private void PickFirstLanguage()
    {
        var baseStore = World.Stores.Base;
        if (baseStore.HasKey(EnvironmentSet.LanguageKey))
        {
            return;
        }

        int languageSetNum = World.Device.SystemLanguage switch
        {
            SystemLanguage.Japanese => 2,
            SystemLanguage.Korean => 0,
            _ => 1,
        };
        baseStore.SetInt(EnvironmentSet.LanguageKey, languageSetNum);
        EnvironmentSet.Instance.languageSetNum = languageSetNum;

        string language = GameLanguage.NameOf(languageSetNum);
        if (GameLanguage.Has(language))
        {
            Log.Info("SET LANGUAGE : " + language);
            GameLanguage.TryUse(language);
        }
    }
}
