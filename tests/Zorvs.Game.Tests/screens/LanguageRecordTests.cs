/*
 * Checks how the device culture turns into a recorded language number, that a later start leaves
 * that record alone, and when a device-dependent label gets its text. Start boots a whole game to
 * the home screen on a given profile and returns what was recorded, so two calls with one profile
 * act as two launches on one device.
 */
using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Storage;
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Screens;

/// <summary>The device language is recorded on the first start only; the scenes' fixed texts are set per object.</summary>
public sealed class LanguageRecordTests
{
    [Fact]
    public void A_later_start_keeps_the_first_recorded_device_language()
    {
        using var folder = new TempFolder();
        var profile = new StoreProfile(folder.Path, "device");
        Start(profile, "ko-KR");

        var second = Start(profile, "ja-JP");

        // The second start runs under ja-JP, yet both the stored number and the manager's value
        // remain those of the Korean start.
        Assert.Equal(23, second.LanguageNum);
        Assert.Equal(LanguageManager.SystemLanguage.Korean, second.Recorded);
    }

    [Theory]
    [InlineData("en-GB", LanguageManager.SystemLanguage.English)]
    [InlineData("nb-NO", LanguageManager.SystemLanguage.Norwegian)]
    [InlineData("hu-HU", LanguageManager.SystemLanguage.Hungarian)]
    [InlineData("ja-JP", LanguageManager.SystemLanguage.Japanese)]
    [InlineData("sw-KE", LanguageManager.SystemLanguage.Unknown)]
    public void A_culture_maps_to_its_device_language_number(string culture, LanguageManager.SystemLanguage language)
    {
        Assert.Equal(language, LanguageManager.Of(CultureInfo.GetCultureInfo(culture)));
        // The invariant culture belongs to no language and must fall to Unknown, like a language
        // without a number such as Swahili.
        Assert.Equal(LanguageManager.SystemLanguage.Unknown, LanguageManager.Of(CultureInfo.InvariantCulture));
    }

    [Fact]
    public void A_device_text_shows_this_platforms_text_once_its_object_is_shown()
    {
        using var home = new HomeRun();
        Assert.NotNull(home.World.Find("Canvas")!.GetComponent<HomeStaticLanguageSet>());
        var label = UiParts.Label(home.World.Find("Canvas")!, "DeviceTx", Vector2.Zero, new Vector2(300f, 60f), "scene", 30);
        label.GameObject.SetActive(false);
        var device = label.GameObject.AddComponent<ThisTextLanguageSetterWithDevice>();
        device.androidStrKor = "이 기기";
        device.iosStrKor = "다른 기기";
        label.GameObject.AddComponent<ThisTextLanguageSetter>().language = 0;

        // A frame passes while the object is inactive, which proves that the text waits for the
        // object to be shown.
        home.Run.Host.StepFrame();
        Assert.Equal("scene", label.Value);
        label.GameObject.SetActive(true);
        home.Run.Host.StepFrame();
        Assert.Equal("이 기기", label.Value);
    }

    private static (int LanguageNum, LanguageManager.SystemLanguage Recorded) Start(StoreProfile profile, string culture)
    {
        using var run = new GameRun(profile.Open());
        // The culture must be set before Start, since the language is recorded on the way to the
        // home screen.
        run.Device.SystemCulture = CultureInfo.GetCultureInfo(culture);
        run.Start();
        Assert.True(run.RunToHome());
        Assert.Equal(1, run.Stores.Base.GetInt(LanguageManager.LanguageSetKey));
        // Both values are read before the run is disposed at the end of this method.
        return (run.Stores.Base.GetInt(LanguageManager.LanguageNumKey), LanguageManager.Instance!.systemLanguage);
    }
}
