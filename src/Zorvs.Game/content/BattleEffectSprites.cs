using System.Numerics;
using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>
/// The battle's effect pictures that belong to no spell: a ball's pickup burst, a vanishing monster's puff, the
/// stage-clear banner, the hard-stage tint, the stage-jump flash, the two guard flashes and the pets' hits.
/// </summary>
internal static class BattleEffectSprites
{
    /// <summary>Every effect picture.</summary>
    public static IEnumerable<Sprite> All()
    {
        var gold = CurrencyLooks.GoldColor;
        yield return Burst("Sprites/Hits/BallPickup", 0.7f, Rgba.FromBytes(255, 246, 200), gold);
        yield return new Sprite("Sprites/Hits/Disappear", SpriteShape.Circle, new Vector2(1.2f, 1.2f), new Rgba(0.85f, 0.85f, 0.9f, 0.55f));
        yield return new Sprite("Sprites/Hits/Clear", SpriteShape.RoundedRectangle, new Vector2(6f, 1.6f), new Rgba(0.1f, 0.08f, 0.02f, 0.75f))
        {
            Outline = gold,
            Label = "CLEAR",
            LabelColor = gold,
            // The word over its trophy: the bar alone said nothing.
            Art = GameArt.Framed("effect/Clear", SpriteKit.Shade(gold, 0.6f), 0.85f) with { Caption = true },
        };
        yield return new Sprite("Sprites/Hits/HardStage", SpriteShape.Rectangle, new Vector2(12.6f, 15f), new Rgba(0.5f, 0.05f, 0.05f, 0.18f));
        yield return Burst("Sprites/Hits/Jumping", 3f, Rgba.FromBytes(170, 220, 255), Rgba.White);
        yield return new Sprite("Sprites/Hits/NormalGuard", SpriteShape.Circle, new Vector2(2f, 2f), new Rgba(0.45f, 0.7f, 1f, 0.4f)) { Outline = Rgba.FromBytes(120, 180, 255) };
        yield return Burst("Sprites/Hits/PerfectGuard", 2.4f, Rgba.FromBytes(255, 236, 150), gold);
        for (int pet = 0; pet < 4; pet++)
        {
            var tint = SpriteKit.Hsv(0.3f + pet * 0.17f, 0.55f, 1f);
            yield return Burst("Sprites/Hits/PetSkill" + SpriteKit.Num(pet) + "Hit", 1f, tint, SpriteKit.Shade(tint, 0.6f));
        }

        foreach (var sprite in CharacterSkillSprites.All())
        {
            yield return sprite;
        }
    }

    private static Sprite Burst(string path, float size, Rgba fill, Rgba outline) =>
        new(path, SpriteShape.Star, new Vector2(size, size), fill with { A = 0.85f }) { Outline = outline };
}
