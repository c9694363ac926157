using System.Numerics;
using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>
/// The battle's effect pictures that belong to no spell: a ball's pickup burst, the stage-clear banner and the
/// hard-stage tint; the vanishing monsters, the guard's blocks, the stage jump and the pets' hits are particles.
/// </summary>
internal static class BattleEffectSprites
{
    /// <summary>Every effect picture.</summary>
    public static IEnumerable<Sprite> All()
    {
        var gold = CurrencyLooks.GoldColor;
        yield return Burst("Sprites/Hits/BallPickup", 0.7f, Rgba.FromBytes(255, 246, 200), gold);
        yield return new Sprite("Sprites/Hits/Clear", SpriteShape.RoundedRectangle, new Vector2(6f, 1.6f), new Rgba(0.1f, 0.08f, 0.02f, 0.75f))
        {
            Outline = gold,
            Label = "CLEAR",
            LabelColor = gold,
            // The word over its trophy: the bar alone said nothing.
            Art = GameArt.Framed("effect/Clear", SpriteKit.Shade(gold, 0.6f), 0.85f) with { Caption = true },
        };
        yield return new Sprite("Sprites/Hits/HardStage", SpriteShape.Rectangle, new Vector2(12.6f, 15f), new Rgba(0.5f, 0.05f, 0.05f, 0.18f));
        foreach (var sprite in CharacterSkillSprites.All())
        {
            yield return sprite;
        }
    }

    private static Sprite Burst(string path, float size, Rgba fill, Rgba outline) =>
        new(path, SpriteShape.Star, new Vector2(size, size), fill with { A = 0.85f }) { Outline = outline };
}
