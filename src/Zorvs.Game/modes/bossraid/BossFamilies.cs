namespace Zorvs;

/// <summary>The raid's object-template names: each boss's own, and the three junior kinds of each family of three bosses.</summary>
public static class BossFamilies
{
    /// <summary>Boss templates by boss number, under the template folder.</summary>
    public static readonly string[] bossTemplates =
    [
        "/MidLevelGoblin", "/CannonGoblin", "/CaptainGoblin", "/LowDarkMagician", "/MidDarkMagician", "/HighDarkMagician",
        "/Bigskeleton", "/Necromancer", "/DeathKnight", "/JackOLantern", "/Psycopump", "/Devil",
        "/SoulGem", "/Succubus", "/HugeDemon", "/Kenta", "/Mino", "/Queen",
        "/GhostMagician3", "/Vampires3", "/UndeadGeneral3", "/CorruptMagician3", "/DemonSauro3", "/DemonElf3",
        "/Behe", "/Levi", "/Ziz", "/GuardHeim", "/KnightWrite", "/PursuitDuke",
        "/LittleDragon", "/GuardianDragon", "/OlderDragon", "/BattleBuffViking", "/GuideValkyrie", "/LegendBerserker",
    ];

    /// <summary>The three junior kinds of each family, by family (boss number / 3).</summary>
    public static readonly string[][] juniors =
    [
        ["GoblinJ1", "GoblinJ2", "GoblinJ3"],
        ["MagicianGuardJ1", "MagicianGuardJ2", "MagicianGuardJ3"],
        ["ZombieJ1", "ZombieJ2", "ZombieJ3"],
        ["GhostJ1", "GhostJ2", "GhostJ3"],
        ["DemonJ1", "DemonJ2", "DemonJ3"],
        ["AnimalJ1", "AnimalJ2", "AnimalJ3"],
        ["DragonOfRevenge3", "SkeletonJ1", "SkeletonJ2"],
        ["MirraJ1", "MirraJ2", "BigBatJ1"],
        ["SkyJ1", "SkyJ2", "SkyJ3"],
        ["KnightJ1", "KnightJ2", "KnightJ3"],
        ["DragonJ1", "DragonJ2", "DragonJ3"],
        ["VikingJ1", "VikingJ2", "VikingJ3"],
    ];

    /// <summary>The families' background effect, followed by the family number.</summary>
    public const string BackgroundEffect = "Prefabs/BackgroundEffect/BossBackgroundEffect";
}
