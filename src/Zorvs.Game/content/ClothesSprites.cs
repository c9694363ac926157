using System.Numerics;
using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>
/// The robe icons "ClothesIcon" + type + "_" + design (designs 1 to 22), the locked icon ("_B") and the upgrade image
/// ("_UP") of each of the three robe types: the robe icon in the type's colour, lighter as the design rises and trimmed
/// in the design's own hue. The magician previews wear the type's colour as the robe and the design's hue as its trim.
/// </summary>
internal static class ClothesSprites
{
    /// <summary>The magician's own face, hat and beard, drawn over every robe preview.</summary>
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
        .Append(SpriteKit.Icon(Stem(t) + "B", SpriteShape.Triangle, Rgba.FromBytes(50, 50, 58), "?")
            with { Art = GameArt.Plain("clothes/Robe", SpriteKit.Mix(Rgba.FromBytes(70, 70, 80), color, 0.3f)) })
        .Append(SpriteKit.Icon(Stem(t) + "UP", SpriteShape.Triangle, color, "UP")
            with { Outline = Rgba.FromBytes(255, 214, 64), Art = GameArt.Plain("clothes/Up", color) with { Rim = Rgba.FromBytes(255, 214, 64) } })
        .Concat(Previews(t, color)))
        .Append(new Sprite(PreviewHead, SpriteShape.Circle, SpriteKit.IconSize, Rgba.Clear)
            { Art = GameArt.Plain(BattleSprites.Magician, Rgba.FromBytes(244, 214, 178)) with { Rim = Rgba.FromBytes(70, 44, 34) } });

    private static IEnumerable<Sprite> Designs(int type, Rgba color) => SpriteKit.Span(1, DesignCount).Select(d =>
        SpriteKit.Icon(Stem(type) + SpriteKit.Num(d), SpriteShape.Triangle, SpriteKit.Shade(color, 1f + (0.5f * (d - 1) / DesignCount)), SpriteKit.Num(d))
            with { Art = GameArt.Plain("clothes/Robe", SpriteKit.Shade(color, 1f + (0.5f * (d - 1) / DesignCount))) with { Rim = Trim(d) } });

    // Each design's trim hue, spread round the colour wheel.
    private static Rgba Trim(int design) => SpriteKit.Hsv((design - 1) / (float)DesignCount, 0.8f, 1f);

    private static IEnumerable<Sprite> Previews(int type, Rgba color) => SpriteKit.Span(1, DesignCount).Select(d =>
        new Sprite(PreviewRobe(type, d), SpriteShape.Triangle, new Vector2(1f, 1.4f), color)
        {
            Outline = Trim(d),
            Label = SpriteKit.Num(d),
            LabelColor = SpriteKit.LabelOn(color),
            Art = GameArt.Plain("clothes/Robe", color) with { Rim = Trim(d) },
        });

    private static string Stem(int type) => Folder + SpriteKit.Num(type) + "_";
}
