using System.Globalization;
using System.Text;

namespace Zorvs.Desktop.Tests.Text;

/// <summary>Every text the game can show: each term in each language, and the big-number unit words.</summary>
internal static class GameTexts
{
    /// <summary>Every text with where it comes from ("FireBall/Japanese", "unit 23/Korean").</summary>
    public static IEnumerable<(string Origin, string Text)> All()
    {
        var table = TermResources.Load();
        for (int language = 0; language < LocalizationService.Languages.Count; language++)
            foreach (string key in table.Keys.Order(StringComparer.Ordinal))
                yield return ($"{key}/{LocalizationService.Languages[language]}", table.Find(key, language)!);
        for (int level = 1; BigLongUnits.UnitOf(level, japanese: false) is { } korean; level++)
        {
            yield return ($"unit {level}/{LocalizationService.Korean}", korean);
            yield return ($"unit {level}/{LocalizationService.Japanese}", BigLongUnits.UnitOf(level, japanese: true)!);
        }
    }

    /// <summary>The code points of the texts that must be drawn (no control characters), each with the first text using it.</summary>
    public static SortedDictionary<int, (string Origin, string Text)> DrawnCodePoints()
    {
        var found = new SortedDictionary<int, (string, string)>();
        foreach (var (origin, text) in All())
            foreach (var rune in text.EnumerateRunes())
                if (!Rune.IsControl(rune))
                    found.TryAdd(rune.Value, (origin, text));
        return found;
    }

    /// <summary>"U+AC00 '가'".</summary>
    public static string Name(int codePoint) =>
        $"U+{codePoint.ToString("X4", CultureInfo.InvariantCulture)} '{char.ConvertFromUtf32(codePoint)}'";
}
