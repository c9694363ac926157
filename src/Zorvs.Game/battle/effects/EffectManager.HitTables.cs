namespace Zorvs;

// The hit-effect pool sizes by spell and tier.
public partial class EffectManager
{
    /// <summary>Hit effects of each spell (0 to 9) at each tier (0 to 3).</summary>
    internal static readonly int[,] hitPoolSizes =
    {
        { 17, 26, 19, 19, 33, 33, 39, 33, 33, 21 },
        { 17, 31, 19, 19, 43, 38, 39, 43, 48, 33 },
        { 17, 31, 38, 29, 45, 40, 39, 55, 51, 36 },
        { 29, 46, 35, 34, 51, 57, 39, 63, 63, 39 },
    };

    /// <summary>Template prefix of each tier's hit effects.</summary>
    private static readonly string[] hitTierPrefixes = ["", "Blue", "Purple", "LightRed"];

    /// <summary>Hit effects of each pet.</summary>
    private const int PetHitPoolSize = 15;

    /// <summary>Rain balls of a LightRed fire rain.</summary>
    private const int LightRedFireRainBallsNum = 36;

    private const string Skills = "Prefabs/Skills/";
}
