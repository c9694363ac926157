/*
 * Expands short lists of names and number ranges into full picture paths, so that a check can
 * compare them with what the game really has. Families yields single pictures grouped under a
 * label, NumberedSheets yields sheets with their sprite counts, and SpellIconNames yields the
 * names inside one sheet. All three rest on the small helpers at the end: Span makes an inclusive
 * range, and Indexed and Names join a prefix with numbers or words. Nothing is loaded or looked up
 * here, and the calls may come in any order.
 */
using System.Globalization;

namespace Zorvs.Game.Tests.Content;

/// <summary>The picture paths the game asks for, family by family, written out independently of the content code.</summary>
internal static class ExpectedSprites
{
    /// <summary>
    /// These names are parts of paths, so their spelling and case matter. Each one yields three
    /// trait pictures, one battle picture and four icon names; adding a spell here therefore
    /// demands eight more pictures or icons at once.
    /// </summary>
    public static string[] Spells { get; } =
        ["FireBall", "FireBreath", "Explosion", "Meteor", "ChainSpark", "FireTornado", "FireRain", "FireBounce", "FlameSword", "HellFire"];

    /// <summary>
    /// Each name gets the suffixes _0 to _3, such as AgniStaff_0, so the 11 names give 44 paths.
    /// With the ten plain staffs, staff0 to staff9, the family holds 54.
    /// </summary>
    private static readonly string[] specialStaffs =
    [
        "AgniStaff", "StaffOfBlaze", "StaffOfFireDragon", "GaneshaStaff", "StaffOfADaze", "StaffOfDemon", "AllInOneStaff",
        "StaffOfCreation", "StaffOfHeaven", "StaffOfAbyss", "StaffOfVajra",
    ];

