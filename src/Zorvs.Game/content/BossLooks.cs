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

    /// <summary>The colour of a boss's family.</summary>
    public static Rgba BossColor(int bossNum) => FamilyColor(bossNum / 3);
}
