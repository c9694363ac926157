using System.Globalization;
using Zorvs.Engine.Storage;
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Screens;

/// <summary>The device language is recorded on the first start only.</summary>
public sealed class LanguageRecordTests
{
    [Fact]
    public void A_later_start_keeps_the_first_recorded_device_language()
    {
        using var folder = new TempFolder();
        var profile = new StoreProfile(folder.Path, "device");
        Start(profile, "ko-KR");

        var second = Start(profile, "ja-JP");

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
        Assert.Equal(LanguageManager.SystemLanguage.Unknown, LanguageManager.Of(CultureInfo.InvariantCulture));
    }

    private static (int LanguageNum, LanguageManager.SystemLanguage Recorded) Start(StoreProfile profile, string culture)
    {
        using var run = new GameRun(profile.Open());
        run.Device.SystemCulture = CultureInfo.GetCultureInfo(culture);
        run.Start();
        Assert.True(run.RunToHome());
        Assert.Equal(1, run.Stores.Base.GetInt(LanguageManager.LanguageSetKey));
        return (run.Stores.Base.GetInt(LanguageManager.LanguageNumKey), LanguageManager.Instance!.systemLanguage);
    }
}
