using System.Numerics;
using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>
/// The later raid bosses' effect pictures:
/// <code>
/// path                           look
/// Sprites/Bosses/Later/Shield    pale blue disc round the boss while it refuses damage
/// Sprites/Bosses/Later/Heal      green star over the boss as it heals
/// Sprites/Bosses/Later/Swing     white diamond at the hand that casts
/// Sprites/Bosses/Later/Throw     violet diamond at the weapon that throws
/// Sprites/Bosses/Later/Dash      red ring round the boss while it dashes
/// </code>
/// </summary>
internal static class LaterBossSprites
{
    /// <summary>The refusing shield.</summary>
    public const string Shield = "Sprites/Bosses/Later/Shield";

    /// <summary>The self-heal.</summary>
    public const string Heal = "Sprites/Bosses/Later/Heal";

    /// <summary>A casting hand.</summary>
    public const string Swing = "Sprites/Bosses/Later/Swing";

    /// <summary>A throwing weapon.</summary>
    public const string Throw = "Sprites/Bosses/Later/Throw";

    /// <summary>The dash.</summary>
    public const string Dash = "Sprites/Bosses/Later/Dash";

    /// <summary>Every picture of the later bosses' effects.</summary>
    public static IEnumerable<Sprite> All()
    {
        yield return new Sprite(Shield, SpriteShape.Circle, new Vector2(3.4f, 3.4f), Rgba.FromBytes(120, 190, 255, 90)) { Outline = Rgba.FromBytes(170, 220, 255) };
        yield return new Sprite(Heal, SpriteShape.Star, new Vector2(1.8f, 1.8f), Rgba.FromBytes(90, 230, 110, 200)) { Outline = Rgba.FromBytes(30, 140, 50) };
        yield return new Sprite(Swing, SpriteShape.Diamond, new Vector2(0.8f, 0.8f), Rgba.FromBytes(250, 250, 250, 210)) { Outline = Rgba.FromBytes(160, 160, 200) };
        yield return new Sprite(Throw, SpriteShape.Diamond, new Vector2(0.7f, 0.7f), Rgba.FromBytes(190, 110, 250, 210)) { Outline = Rgba.FromBytes(110, 50, 170) };
        yield return new Sprite(Dash, SpriteShape.Circle, new Vector2(3f, 3f), Rgba.FromBytes(255, 70, 70, 80)) { Outline = Rgba.FromBytes(220, 40, 40) };
    }
}
