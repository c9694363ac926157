using System.Numerics;
using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>
/// Pictures of the raid bosses' helpers and spell effects:
/// <code>
/// path                               look
/// Sprites/Bosses/Healer&lt;n&gt;           violet ghost labelled "H" (shield man "S", dark soul "D")
/// Sprites/Bosses/Crest&lt;bn&gt;           each boss's own mark over its body: triangle, diamond or star in a shade of its own
/// Sprites/Bosses/Shield              blue ring while a boss is shielded
/// Sprites/Bosses/Heal                green cross-like star where a heal lands
/// </code>
/// </summary>
internal static class RaidMinionSprites
{
    /// <summary>A boss's shield.</summary>
    public const string Shield = "Sprites/Bosses/Shield";

    /// <summary>A heal landing.</summary>
    public const string Heal = "Sprites/Bosses/Heal";

    private static readonly SpriteShape[] crestShapes = [SpriteShape.Triangle, SpriteShape.Diamond, SpriteShape.Star];

    /// <summary>A healer's body: 1 and 2 the ghost magicians, 0 the shield man.</summary>
    public static string Healer(int n) => "Sprites/Bosses/Healer" + SpriteKit.Num(n);

    /// <summary>The crest of boss <paramref name="bn"/>.</summary>
    public static string Crest(int bn) => "Sprites/Bosses/Crest" + SpriteKit.Num(bn);

    /// <summary>Every picture.</summary>
    public static IEnumerable<Sprite> All()
    {
        for (int n = 0; n <= 3; n++)
        {
            var color = Rgba.FromBytes((byte)(150 - (n * 30)), 90, (byte)(200 + (n * 15)));
            yield return new Sprite(Healer(n), SpriteShape.RoundedRectangle, new Vector2(1f, 1.2f), color)
            {
                Outline = SpriteKit.Shade(color, 0.5f),
                Label = n == 0 ? "S" : n == 3 ? "D" : "H",
                LabelColor = Rgba.White,
                Art = GameArt.Plain(n == 0 ? "weapon/Shield" : n == 3 ? "monster/DarkMagician" : "boss/Healer", color),
            };
        }

        for (int bn = 0; bn < BossLooks.BossCount; bn++)
        {
            var color = SpriteKit.Hsv(((bn % 3) * 0.33f) + 0.08f, 0.85f, 0.95f);
            yield return new Sprite(Crest(bn), crestShapes[bn % 3], new Vector2(0.9f, 0.9f), color) { Outline = Rgba.White };
        }

        yield return new Sprite(Shield, SpriteShape.Circle, new Vector2(3.2f, 3.4f), Rgba.FromBytes(90, 160, 255, 90)) { Outline = Rgba.FromBytes(120, 200, 255) };
        yield return new Sprite(Heal, SpriteShape.Star, new Vector2(1.4f, 1.4f), Rgba.FromBytes(90, 230, 110, 200)) { Outline = Rgba.White };
    }
}
