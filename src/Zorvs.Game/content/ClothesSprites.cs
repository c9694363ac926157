using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>
/// The robe icons "ClothesIcon" + type + "_" + design (designs 1 to 22), the locked icon ("_B") and the upgrade image
/// ("_UP") of each of the three robe types: triangles in the type's colour, lighter as the design rises.
/// </summary>
internal static class ClothesSprites
{
    private const string Folder = "Images/UIs/Clothes/ClothesIcon";
    private const int DesignCount = 22;

    private static readonly Rgba[] typeColors =
        [Rgba.FromBytes(190, 40, 40), Rgba.FromBytes(44, 84, 190), Rgba.FromBytes(44, 150, 70)];

    /// <summary>Every robe icon.</summary>
    public static IEnumerable<Sprite> All() => typeColors.SelectMany((color, t) => Designs(t, color)
        .Append(SpriteKit.Icon(Stem(t) + "B", SpriteShape.Triangle, Rgba.FromBytes(50, 50, 58), "?"))
        .Append(SpriteKit.Icon(Stem(t) + "UP", SpriteShape.Triangle, color, "UP") with { Outline = Rgba.FromBytes(255, 214, 64) }));

    private static IEnumerable<Sprite> Designs(int type, Rgba color) => SpriteKit.Span(1, DesignCount).Select(d =>
        SpriteKit.Icon(Stem(type) + SpriteKit.Num(d), SpriteShape.Triangle, SpriteKit.Shade(color, 1f + (0.5f * (d - 1) / DesignCount)), SpriteKit.Num(d)));

    private static string Stem(int type) => Folder + SpriteKit.Num(type) + "_";
}
