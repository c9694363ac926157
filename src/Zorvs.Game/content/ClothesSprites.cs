using System.Numerics;
using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>
/// The robe icons "ClothesIcon" + type + "_" + design (designs 1 to 22), the locked icon ("_B") and the upgrade image
/// ("_UP") of each of the three robe types: triangles in the type's colour, lighter as the design rises. The magician
/// previews wear the type's colour as the robe and the design's own hue as its trim, with the design number on it.
/// </summary>
internal static class ClothesSprites
{
    /// <summary>The head drawn over every magician preview.</summary>
    public const string PreviewHead = "Sprites/ClothesSets/Head";

    private const string Folder = "Images/UIs/Clothes/ClothesIcon";
    private const string PreviewFolder = "Sprites/ClothesSets/Magician";
    private const int DesignCount = 22;

    // Crimson, golden and ashen robes.
    private static readonly Rgba[] typeColors =
        [Rgba.FromBytes(190, 40, 40), Rgba.FromBytes(226, 168, 32), Rgba.FromBytes(112, 100, 96)];

    /// <summary>The robe of the magician preview of <paramref name="type"/> in <paramref name="design"/>.</summary>
    public static string PreviewRobe(int type, int design) => PreviewFolder + SpriteKit.Num(type) + "_" + SpriteKit.Num(design);

    /// <summary>Every robe icon and magician preview.</summary>
    public static IEnumerable<Sprite> All() => typeColors.SelectMany((color, t) => Designs(t, color)
        .Append(SpriteKit.Icon(Stem(t) + "B", SpriteShape.Triangle, Rgba.FromBytes(50, 50, 58), "?"))
        .Append(SpriteKit.Icon(Stem(t) + "UP", SpriteShape.Triangle, color, "UP") with { Outline = Rgba.FromBytes(255, 214, 64) })
        .Concat(Previews(t, color)))
        .Append(new Sprite(PreviewHead, SpriteShape.Circle, SpriteKit.IconSize, Rgba.FromBytes(240, 206, 170)));

    private static IEnumerable<Sprite> Designs(int type, Rgba color) => SpriteKit.Span(1, DesignCount).Select(d =>
        SpriteKit.Icon(Stem(type) + SpriteKit.Num(d), SpriteShape.Triangle, SpriteKit.Shade(color, 1f + (0.5f * (d - 1) / DesignCount)), SpriteKit.Num(d)));

    private static IEnumerable<Sprite> Previews(int type, Rgba color) => SpriteKit.Span(1, DesignCount).Select(d =>
        new Sprite(PreviewRobe(type, d), SpriteShape.Triangle, new Vector2(1f, 1.4f), color)
        {
            Outline = SpriteKit.Hsv((d - 1) / (float)DesignCount, 0.8f, 1f),
            Label = SpriteKit.Num(d),
            LabelColor = SpriteKit.LabelOn(color),
        });

    private static string Stem(int type) => Folder + SpriteKit.Num(type) + "_";
}