    /// <summary>Single pictures by family.</summary>
    public static IEnumerable<(string Family, string[] Paths)> Families() =>
    [
        ("holiday logos", Names("Images/Events/", "YellowRibbon", "Hangul", "HalloweenLogo", "ChristmasPlusLogo", "MarchFirstPlusLogo",
            "ChuseukPlusLogo", "ChuseokBGLogo", "NewYearLogo")),
        ("loading", Names("Images/Loading/", "LoadingBackground", "Logo")),
        ("drop items", Names("Images/DropItems/", "DarkSoul", "MiraclePiece", "UnknownEgg", "BossPass", "HalloweenDropObj", "TearsCrystal",
            "CandyCane", "GoldIcon", "ZorvIcon", "BossPointIcon", "AttendTicket", "FireOrb", "LuckyBag1", "LuckyBag2", "BasicRuneSet")),
        ("runes", Indexed("Images/DropItems/Rune", 0, 28)),
        ("gem stones", Names("Images/DropItems/UnidentifiedZorvStone", "Low", "Mid", "High", "VeryHigh", "Legend", "God", "FireGod")),
        ("boss parts", Indexed("Images/DropItems/BossArtifactPart", 0, 35)),
        ("altar materials", Indexed("Images/DropItems/AltarMaterial", 0, 7)),
        ("spell books", [.. Indexed("Images/UIs/Skills/Books/1-", 0, 9), .. Indexed("Images/UIs/Skills/Books/2-", 0, 9)]),
        ("question mark", ["Images/UIs/QuestionMarkIcon"]),
        ("artifacts", [.. Indexed("Images/Artifacts/NormalArtifact", 0, 15), .. Indexed("Images/Artifacts/BossArtifact", 0, 35),
            .. Indexed("Images/Artifacts/EpicArtifact", 0, 36), "Images/UIs/OverBossArtifactImg"]),
        ("spell traits", [.. Spells.SelectMany(s => Indexed("Images/UIs/Skills/" + s + "Char", 0, 2)), .. Indexed("Images/UIs/Skills/SkillChar", 3, 4)]),
        ("staffs", [.. Indexed("Images/Staffs/staff", 0, 9), .. specialStaffs.SelectMany(s => Indexed("Images/Staffs/" + s + "_", 0, 3))]),
        ("robes", [.. Span(0, 2).SelectMany(t => Indexed($"Images/UIs/Clothes/ClothesIcon{t}_", 1, 22)
            .Append($"Images/UIs/Clothes/ClothesIcon{t}_B").Append($"Images/UIs/Clothes/ClothesIcon{t}_UP"))]),
        ("pets", [.. Indexed("Images/Pets/PetMark", 0, 3), .. Indexed("Images/Pets/PetNoMark", 0, 3),
            .. Span(0, 3).SelectMany(n => Indexed($"Images/Pets/PetImg{n}", 0, 2))]),
        ("damage units", [.. DamageSkins().SelectMany(s => Indexed($"Images/UIs/Numbers/Type{s}/", 0, 69))]),
        ("backgrounds", [.. Indexed("Images/Backgrounds/background", 0, 7), .. Indexed("Images/Backgrounds/background_boss", 0, 11),
            .. Indexed("Images/Backgrounds/Christmas/background_boss", 0, 11), .. Indexed("Images/Backgrounds/background_day", 0, 4),
            "Images/Backgrounds/background_colosseum", "Images/Backgrounds/Christmas/background_event"]),
        ("home scenery", [.. HomeScenery()]),
        ("quick buttons", [.. Names("Images/UIs/InGame/Buttons/QuickBt", "Inven", "Staff", "Clothes", "Skill", "Artifact", "Arena", "Boss",
            "Over", "Achieve", "Empty"), "Images/UIs/Icons/AltarNormal", "Images/UIs/Icons/AltarUp"]),
        ("upgrade panel", [.. Names("Images/UIs/InGame/", "StaffTitleUI", "StaffEdgeUI", "ClothesTitleUI", "ArtifactTitleUI", "ArtifactEdgeUI",
            "SkillEdgeUI", "SkillHiddenTitle", "SkillHiddenTitle2", "NormalArtOn", "NormalArtOff", "BossArtOn", "BossArtOff", "EpicArtOn",
            "EpicArtOff"), .. Span(0, 3).Select(h => $"Images/UIs/InGame/Skill{h}TitleUI")]),
        ("character panel", [.. Span(0, 1).SelectMany(c => Names("Images/UIs/InGame/BasePanel/", $"CharUpperLayer{c}", $"CharAuto{c}",
            $"CharUpTitle{c}", $"CharBottomLayer{c}-0", $"CharBottomLayer{c}-1", $"CharBottomLayer{c}-2", $"CharSpell{c}-0", $"CharSpell{c}-1",
            $"CharOverImg{c}", $"StackChar{c}", $"StackCharIn{c}", $"CharIllust{c}"))]),
        ("arena", [.. Indexed("Images/UIs/Arena/ArenaClass", 0, 18), .. Indexed("Images/UIs/Arena/ArenaSelectLv", 0, 3)]),
        ("daily dungeons", [.. new[] { "Gold", "Zorv", "Rune", "DarkSoul", "BossPoint" }.SelectMany(w => Indexed("Images/UIs/DayDungeon/DayDun" + w, 1, 3)),
            .. Indexed("Images/UIs/DayDungeon/RewardSlot", 0, 4)]),
        ("chests and checks", [.. Indexed("Images/UIs/TreasureChest", 0, 4), .. Indexed("Images/UIs/AttendanceCheck", 0, 1)]),
        ("event screens", ["Images/UIs/EventUI/ChristmasIcon", "Images/UIs/EventUI/ChristmasUI"]),
        ("boss raid", [.. Indexed("Images/UIs/Icons/BossLevel", 0, 2), .. Indexed("Images/UIs/set", 1, 12), .. Indexed("Images/UIs/BossIllust", 0, 35),
            .. Indexed("Images/UIs/InBossScene/BossBt", 0, 35)]),
        ("monster heads and weapons", [.. Names("Images/Monsters/Head/", "Goblin/1", "Goblin/2", "Imp/6", "Goblin/Steel/1/1", "Troll/Steel/5",
            "Goblin/Praite/1-1", "Zombie/Praite/2-4", "Imp/Uniform3/5-1", "Skelleton/Uniform1/2-3", "Oak/Dragon/3", "DarkElf/BlackKnight/2/4",
            "Goblin/Hood1/1-2", "AnimalHuman/Robe4/6-3", "Human/Hood2/5-1", "Human/Robe3/1-3"),
            .. new[] { "Sword", "Axe", "Hammer", "Staff", "Shield", "Bow" }.SelectMany(k => Indexed($"Images/Monsters/Weapon/{k}/", 1, 27))]),
        ("battle", ["Sprites/Magician", "Sprites/HealthBarBack", "Sprites/HealthBarFill", "Sprites/Balls/Gold", "Sprites/Balls/Mana",
            "Sprites/Balls/Zorv", "Sprites/Ground", .. Span(0, 9).SelectMany(t => Indexed($"Sprites/Monsters/Type{t}Grade", 0, 3)),
            .. Spells.Select(s => "Sprites/Spells/" + s)]),
    ];

