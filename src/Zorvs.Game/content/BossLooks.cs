using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>Colours of the boss families (three bosses each), shared by every boss picture, part and button.</summary>
internal static class BossLooks
{
    /// <summary>The number of bosses, 0 to 35.</summary>
    public const int BossCount = 36;

    /// <summary>The number of families, 0 to 11.</summary>
    public const int FamilyCount = BossCount / 3;

    /// <summary>The colour of a family, spread round the colour wheel.</summary>
    public static Rgba FamilyColor(int family) => SpriteKit.Hsv(family / (float)FamilyCount, 0.7f, 0.78f);

    /// <summary>The art key of a boss's picture, by its template's name ("/Vampires3" is "boss/Vampires").</summary>
    public static string ArtKey(int bossNum) => "boss/" + BossFamilies.bossTemplates[bossNum].Trim('/').TrimEnd('3');

    /// <summary>The art key of a junior kind ("GoblinJ2" is "junior/GoblinJ").</summary>
    public static string JuniorArtKey(string junior) => "junior/" + junior.TrimEnd('0', '1', '2', '3', '4', '5', '6', '7', '8', '9');

    /// <summary>The colour of a boss's family.</summary>
    public static Rgba BossColor(int bossNum) => FamilyColor(bossNum / 3);
}
