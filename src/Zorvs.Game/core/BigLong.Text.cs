using System.Globalization;

namespace Zorvs;

public partial struct BigLong
{
    private const int Korean = 0;
    private const int Japanese = 2;

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>Two-decimal text in the current language ("1.23만", "1.23万", "1.200e+4").</summary>
    public override readonly string ToString() => ToText("{0}.{1:D2}", 100);

    /// <summary>Three-decimal text with a bold whole part ("&lt;b&gt;1.&lt;/b&gt;234만").</summary>
    public readonly string ToDotThreeString() => ToText("<b>{0}.</b>{1:D3}", 10);

    /// <summary>Three-decimal text with the decimals at font size 30.</summary>
    public readonly string ToDotThreeStringSize() => ToText("{0}.<size=30>{1:D3}</size>", 10);

    /// <summary>Three-decimal text with the decimals at font size 40.</summary>
    public readonly string ToDotThreeString40Size() => ToText("{0}.<size=40>{1:D3}</size>", 10);

    /// <summary>A plain 64-bit integer in Korean units of 10^4, 10^8 and 10^12, two decimals cut, not rounded.</summary>
    public static string ChangeLongString(long num) => num switch
    {
        >= 1_000_000_000_000 => WithKoreanUnit(num / 1_000_000_000_000, num / 10_000_000_000 % 100, 3),
        >= 100_000_000 => WithKoreanUnit(num / 100_000_000, num / 1_000_000 % 100, 2),
        >= 10_000 => WithKoreanUnit(num / 10_000, num % 10_000 / 100, 1),
        _ => num.ToString("N0", Invariant),
    };

    private static string WithKoreanUnit(long whole, long decimals, int level) =>
        string.Format(Invariant, "{0}.{1:D2}", whole, decimals) + BigLongUnits.UnitOf(level, japanese: false);

    private readonly string ToText(string pattern, int decimalsDivisor)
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

        return string.Format(Invariant, pattern, whole, num % Step / decimalsDivisor) + unit;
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
        return string.Format(Invariant, "{0:F3}e+{1}", mantissa, exponent + (4 * lv) - 4);
    }
}
