using System.Numerics;
using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>
/// The pictures of the monsters' magic:
/// <code>
/// path                                  look
/// Sprites/MonsterMagic/StealBall        violet orb with a pale rim and "M", the ball that takes mana
/// Sprites/MonsterMagic/StealBurst       violet star burst where a steal ball ends
/// Sprites/MonsterMagic/WorldBossBall    sea-green orb, the world boss's steal ball
/// Sprites/MonsterMagic/ReturnBall       rose orb, the ball that carries mana back to a boss
/// Sprites/MonsterMagic/Heal             green cross-like star over a healed monster
/// Sprites/MonsterMagic/DarkRevive       dark purple ring where a fallen monster rises
/// Sprites/MonsterMagic/HealingBall      light green orb of a boss weapon that heals monsters
/// Sprites/MonsterMagic/SpecUp           orange star over a junior a boss has made stronger
/// </code>
/// </summary>
internal static class MonsterMagicSprites
{
    /// <summary>The steal ball in flight.</summary>
    public const string StealBall = "Sprites/MonsterMagic/StealBall";

    /// <summary>The burst of an ending steal ball.</summary>
    public const string StealBurst = "Sprites/MonsterMagic/StealBurst";

    /// <summary>The world boss's steal ball.</summary>
    public const string WorldBossBall = "Sprites/MonsterMagic/WorldBossBall";

    /// <summary>The return ball of a boss's steal-and-heal.</summary>
    public const string ReturnBall = "Sprites/MonsterMagic/ReturnBall";

    /// <summary>The heal effect.</summary>
    public const string Heal = "Sprites/MonsterMagic/Heal";

    /// <summary>The dark revive effect.</summary>
    public const string DarkRevive = "Sprites/MonsterMagic/DarkRevive";

    /// <summary>The healing ball.</summary>
    public const string HealingBall = "Sprites/MonsterMagic/HealingBall";

    /// <summary>The mark of a junior a boss raised.</summary>
    public const string SpecUp = "Sprites/MonsterMagic/SpecUp";

    private static readonly Vector2 ballSize = new(0.7f, 0.7f);

    /// <summary>Every picture of the monsters' magic.</summary>
    public static IEnumerable<Sprite> All()
    {
        var violet = Rgba.FromBytes(150, 60, 220);
        yield return Orb(StealBall, violet, "M", "orb/Mana");
        yield return new Sprite(StealBurst, SpriteShape.Star, new Vector2(1.4f, 1.4f), SpriteKit.Mix(violet, Rgba.White, 0.35f) with { A = 0.85f }) { Outline = violet };
        yield return Orb(WorldBossBall, Rgba.FromBytes(40, 170, 150), "M", "orb/Mana");
        yield return Orb(ReturnBall, Rgba.FromBytes(230, 90, 140), "+", "orb/Return");
        yield return new Sprite(Heal, SpriteShape.Star, new Vector2(1.1f, 1.1f), Rgba.FromBytes(110, 230, 120, 220))
        {
            Outline = Rgba.FromBytes(30, 140, 50),
            Label = "+",
            LabelColor = Rgba.White,
            Art = GameArt.Plain("orb/Heal", Rgba.FromBytes(110, 230, 120)),
        };
        yield return new Sprite(DarkRevive, SpriteShape.Circle, new Vector2(1.6f, 1.6f), Rgba.FromBytes(60, 20, 90, 150)) { Outline = Rgba.FromBytes(190, 110, 255) };
        yield return Orb(HealingBall, Rgba.FromBytes(150, 235, 140), "+", "orb/Heal");
        yield return new Sprite(SpecUp, SpriteShape.Star, new Vector2(0.9f, 0.9f), Rgba.FromBytes(255, 150, 40, 230)) { Outline = Rgba.FromBytes(200, 60, 20) };
    }

    private static Sprite Orb(string path, Rgba fill, string label, string artKey) =>
        SpriteKit.Orb(path, fill, label, ballSize, artKey);
}
