using System.Numerics;
using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>
/// The looks of the over (Purple) and mythic (LightRed) tiers: each spell keeps its shape and letters, but the
/// Purple objects are violet with a pale lilac rim and the LightRed ones a light rose with a gold rim, so
/// they stand out from the normal tier's warm colours with their dark rims.
/// <code>
/// Sprites/Spells/{Tier}/{SpellName}   the tier's spell object
/// Sprites/Bonus/{Tier}/{SpellName}    the tier's secondary projectiles, a little smaller, with a ring
/// </code>
/// </summary>
internal static class SpellTierLooks
{
    /// <summary>The over tier's prefix.</summary>
    public const string Purple = "Purple";

    /// <summary>The mythic tier's prefix.</summary>
    public const string LightRed = "LightRed";

    private static readonly (string tier, Rgba fill, Rgba rim)[] tierColours =
    [
        (Purple, Rgba.FromBytes(146, 62, 226), Rgba.FromBytes(232, 206, 255)),
        (LightRed, Rgba.FromBytes(255, 150, 168), Rgba.FromBytes(255, 214, 84)),
    ];

    /// <summary>The tier whose own look an object named <paramref name="name"/> carries, or "" for the tint-only tiers.</summary>
    public static string TierOf(string name) =>
        name.StartsWith(LightRed, StringComparison.Ordinal) ? LightRed
        : name.StartsWith(Purple, StringComparison.Ordinal) ? Purple
        : "";

    /// <summary>The spell object's picture at <paramref name="tier"/>.</summary>
    public static string SpellPath(string tier, string spell) => tier.Length == 0 ? BattleSprites.SpellPath(spell) : "Sprites/Spells/" + tier + "/" + spell;

    /// <summary>The secondary projectile's picture at <paramref name="tier"/> (Purple or LightRed).</summary>
    public static string BonusPath(string tier, string spell) => "Sprites/Bonus/" + tier + "/" + spell;

    /// <summary>Every tier picture.</summary>
    public static IEnumerable<Sprite> All() =>
        from t in tierColours
        from spell in SpellLooks.All
        from sprite in Looks(t.tier, t.fill, t.rim, spell)
        select sprite;

    private static IEnumerable<Sprite> Looks(string tier, Rgba tierFill, Rgba rim, SpellLook spell)
    {
        var fill = SpriteKit.Mix(spell.Color, tierFill, 0.8f);
        yield return new Sprite(SpellPath(tier, spell.Name), spell.Shape, spell.ProjectileSize, fill)
        {
            Outline = rim,
            Label = spell.Label,
            LabelColor = SpriteKit.LabelOn(fill),
            Art = spell.Art(fill) with { Rim = rim },
        };
        float side = MathF.Max(MathF.Min(spell.ProjectileSize.X, spell.ProjectileSize.Y), 0.6f);
        yield return new Sprite(BonusPath(tier, spell.Name), SpriteShape.Circle, new Vector2(side, side), fill)
        {
            Outline = rim,
            Label = spell.Label,
            LabelColor = SpriteKit.LabelOn(fill),
            Art = GameArt.Framed(spell.ArtKey, SpriteKit.Mix(fill, Rgba.White, 0.5f), 0.8f) with { Rim = SpriteKit.Shade(fill, 0.4f) },
        };
    }
}
