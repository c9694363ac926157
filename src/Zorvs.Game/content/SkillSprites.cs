using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>
/// The spell pictures outside battle: the icon sheet (one named sprite per spell and tier, "Skill" + name + tier suffix)
/// and the mythic trait icons. Each spell keeps its own shape, colour and letters; the tier shows as the outline.
/// </summary>
internal static class SkillSprites
{
    /// <summary>The sheet of spell icons, looked up by name (<see cref="SpriteSheets.Find"/>).</summary>
    public const string IconSheet = "Images/UIs/use-skill-set";

    /// <summary>The frame around a spell-bar icon: an outline only, so the icon shows through.</summary>
    public const string BarEdge = "Images/UIs/InGame/SkillEdge";

    /// <summary>One met condition of a spell's hidden tier, three of them under the spell panel's large icon.</summary>
    public const string HiddenMark = "Images/UIs/Skills/HiddenMark";

    private const string TraitFolder = "Images/UIs/Skills/";

    // Tier suffixes 0 to 3 with the outline that marks them: white, blue, purple, light red.
    private static readonly (string Suffix, Rgba Outline)[] tiers =
    [
        ("", Rgba.White),
        ("Hidden", Rgba.FromBytes(60, 140, 255)),
        ("Hidden2", Rgba.FromBytes(200, 60, 255)),
        ("Hidden3", Rgba.FromBytes(255, 110, 110)),
    ];

    // The trait's frame by its number: bronze, silver, gold, then the shared traits in gold and crystal.
    private static readonly Rgba[] traitRings =
        [Rgba.FromBytes(120, 72, 40), Rgba.FromBytes(96, 104, 120), Rgba.FromBytes(150, 110, 20), Rgba.FromBytes(40, 110, 130)];

    /// <summary>Every spell icon and trait icon, the spell bar's icon frame and the hidden tier's mark.</summary>
    public static IEnumerable<Sprite> All() => Icons().Concat(Traits())
        .Append(new Sprite(BarEdge, SpriteShape.RoundedRectangle, SpriteKit.IconSize, new Rgba(1f, 1f, 1f, 0f)) { Outline = Rgba.White })
        // A star in the hidden tier's magenta with a pale rim, so it reads on the dark panel and on the spell's icon alike.
        .Append(new Sprite(HiddenMark, SpriteShape.Star, SpriteKit.IconSize, Rgba.Clear)
            { Art = GameArt.Plain("spell/HiddenMark", Rgba.FromBytes(247, 0, 189)) with { Rim = Rgba.FromBytes(255, 214, 240) } });

    private static IEnumerable<Sprite> Icons() => SpellLooks.All.SelectMany(spell => tiers.Select(tier =>
        SpriteKit.Icon(SpriteSheets.MemberPath(IconSheet, "Skill" + spell.Name + tier.Suffix), SpriteShape.RoundedRectangle, SpriteKit.Shade(spell.Color, 0.3f), spell.Label)
            with { Outline = tier.Outline, Art = GameArt.Framed(spell.ArtKey, SpriteKit.Shade(spell.Color, 1.15f)) }));

    // Traits 0 to 2 belong to each spell; traits 3 and 4 are shared by all.
    private static IEnumerable<Sprite> Traits() => SpellLooks.All
        .SelectMany(spell => SpriteKit.Span(0, 2).Select(i =>
            SpriteKit.Icon(TraitFolder + spell.Name + "Char" + SpriteKit.Num(i), SpriteShape.Circle, traitRings[i], spell.Label + SpriteKit.Num(i + 1))
                with { Art = GameArt.Framed(spell.ArtKey, spell.Color, 0.66f) }))
        .Concat(SpriteKit.Span(3, 4).Select(i =>
            SpriteKit.Icon(TraitFolder + "SkillChar" + SpriteKit.Num(i), SpriteShape.Circle, traitRings[i - 1], "T" + SpriteKit.Num(i + 1))
                with { Art = GameArt.Framed("spell/Trait", Rgba.FromBytes(255, 226, 120), 0.66f) }));
}
