/*
 * Checks that DeviceLanguage.FromCulture goes by the language and ignores the region, so "ja" and
 * "ja-JP" both give Japanese, while cultures such as French and English give Other.
 */
using System.Globalization;
using Zorvs.Engine.Device;

namespace Zorvs.Engine.Tests.Device;

public sealed class DeviceLanguageTests
{
    [Theory]
    [InlineData("ja-JP", SystemLanguage.Japanese)]
    [InlineData("ja", SystemLanguage.Japanese)]
    [InlineData("ko-KR", SystemLanguage.Korean)]
    [InlineData("fr-FR", SystemLanguage.Other)]
    [InlineData("en-US", SystemLanguage.Other)]
    [InlineData("", SystemLanguage.Other)]
    public void The_language_comes_from_the_culture_whatever_its_region(string culture, SystemLanguage language)
    {
        Assert.Equal(language, DeviceLanguage.FromCulture(CultureInfo.GetCultureInfo(culture)));
    }
}
