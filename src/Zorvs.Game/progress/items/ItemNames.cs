/*
 * Turns an item kind number into display text. Of tests the numbered ranges first and subtracts
 * each range's start to get a table index or key suffix, then tries singleTerms, and last falls
 * back to a fixed text. Changing a range's start therefore shifts each name in it.
 */
using System.Globalization;

namespace Zorvs;

/// <summary>The display name of each item kind, built from the kind's name terms in the current language.</summary>
internal static class ItemNames
{
    /// <summary>
    /// Returned untranslated, for example for kinds 79, 80 and 118 or a negative kind.
    /// </summary>
    private const string NoName = "???";

    /// <summary>
    /// Indexed by kind - 31, so order matters and seven entries must cover 31 to 37: kind 33 takes
    /// "HIGH". The strings are translation keys, spelling included.
    /// </summary>
    private static readonly string[] stoneGrades = ["LOW", "MID", "HIGH", "EXELLENT", "LEGEND", "GOD", "FIREGOD"];

    /// <summary>
    /// Indexed by kind - 88, one entry for each kind from 88 to 95; kind 90 takes "ZombieItem".
    /// </summary>
    private static readonly string[] altarMaterials =
        ["GoblinItem", "OrcItem", "ZombieItem", "TrollItem", "DarkElfItem", "SkeletonItem", "AnimalHumanItem", "ImpItem"];

    // Kinds named by one fixed term.
    private static readonly Dictionary<int, string> singleTerms = new()
    {
        [0] = "DarkSoul",
        [30] = "MiraclePiece",
        [38] = "SpiritEgg",
        [75] = "BossPass",
        [76] = "HalloweenCandy",
        [77] = "TearsCrystal",
        [78] = "CandyCane",
        [81] = "Gold",
        [82] = "Zorv",
        [83] = "BossPoint",
        [84] = "EpicArtifact0",
        [85] = "EpicArtifact1",
        [86] = "EpicArtifact2",
        [87] = "EpicArtifact10",
        [96] = "AttendTicket",
        [97] = "FireOrb",
    };

    /// <summary>The name of item kind <paramref name="kind"/>; "???" for a kind without one.</summary>
    public static string Of(int kind) => kind switch
    {
        >= 1 and <= 29 => Term("Rune" + Num(kind - 1)),
        >= 31 and <= 37 => Term(stoneGrades[kind - 31]) + " " + Term("ZorvStone"),
        >= 39 and <= 74 => Term("BossArtifact" + Num(kind - 39)) + " " + Term("Part"),
        >= 88 and <= 95 => Term(altarMaterials[kind - 88]),
        >= 98 and <= 107 => Term("RedSkillBook").Fill("{skill}", SpellNameTerms.Of(kind - 98)),
        >= 108 and <= 117 => Term("BlueSkillBook").Fill("{skill}", SpellNameTerms.Of(kind - 108)),
        _ when singleTerms.TryGetValue(kind, out var key) => Term(key),
        _ => NoName,
    };

    private static string Term(string key) => LocalizationService.GetTranslation(key).OrEmpty();

    /// <summary>
    /// Invariant digits keep the keys the same under any system culture: kind 1 gives "Rune0".
    /// </summary>
    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
