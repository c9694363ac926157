using System.Numerics;
using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>
/// The last raid bosses' own pictures:
/// <code>
/// path                              look
/// Sprites/Bosses/Last/VikingBall    amber ball with a dark rim that hovers as a target
/// Sprites/Bosses/Last/VikingBurst   pale amber star where a viking ball ends
/// </code>
/// </summary>
internal static class LastBossSprites
{
    /// <summary>A hovering viking ball.</summary>
    public const string VikingBall = "Sprites/Bosses/Last/VikingBall";

    /// <summary>A viking ball's end.</summary>
    public const string VikingBurst = "Sprites/Bosses/Last/VikingBurst";

    /// <summary>Every picture of the last bosses.</summary>
    public static IEnumerable<Sprite> All()
    {
        yield return new Sprite(VikingBall, SpriteShape.Circle, new Vector2(0.8f, 0.8f), Rgba.FromBytes(250, 170, 40, 230)) { Outline = Rgba.FromBytes(120, 60, 10) };
        yield return new Sprite(VikingBurst, SpriteShape.Star, new Vector2(1.1f, 1.1f), Rgba.FromBytes(255, 220, 140, 200)) { Outline = Rgba.FromBytes(200, 120, 30) };
    }
}
