using System.Numerics;
using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>The ten spells' looks, by spell number: each a warm colour and shape of its own.</summary>
internal static class SpellLooks
{
    /// <summary>Spell 0 (FireBall) to spell 9 (HellFire).</summary>
    public static IReadOnlyList<SpellLook> All { get; } =
    [
        new("FireBall", "FB", SpriteShape.Circle, Rgba.FromBytes(255, 122, 28), new Vector2(0.8f, 0.8f)),
        new("FireBreath", "Br", SpriteShape.Triangle, Rgba.FromBytes(240, 72, 30), new Vector2(1.2f, 0.8f)),
        new("Explosion", "Ex", SpriteShape.Star, Rgba.FromBytes(255, 212, 40), new Vector2(1.6f, 1.6f)),
        new("Meteor", "Me", SpriteShape.Circle, Rgba.FromBytes(168, 40, 28), new Vector2(1.4f, 1.4f)),
        new("ChainSpark", "CS", SpriteShape.Diamond, Rgba.FromBytes(255, 240, 130), new Vector2(0.6f, 0.6f)),
        new("FireTornado", "FT", SpriteShape.Triangle, Rgba.FromBytes(228, 150, 40), new Vector2(1f, 1.6f)),
        new("FireRain", "FR", SpriteShape.Diamond, Rgba.FromBytes(222, 34, 64), new Vector2(0.5f, 0.5f)),
        new("FireBounce", "Bo", SpriteShape.Circle, Rgba.FromBytes(255, 112, 120), new Vector2(0.7f, 0.7f)),
        new("FlameSword", "FS", SpriteShape.Rectangle, Rgba.FromBytes(240, 184, 24), new Vector2(0.3f, 1.6f)),
        new("HellFire", "HF", SpriteShape.Star, Rgba.FromBytes(190, 22, 44), new Vector2(1.8f, 1.8f)),
    ];
}
