using System.Numerics;
using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>
/// The robe icons "ClothesIcon" + type + "_" + design (designs 1 to 22), the locked icon ("_B") and the upgrade image
/// ("_UP") of each of the three robe types: the robe in the type's colour with the design's own mark on its chest,
/// trimmed in the design's hue. The magician previews wear the same robe, so the chosen design shows on the magician.
/// </summary>
internal static class ClothesSprites
{
    /// <summary>The magician's own face, hat and beard, drawn over every robe preview.</summary>
    public const string PreviewHead = "Sprites/ClothesSets/Head";

    private const string Folder = "Images/UIs/Clothes/ClothesIcon";
    private const string PreviewFolder = "Sprites/ClothesSets/Magician";
    private const int DesignCount = 22;

    // Crimson, golden and ashen robes. The trim (and the gap round the mark) is pale on the dark robes and dark on the
    // golden one, so it stands apart from the robe whatever the design's hue.
    private static readonly (Rgba Color, float TrimSaturation, float TrimValue)[] types =
    [
        (Rgba.FromBytes(190, 40, 40), 0.25f, 1f),
        (Rgba.FromBytes(226, 168, 32), 0.9f, 0.35f),
        (Rgba.FromBytes(112, 100, 96), 0.25f, 1f),
    ];

    /// <summary>The robe of the magician preview of <paramref name="type"/> in <paramref name="design"/>.</summary>
    public static string PreviewRobe(int type, int design) => PreviewFolder + SpriteKit.Num(type) + "_" + SpriteKit.Num(design);

    /// <summary>Every robe icon and magician preview.</summary>
    public static IEnumerable<Sprite> All() => types.SelectMany((type, t) => Designs(t, type.Color)
        .Append(SpriteKit.Icon(Stem(t) + "B", SpriteShape.Triangle, Rgba.FromBytes(50, 50, 58), "?")
            with { Art = GameArt.Plain("clothes/Robe", SpriteKit.Mix(Rgba.FromBytes(70, 70, 80), type.Color, 0.3f)) })
        .Append(SpriteKit.Icon(Stem(t) + "UP", SpriteShape.Triangle, type.Color, "UP")
            with { Outline = Rgba.FromBytes(255, 214, 64), Art = GameArt.Plain("clothes/Up", type.Color) with { Rim = Rgba.FromBytes(255, 214, 64) } })
        .Concat(Previews(t, type.Color)))
        .Append(new Sprite(PreviewHead, SpriteShape.Circle, SpriteKit.IconSize, Rgba.Clear)
            { Art = GameArt.Plain(BattleSprites.Magician, Rgba.FromBytes(244, 214, 178)) with { Rim = Rgba.FromBytes(70, 44, 34) } });

    private static IEnumerable<Sprite> Designs(int type, Rgba color) => SpriteKit.Span(1, DesignCount).Select(d =>
        SpriteKit.Icon(Stem(type) + SpriteKit.Num(d), SpriteShape.Triangle, color, SpriteKit.Num(d)) with { Art = Robe(type, d) });

    private static IEnumerable<Sprite> Previews(int type, Rgba color) => SpriteKit.Span(1, DesignCount).Select(d =>
        new Sprite(PreviewRobe(type, d), SpriteShape.Triangle, new Vector2(1f, 1.4f), color)
        {
            Outline = Trim(type, d),
            Label = SpriteKit.Num(d),
            LabelColor = SpriteKit.LabelOn(color),
            Art = Robe(type, d),
        });

    // The robe of one type in one design: the design's mark on the chest, the trim in the design's hue.
    private static SpriteArt Robe(int type, int design) =>
        GameArt.Plain("clothes/Design" + SpriteKit.Num(design), types[type].Color) with { Rim = Trim(type, design) };

    // Each design's trim hue, spread round the colour wheel.
    private static Rgba Trim(int type, int design) =>
        SpriteKit.Hsv((design - 1) / (float)DesignCount, types[type].TrimSaturation, types[type].TrimValue);

    private static string Stem(int type) => Folder + SpriteKit.Num(type) + "_";
}
