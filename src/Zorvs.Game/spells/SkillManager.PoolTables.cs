namespace Zorvs;

// The sizes and template prefixes of the spell pools, by spell number and tier.
public partial class SkillManager
{
    /// <summary>Objects in each spell's pool before its tier adds any.</summary>
    internal static readonly int[] basePoolSizes = [12, 14, 14, 14, 19, 17, 15, 17, 17, 15];

    /// <summary>Objects each tier (0 to 3) adds to each spell's pool.</summary>
    internal static readonly int[,] tierPoolAdditions =
    {
        { 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 },
        { 0, 0, 0, 0, 7, 0, 0, 9, 0, 0 },
        { 0, 0, 9, 0, 9, 0, 0, 10, 0, 0 },
        { 4, 3, 7, 0, 16, 0, 0, 16, 0, 0 },
    };

    /// <summary>Template prefix of each tier; the mythic fire ball, breath and explosion pick a trait variant.</summary>
    internal static readonly string[] tierPrefixes = ["", "Blue", "Purple", "LightRed"];

    private const string SkillsRoot = "Prefabs/Skills/";

    /// <summary>Over-tier big fire balls.</summary>
    private const int BigFireBallPoolSize = 12;

    /// <summary>Over-tier big meteors.</summary>
    private const int OverBigMeteorPoolSize = 9;

    /// <summary>Mythic big-big meteors.</summary>
    private const int BigBigMeteorPoolSize = 2;

    /// <summary>The mythic meteor's trait-0 level from which every cast is a big meteor.</summary>
    private const int AlwaysBigMeteorTrait = 15;

    /// <summary>Pool sizes of the mythic meteor by its trait-0 level L: (big meteors, meteors).</summary>
    private static (int big, int normal) MythicMeteorSizes(int l) => l switch
    {
        <= 8 => (l + 2, 14),
        <= 10 => (12, 9),
        <= 14 => (12, 8),
        _ => (14, 2),
    };
}
