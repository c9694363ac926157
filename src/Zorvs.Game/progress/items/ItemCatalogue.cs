using System.Globalization;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The picture, name and description of every item kind, built afresh on each call from the kind's paths and
/// terms in the current language. A kind without a row gets the question mark, "???" and "?".
/// </summary>
internal static class ItemCatalogue
{
    /// <summary>The name of a kind without one.</summary>
    public const string NoName = "???";

    /// <summary>The description of a kind without one.</summary>
    public const string NoContents = "?";

    private const string Folder = "Images/DropItems/";

    private static readonly string[] stoneRanks = ["Low", "Mid", "High", "VeryHigh", "Legend", "God", "FireGod"];

    private static readonly string[] stoneGrades = ["LOW", "MID", "HIGH", "EXELLENT", "LEGEND", "GOD", "FIREGOD"];

    private static readonly string[] altarMaterials =
        ["GoblinItem", "OrcItem", "ZombieItem", "TrollItem", "DarkElfItem", "SkeletonItem", "AnimalHumanItem", "ImpItem"];

    // Kinds that are one picture, one name term and one description term (null: "?").
    private static readonly Dictionary<int, (string? Picture, string Name, string? Contents)> singles = new()
    {
        [0] = (Folder + "DarkSoul", "DarkSoul", "DarkSoulMent"),
        [30] = (Folder + "MiraclePiece", "MiraclePiece", "MiraclePieceMent"),
        [38] = (Folder + "UnknownEgg", "SpiritEgg", "SpiritEggMent"),
        [75] = (Folder + "BossPass", "BossPass", "BossPassMent"),
        [76] = (Folder + "HalloweenDropObj", "HalloweenCandy", null),
        [77] = (Folder + "TearsCrystal", "TearsCrystal", null),
        [78] = (Folder + "CandyCane", "CandyCane", null),
        [81] = (Folder + "GoldIcon", "Gold", null),
        [82] = (Folder + "ZorvIcon", "Zorv", "ZorvMent"),
        [83] = (Folder + "BossPointIcon", "BossPoint", "BossPointMent"),
        [84] = ("Images/Artifacts/EpicArtifact0", "EpicArtifact0", "CreateItemInvenMent"),
        [85] = ("Images/Artifacts/EpicArtifact1", "EpicArtifact1", "CreateItemInvenMent"),
        [86] = ("Images/Artifacts/EpicArtifact2", "EpicArtifact2", "CreateItemInvenMent"),
        [87] = (null, "EpicArtifact10", "CreateItemInvenMent"),
        [96] = (Folder + "AttendTicket", "AttendTicket", "AttendTicketMent"),
        [97] = (Folder + "FireOrb", "FireOrb", "FireOrbMent"),
    };

    /// <summary>The picture path of <paramref name="kind"/>; the question mark, with a logged line, for a kind without one.</summary>
    public static string Image(int kind)
    {
        string? path = kind switch
        {
            >= 1 and <= 29 => Folder + "Rune" + Num(kind - 1),
            >= 31 and <= 37 => Folder + "UnidentifiedZorvStone" + stoneRanks[kind - 31],
            >= 39 and <= 74 => Folder + "BossArtifactPart" + Num(kind - 39),
            >= 88 and <= 95 => Folder + "AltarMaterial" + Num(kind - 88),
            >= 98 and <= 107 => "Images/UIs/Skills/Books/1-" + Num(kind - 98),
            >= 108 and <= 117 => "Images/UIs/Skills/Books/2-" + Num(kind - 108),
            _ => singles.TryGetValue(kind, out var row) ? row.Picture : null,
        };
        if (path is not null)
        {
            return path;
        }

        LogMissingPicture(kind);
        return ItemSprites.QuestionMark;
    }

    /// <summary>The name of <paramref name="kind"/>; "???" for a kind without one.</summary>
    public static string Name(int kind) => kind switch
    {
        >= 1 and <= 29 => Term("Rune" + Num(kind - 1)),
        >= 31 and <= 37 => StoneName(kind - 31),
        >= 39 and <= 74 => Term("BossArtifact" + Num(kind - 39)) + " " + Term("Part"),
        >= 88 and <= 95 => Term(altarMaterials[kind - 88]),
        >= 98 and <= 107 => Term("RedSkillBook").Fill("{skill}", SpellNameTerms.Of(kind - 98)),
        >= 108 and <= 117 => Term("BlueSkillBook").Fill("{skill}", SpellNameTerms.Of(kind - 108)),
        _ => singles.TryGetValue(kind, out var row) ? Term(row.Name) : NoName,
    };

    /// <summary>The description of <paramref name="kind"/> with its placeholders filled; "?" for a kind without one.</summary>
    public static string Contents(int kind) => kind switch
    {
        >= 1 and <= 3 => Term("BasicRuneMent"),
        >= 4 and <= 29 => Term("SpecialRuneMent").Fill("{stage}", Num(ItemManager.getRuneLevel[kind - 1] + 1)),
        >= 31 and <= 37 => Term("ZorvStoneMent").Fill("{zorvstone}", StoneName(kind - 31)),
        >= 39 and <= 74 => Term("BossPartMent").Fill("{name}", BossRaidManager.GetBossName(kind - 39)),
        >= 88 and <= 95 => Term("AltarMatMent" + Num(kind - 88)),
        >= 98 and <= 107 => Term("RedSkillBookCreateMent").Fill("{skill}", SpellNameTerms.Of(kind - 98)),
        >= 108 and <= 117 => Term("BlueSkillBookCreateMent").Fill("{skill}", SpellNameTerms.Of(kind - 108)),
        _ => singles.TryGetValue(kind, out var row) && row.Contents is { } key ? Term(key) : NoContents,
    };

    private static string StoneName(int rank) => Term(stoneGrades[rank]) + " " + Term("ZorvStone");

    private static void LogMissingPicture(int kind)
    {
        string name = Enum.IsDefined((InventoryUI.invenType)kind) ? ((InventoryUI.invenType)kind).ToString() : Num(kind);
        try
        {
            World.Current.Log.Error(name + "?? (item kind " + Num(kind) + " has no picture)");
        }
        catch (InvalidOperationException)
        {
            // No world runs on this thread (a bare lookup): the picture still falls back.
        }
    }

    private static string Term(string key) => LocalizationService.GetTranslation(key).OrEmpty();

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
