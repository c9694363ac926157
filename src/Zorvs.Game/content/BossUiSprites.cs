using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>
/// The boss-raid screens' pictures, all in the boss family's colour: the difficulty icons (normal, difficult,
/// extreme), the twelve set images ("set" + 1 to 12, three bosses each), each boss's illustration and its button.
/// </summary>
internal static class BossUiSprites
{
    private static readonly (string Label, Rgba Color)[] difficulties =
        [("N", Rgba.FromBytes(70, 170, 80)), ("D", Rgba.FromBytes(240, 140, 30)), ("X", Rgba.FromBytes(210, 40, 40))];

    /// <summary>Every boss-raid picture.</summary>
    public static IEnumerable<Sprite> All() =>
        difficulties.Select((level, n) => SpriteKit.Icon("Images/UIs/Icons/BossLevel" + SpriteKit.Num(n), SpriteShape.Star, level.Color, level.Label)
                with { Art = GameArt.Plain("boss/Difficulty" + SpriteKit.Num(n), level.Color) })
            .Concat(SpriteKit.Span(1, BossLooks.FamilyCount).Select(s =>
                SpriteKit.Framed("Images/UIs/set" + SpriteKit.Num(s), SpriteShape.RoundedRectangle, BossLooks.FamilyColor(s - 1), BossLooks.ArtKey(3 * (s - 1))) with { Label = "S" + SpriteKit.Num(s) }))
            .Concat(SpriteKit.Span(0, BossLooks.BossCount - 1).SelectMany(Boss));

    private static IEnumerable<Sprite> Boss(int bn) =>
    [
        SpriteKit.Framed("Images/UIs/BossIllust" + SpriteKit.Num(bn), SpriteShape.RoundedRectangle, BossLooks.BossColor(bn), BossLooks.ArtKey(bn)) with { Label = "B" + SpriteKit.Num(bn) },
        SpriteKit.Framed("Images/UIs/InBossScene/BossBt" + SpriteKit.Num(bn), SpriteShape.Circle, BossLooks.BossColor(bn), BossLooks.ArtKey(bn), 0.66f) with { Label = SpriteKit.Num(bn) },
    ];
}