    /// <summary>Numbered sheets with the number of sprites each must hold.</summary>
    public static IEnumerable<(string Sheet, int Count)> NumberedSheets() =>
    [
        .. DamageSkins().Select(s => ($"Images/UIs/Numbers/Number{s}", 10)),
        ("Images/InHome/0Home-0Stone", 2),
        .. Span(0, 5).Select(t => ($"Images/InHome/2Home-{t}Stone", 2)),
        ("Images/Monsters/Body/Tribe/Goblin/1", 7),
        ("Images/Monsters/Body/Tribe/Goblin/2", 7),
        ("Images/Monsters/Body/Tribe/Imp/6", 8),
        ("Images/Monsters/Body/1/Steel/1", 7),
        ("Images/Monsters/Body/2/Steel/2", 7),
        ("Images/Monsters/Body/6/Dragon/6", 7),
        ("Images/Monsters/Body/1/Praite/5", 7),
        ("Images/Monsters/Body/4/Uniform/3", 7),
        ("Images/Monsters/Body/5/Robe4/1", 7),
    ];

    /// <summary>The spell icon sheet's names: "Skill" + spell + tier suffix.</summary>
    public static IEnumerable<string> SpellIconNames() =>
        Spells.SelectMany(s => new[] { "", "Hidden", "Hidden2", "Hidden3" }.Select(tier => "Skill" + s + tier));

    /// <summary>
    /// The ids fall into two separate blocks, 0 to 20 and 1000 to 1003, which makes 25 skins;
    /// nothing is expected for the numbers between. Each id stands for one number sheet of 10
    /// sprites and for 70 damage unit pictures, so one more id here extends both lists.
    /// </summary>
    private static IEnumerable<int> DamageSkins() => Span(0, 20).Concat(Span(1000, 1003));

    /// <summary>
    /// Each t from 0 to 5 gives 12 paths: four views for both 0Home and 2Home, two skies for 0Home
    /// only, and Altar and Over for 2Home only. The 0Home versions of Altar and Over exist just for
    /// t = 0, so they are added once after the loop, for 6 x 12 + 2 = 74 paths. Moving them inside
    /// would demand pictures for t = 1 to 5 as well.
    /// </summary>
    private static IEnumerable<string> HomeScenery() =>
        Span(0, 5).SelectMany(t => new[] { 0, 2 }.SelectMany(e => Names($"Images/InHome/{e}Home-{t}", "BackGround", "Mountain", "Arena", "Dungeon"))
            .Concat(Names($"Images/InHome/0Home-{t}", "BackSky", "FlowSky"))
            .Concat(Names($"Images/InHome/2Home-{t}", "Altar", "Over")))
            .Concat(["Images/InHome/0Home-0Altar", "Images/InHome/0Home-0Over"]);

    /// <summary>
    /// Joins without a separator, so a prefix that names a folder must end in its slash. This also
    /// lets a prefix stop inside a file name: "Images/UIs/InGame/Buttons/QuickBt" with "Inven"
    /// gives "Images/UIs/InGame/Buttons/QuickBtInven".
    /// </summary>
    private static string[] Names(string prefix, params string[] names) => [.. names.Select(n => prefix + n)];

    /// <summary>
    /// Both ends are included and numbers are not padded with zeros: "Images/UIs/set" from 1 to 12
    /// gives 12 paths, set1 to set12, and never set01. The invariant culture keeps the digits the
    /// same whatever the machine's language settings are.
    /// </summary>
    private static string[] Indexed(string prefix, int first, int last) =>
        [.. Span(first, last).Select(i => prefix + i.ToString(CultureInfo.InvariantCulture))];

    /// <summary>
    /// Enumerable.Range takes a count, not an end, hence the + 1: Span(3, 4) asks for two numbers
    /// and gives 3 and 4. A last one below first gives an empty range, and anything lower makes the
    /// count negative, which Range refuses with an exception.
    /// </summary>
    private static IEnumerable<int> Span(int first, int last) => Enumerable.Range(first, last - first + 1);
}
