/*
 * Starts a whole game on a device with a given system language and checks that the saved language
 * number, the text service and an accessor agree. The system language must be set before Start. A
 * language outside the supported ones gives number 1, English.
 */
using Zorvs.Engine.Device;
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Localization;

public class StartupLanguageTests
{
    [Theory]
    [InlineData(SystemLanguage.Japanese, 2, "ファイアボール")]
    [InlineData(SystemLanguage.Korean, 0, "파이어볼")]
    [InlineData(SystemLanguage.Other, 1, "Fireball")]
    public void The_first_start_makes_the_system_language_current_in_the_text_service(SystemLanguage system, int languageSetNum, string fireBall)
    {
        using var run = new GameRun();
        run.Device.SystemLanguage = system;
        run.Start();

        Assert.True(run.RunToHome());

        Assert.Equal(languageSetNum, EnvironmentSet.Instance.languageSetNum);
        Assert.Equal(LocalizationService.LanguageNameOf(languageSetNum), LocalizationService.CurrentLanguage);
        Assert.Equal(fireBall, ScriptLocalization.FireBall);
    }
}
