using System.Globalization;

namespace Zorvs;

public partial struct BigLong
{
    private const int Korean = 0;
    private const int Japanese = 2;

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>Two-decimal text in the current language ("1.23만", "1.23万", "1.200e+4").</summary>
    public override readonly string ToString() => ToText(new("", ".", "", 2));

    /// <summary>Three-decimal text with a bold whole part ("&lt;b&gt;1.&lt;/b&gt;234만").</summary>
    public readonly string ToDotThreeString() => ToText(new("<b>", ".</b>", "", 3));

    /// <summary>Three-decimal text with the decimals at font size 30.</summary>
    public readonly string ToDotThreeStringSize() => ToText(new("", ".<size=30>", "</size>", 3));

    /// <summary>Three-decimal text with the decimals at font size 40.</summary>
    public readonly string ToDotThreeString40Size() => ToText(new("", ".<size=40>", "</size>", 3));

    /// <summary>A plain 64-bit integer in Korean units of 10^4, 10^8 and 10^12, two decimals cut, not rounded.</summary>
    public static string ChangeLongString(long num) => num switch
    {
        >= 1_000_000_000_000 => WithKoreanUnit(num / 1_000_000_000_000, num / 10_000_000_000 % 100, 3),
        >= 100_000_000 => WithKoreanUnit(num / 100_000_000, num / 1_000_000 % 100, 2),
        >= 10_000 => WithKoreanUnit(num / 10_000, num % 10_000 / 100, 1),
        _ => num.ToString("N0", Invariant),
    };

    private static string WithKoreanUnit(long whole, long decimals, int level) =>
        string.Create(Invariant, $"{whole}.{decimals:D2}{BigLongUnits.UnitOf(level, japanese: false)}");

    private readonly string ToText(TextPattern pattern)
    {
        int language = EnvironmentSet.CurrentLanguageSetNum;
        if (language != Korean && language != Japanese)
        {
            return ToScientificText();
        }

        long whole = num / Step;
        if (lv == 0)
        {
            return whole.ToString("N0", Invariant);
        }

        string? unit = BigLongUnits.UnitOf(lv, language == Japanese);
        if (unit is null)
        {
            return whole.ToString("N0", Invariant) + "?";
        }

        // Written straight into the result: these texts are made for every number a screen shows.
        return pattern.Digits == 2
            ? string.Create(Invariant, $"{pattern.Open}{whole}{pattern.Dot}{num % Step / 100:D2}{pattern.Close}{unit}")
            : string.Create(Invariant, $"{pattern.Open}{whole}{pattern.Dot}{num % Step / 10:D3}{pattern.Close}{unit}");
    }

    private readonly string ToScientificText()
    {
        // A zero mantissa has no exponent; it reads as the whole part, like any small level-0 value.
        if (num == 0 || (lv == 0 && num < 10_000_000))
        {
            return (num / Step).ToString("N0", Invariant);
        }

        int exponent = (int)Math.Log10(Math.Abs((double)num));
        double mantissa = num / Math.Pow(10, exponent);
        return string.Create(Invariant, $"{mantissa:F3}e+{exponent + (4 * lv) - 4}");
    }

    /// <summary>The marks around the whole part and the decimals of a unit text, and how many decimals it shows.</summary>
    private readonly record struct TextPattern(string Open, string Dot, string Close, int Digits);
}
