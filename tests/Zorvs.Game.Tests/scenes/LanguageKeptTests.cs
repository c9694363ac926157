/*
 * Starts the game twice on one save folder and checks that the language taken from the device on
 * the first start wins over the device on the second.
 */
using Zorvs.Engine.Device;
using Zorvs.Engine.Storage;
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Scenes;

[Collection(LanguageCollection.Name)]
public sealed class LanguageKeptTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_language_picked_on_the_first_start_is_kept_on_the_next_start_whatever_the_device_says()
    {
        using (var first = StartOn(SystemLanguage.Japanese, out var firstLanguage))
        {
            Assert.True(first.RunToHome());
            Assert.Equal(GameLanguage.Japanese, firstLanguage.Current);
        }

        // The first run is disposed before this one opens the same folder. The device now reports
        // Other, so Japanese can only come from the saved number 2, and the missing log line shows
        // that English was not chosen along the way.
        using var second = StartOn(SystemLanguage.Other, out var secondLanguage);
        Assert.True(second.RunToHome());

        Assert.Equal(2, second.Stores.Base.GetInt("LanguageSetNum"));
        Assert.Equal(2, EnvironmentSet.Instance.languageSetNum);
        Assert.Equal(GameLanguage.Japanese, secondLanguage.Current);
        Assert.False(second.World.Log.Contains("SET LANGUAGE : English"));
    }

    private GameRun StartOn(SystemLanguage language, out FakeLanguageSwitch text)
    {
        var run = new GameRun(new StoreProfile(folder.Path, "p").Open());
        run.Device.SystemLanguage = language;
        text = FakeLanguageSwitch.BindAll();
        run.Start();
        return run;
    }
}
