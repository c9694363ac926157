/*
 * Checks how BigLong values become text in Korean, Japanese and English. The language comes from
 * the static EnvironmentSet.current, which UseLanguage replaces before a text is made and Dispose
 * resets after each case. Korean and Japanese group by four digits with a unit per level and cut
 * surplus decimals, while English rounds to a power of ten. ChangeLongString is apart from this:
 * it takes a plain long and keeps Korean units whatever the language.
 */
using System.Globalization;

namespace Zorvs.Game.Tests.Core;

/// <summary>
/// The language is process-wide state, so tests that change it share one collection, which xUnit
/// does not run in parallel with itself.
/// </summary>
[Collection(LanguageCollection.Name)]
public sealed class BigLongTextTests : IDisposable
{
    private const int Korean = 0;
    private const int English = 1;
    private const int Japanese = 2;

    public void Dispose() => GameStatics.ResetForTests();

    /// <summary>
    /// Digits are cut, not rounded: 99,999,999 is 9999.9999 of its unit and shows 9999.99 or
    /// 9999.999, never 10000. Level 0 has no unit and drops its fraction, so all four forms agree
    /// there, as they do in English.
    /// </summary>
    [Theory]
    [InlineData(Korean, 12_345L, 1, "1.23만", "<b>1.</b>234만", "1.<size=30>234</size>만", "1.<size=40>234</size>만")]
    [InlineData(Japanese, 12_345L, 1, "1.23万", "<b>1.</b>234万", "1.<size=30>234</size>万", "1.<size=40>234</size>万")]
    [InlineData(Korean, 10_050L, 2, "1.00억", "<b>1.</b>005억", "1.<size=30>005</size>억", "1.<size=40>005</size>억")]
    [InlineData(Japanese, 10_050L, 2, "1.00億", "<b>1.</b>005億", "1.<size=30>005</size>億", "1.<size=40>005</size>億")]
    [InlineData(Korean, 10_100L, 1, "1.01만", "<b>1.</b>010만", "1.<size=30>010</size>만", "1.<size=40>010</size>만")]
    [InlineData(Korean, 99_999_999L, 3, "9999.99조", "<b>9999.</b>999조", "9999.<size=30>999</size>조", "9999.<size=40>999</size>조")]
    [InlineData(Korean, 98_765_432L, 0, "9,876", "9,876", "9,876", "9,876")]
    [InlineData(Japanese, 98_765_432L, 0, "9,876", "9,876", "9,876", "9,876")]
    [InlineData(Korean, 0L, 0, "0", "0", "0", "0")]
    [InlineData(English, 0L, 0, "0", "0", "0", "0")]
    [InlineData(Japanese, 0L, 0, "0", "0", "0", "0")]
    [InlineData(English, 12_000L, 1, "1.200e+4", "1.200e+4", "1.200e+4", "1.200e+4")]
    public void Each_form_in_each_language(
        int language, long num, int lv, string plain, string bold, string size30, string size40)
    {
        UseLanguage(language);
        var x = new BigLong(num, lv);

        Assert.Equal(
            (plain, bold, size30, size40),
            (x.ToString(), x.ToDotThreeString(), x.ToDotThreeStringSize(), x.ToDotThreeString40Size()));
    }

    /// <summary>
    /// The 23 units repeat three times: levels 1 to 23 are bare, 24 to 46 add ' and 47 to 69 add ".
    /// Outside that range only the whole part and a question mark remain.
    /// </summary>
    [Theory]
    [InlineData(Korean, 23, "1.20신")]
    [InlineData(Korean, 24, "1.20만'")]
    [InlineData(Japanese, 24, "1.20万'")]
    [InlineData(Korean, 46, "1.20신'")]
    [InlineData(Korean, 47, "1.20만\"")]
    [InlineData(Japanese, 47, "1.20万\"")]
    [InlineData(Korean, 69, "1.20신\"")]
    [InlineData(Japanese, 69, "1.20神\"")]
    [InlineData(Korean, 70, "1?")]
    [InlineData(Japanese, 70, "1?")]
    [InlineData(Korean, -1, "1?")]
    public void Units_carry_their_tier_mark_up_to_level_69(int language, int lv, string expected)
    {
        UseLanguage(language);

        Assert.Equal(expected, new BigLong(12_000, lv).ToString());
    }

    /// <summary>
    /// The exponent is 4 × lv plus the power within the mantissa: 12,345,678 at level 24 is
    /// 1234.5678 × 10^96, hence 1.235e+99. It is fixed before rounding, so 9999.9999 shows as
    /// 10.000e+3 and not 1.000e+4.
    /// </summary>
    [Theory]
    [InlineData(98_765_432L, 0, "9.877e+3")]
    [InlineData(5_000_000L, 0, "500")]
    [InlineData(99_999_999L, 0, "10.000e+3")]
    [InlineData(12_000L, 1, "1.200e+4")]
    [InlineData(12_345_678L, 24, "1.235e+99")]
    [InlineData(5L, 3, "5.000e+8")]
    [InlineData(0L, 3, "0")]
    public void English_writes_the_power_of_ten(long num, int lv, string expected)
    {
        UseLanguage(English);

        Assert.Equal(expected, new BigLong(num, lv).ToString());
    }

    [Theory]
    [InlineData(null)]
    [InlineData(7)]
    public void Without_a_store_texts_are_korean_and_unknown_languages_english(int? language)
    {
        // The null case must not touch EnvironmentSet.current, or it would no longer test the
        // state without a store.
        if (language is int value)
        {
            UseLanguage(value);
        }

        string expected = language is null ? "1.20만" : "1.200e+4";
        Assert.Equal(expected, new BigLong(12_000, 1).ToString());
    }

    /// <summary>
    /// The value counts whole units, not ten-thousandths. The largest unit here is 10^12, so
    /// long.MaxValue keeps seven digits before the point.
    /// </summary>
    [Theory]
    [InlineData(0L, "0")]
    [InlineData(1_234L, "1,234")]
    [InlineData(9_999L, "9,999")]
    [InlineData(10_000L, "1.00만")]
    [InlineData(12_345L, "1.23만")]
    [InlineData(12_345_678L, "1234.56만")]
    [InlineData(123_456_789L, "1.23억")]
    [InlineData(1_234_567_890_123L, "1.23조")]
    [InlineData(long.MaxValue, "9223372.03조")]
    public void ChangeLongString_writes_korean_units_in_every_language(long value, string expected)
    {
        foreach (int language in new[] { Korean, English, Japanese })
        {
            UseLanguage(language);
            Assert.Equal(expected, BigLong.ChangeLongString(value));
        }
    }

    [Fact]
    public void Texts_ignore_the_process_culture()
    {
        var saved = CultureInfo.CurrentCulture;
        // German swaps the two separators, so a text formatted with the current culture would read
        // 9,877e+3 or 9.876 and fail.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            UseLanguage(English);
            Assert.Equal("9.877e+3", new BigLong(98_765_432, 0).ToString());
            UseLanguage(Korean);
            Assert.Equal(("9,876", "1.23만"), (new BigLong(98_765_432, 0).ToString(), new BigLong(12_345, 1).ToString()));
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }

    private static void UseLanguage(int language) =>
        EnvironmentSet.current = new EnvironmentSet { languageSetNum = language };
}
