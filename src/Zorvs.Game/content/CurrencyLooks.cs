using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>
/// The currencies, drawn the same wherever they appear (icons, pickup balls, dungeon kinds): gold, gems, boss points,
/// dark souls, basic runes and mana.
/// </summary>
internal static class CurrencyLooks
{
    /// <summary>Gold yellow.</summary>
    public static Rgba GoldColor { get; } = Rgba.FromBytes(255, 200, 40);

    /// <summary>Gem green.</summary>
    public static Rgba ZorvColor { get; } = Rgba.FromBytes(40, 200, 96);

    /// <summary>Boss-point purple.</summary>
    public static Rgba BossPointColor { get; } = Rgba.FromBytes(160, 70, 220);

    /// <summary>Dark-soul indigo, much darker than the boss points.</summary>
    public static Rgba DarkSoulColor { get; } = Rgba.FromBytes(48, 26, 76);

    /// <summary>Basic-rune teal.</summary>
    public static Rgba RuneColor { get; } = Rgba.FromBytes(40, 170, 160);

    /// <summary>Mana blue.</summary>
    public static Rgba ManaColor { get; } = Rgba.FromBytes(48, 120, 240);

    /// <summary>Gold coins.</summary>
    public static Sprite Gold(string path) => SpriteKit.Icon(path, SpriteShape.Circle, GoldColor, "G") with { Art = GameArt.Plain("currency/Gold", GoldColor) };

    /// <summary>A green gem.</summary>
    public static Sprite Zorv(string path) => SpriteKit.Icon(path, SpriteShape.Diamond, ZorvColor, "Z") with { Art = GameArt.Plain("currency/Zorv", ZorvColor) };

    /// <summary>A crowned skull in boss-point purple.</summary>
    public static Sprite BossPoint(string path) => SpriteKit.Icon(path, SpriteShape.Circle, BossPointColor, "BP") with { Art = GameArt.Plain("currency/BossPoint", BossPointColor) };

    /// <summary>A blue potion.</summary>
    public static Sprite Mana(string path) => SpriteKit.Icon(path, SpriteShape.Circle, ManaColor, "M") with { Art = GameArt.Plain("currency/Mana", ManaColor) };
}
