using System.Numerics;
using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>
/// The raid fight's pictures, each in its family's colour:
/// <code>
/// path                                   look
/// Sprites/Bosses/&lt;boss template&gt;         the boss's own creature, weapon or element, large
/// Sprites/Bosses/Juniors/&lt;junior&gt;         the junior kind's creature, small
/// Sprites/Bosses/CallEffect              golden star the boss raises as it calls
/// Sprites/Bosses/DoubleEffect            orange ring before each half of a double call
/// Sprites/Bosses/CreateEffect&lt;family&gt;    pale circle where a junior appears
/// </code>
/// </summary>
internal static class BossSprites
{
    /// <summary>The call effect.</summary>
    public const string CallEffect = "Sprites/Bosses/CallEffect";

    /// <summary>The double-call effect.</summary>
    public const string DoubleEffect = "Sprites/Bosses/DoubleEffect";

    /// <summary>A boss's body.</summary>
    public static string Body(int bn) => "Sprites/Bosses" + BossFamilies.bossTemplates[bn];

    /// <summary>A junior's body.</summary>
    public static string Junior(string name) => "Sprites/Bosses/Juniors/" + name;

    /// <summary>The appearance effect of a family.</summary>
    public static string Create(int family) => "Sprites/Bosses/CreateEffect" + SpriteKit.Num(family);

    /// <summary>Every picture of the raid fight.</summary>
    public static IEnumerable<Sprite> All()
    {
        for (int bn = 0; bn < BossLooks.BossCount; bn++)
        {
            var color = BossLooks.BossColor(bn);
            yield return new Sprite(Body(bn), SpriteShape.RoundedRectangle, new Vector2(2.6f, 2.9f), color)
            { Outline = SpriteKit.Shade(color, 0.5f), Label = "B" + SpriteKit.Num(bn), LabelColor = SpriteKit.LabelOn(color), Art = GameArt.Plain(BossLooks.ArtKey(bn), color) };
        }

        for (int family = 0; family < BossLooks.FamilyCount; family++)
        {
            var color = SpriteKit.Mix(BossLooks.FamilyColor(family), Rgba.White, 0.25f);
            foreach (string junior in BossFamilies.juniors[family])
            {
                // The grades of one junior kind ("GoblinJ1" … "GoblinJ3") darken to a deeper shade each.
                int grade = char.IsAsciiDigit(junior[^1]) ? junior[^1] - '0' : 1;
                var tint = SpriteKit.Shade(color, 1.15f - (0.2f * grade));
                yield return new Sprite(Junior(junior), SpriteShape.RoundedRectangle, new Vector2(1.1f, 1.3f), tint)
                { Outline = SpriteKit.Shade(tint, 0.5f), Label = "J", LabelColor = SpriteKit.LabelOn(tint), Art = GameArt.Plain(BossLooks.JuniorArtKey(junior), tint) };
            }

            yield return new Sprite(Create(family), SpriteShape.Circle, new Vector2(1.4f, 1.4f), color with { A = 0.55f }) { Outline = Rgba.White };
        }

        yield return new Sprite(CallEffect, SpriteShape.Star, new Vector2(1.6f, 1.6f), Rgba.FromBytes(255, 210, 60, 220)) { Outline = Rgba.FromBytes(200, 120, 20) };
        yield return new Sprite(DoubleEffect, SpriteShape.Circle, new Vector2(2.2f, 2.2f), Rgba.FromBytes(255, 140, 40, 120)) { Outline = Rgba.FromBytes(255, 90, 20) };
    }
}
