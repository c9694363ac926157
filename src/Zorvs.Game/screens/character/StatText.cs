using System.Globalization;

namespace Zorvs;

/// <summary>The number forms and colour tags of the character screen.</summary>
internal static class StatText
{
    /// <summary>Staff and its gem stones.</summary>
    public const string StaffColor = "#BC2B00FF";

    /// <summary>Clothes.</summary>
    public const string ClothesColor = "#BE0D2A";

    /// <summary>Artifacts of every kind.</summary>
    public const string ArtifactColor = "#6B5FFFFF";

    /// <summary>The altar.</summary>
    public const string AltarColor = "#B92723";

    /// <summary>The magician grade.</summary>
    public const string GradeColor = "#F700BDFF";

    /// <summary>Titles.</summary>
    public const string TitleColor = "#8D6E63FF";

    /// <summary>The over-level.</summary>
    public const string OverColor = "#C644FFFF";

    /// <summary>The gem-stone collection.</summary>
    public const string CollectionColor = "#C3E6FFFF";

    /// <summary>Pets.</summary>
    public const string PetColor = "#FF4800FF";

    /// <summary>Coins.</summary>
    public const string CoinColor = "#F1DF63";

    /// <summary>The basic share of mana recovery.</summary>
    public const string BasicColor = "#EF6C00FF";

    /// <summary>A whole number grouped by commas.</summary>
    public static string N0(double v) => v.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>One decimal, grouped.</summary>
    public static string N1(double v) => v.ToString("N1", CultureInfo.InvariantCulture);

    /// <summary>Two decimals, grouped.</summary>
    public static string N2(double v) => v.ToString("N2", CultureInfo.InvariantCulture);

    /// <summary>Digits alone.</summary>
    public static string Plain(long v) => v.ToString(CultureInfo.InvariantCulture);

    /// <summary>A value held in tenths of a percent: one decimal unless it is whole.</summary>
    public static string Tenths(int v) => v % 10 != 0 ? N1(v / 10.0) : N0(v / 10);

    /// <summary><paramref name="text"/> in <paramref name="color"/>.</summary>
    public static string Colored(string color, string text) => "<color='" + color + "'>" + text + "</color>";

    /// <summary>The text of a localization term.</summary>
    public static string T(string key) => LocalizationService.GetTranslation(key).OrEmpty();
}
