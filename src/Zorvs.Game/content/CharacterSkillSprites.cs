using System.Numerics;
using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>Where the guard stands, and the looks of the two characters' buff and mana blast.</summary>
internal static class CharacterSkillSprites
{
    /// <summary>Where a guard stands: in front of the magician, with the mana point inside its circle.</summary>
    public static Vector3 GuardPos { get; } = new(0f, -4.6f, 0f);

    /// <summary>The buff's particle colour.</summary>
    public static Rgba BuffColor { get; } = Rgba.FromBytes(255, 140, 60);

    private static readonly Rgba manaBlue = Rgba.FromBytes(110, 190, 255);

    /// <summary>The look of a spell object by its template name ("DamageUpBuff0", "EmittedMana1", …).</summary>
    public static string PathOf(string name) => "Sprites/CharacterSkill/" + name;

    /// <summary>Every picture of the character spells.</summary>
    public static IEnumerable<Sprite> All()
    {
        for (int c = 0; c < 2; c++)
        {
            // The second character's looks are a deeper shade.
            float shade = c == 0 ? 1f : 0.75f;
            yield return new Sprite(PathOf("DamageUpBuff" + SpriteKit.Num(c)), SpriteShape.Star, new Vector2(3f, 3f), SpriteKit.Shade(BuffColor, shade) with { A = 0.55f })
            {
                Outline = BuffColor,
                Label = "UP",
                Art = GameArt.Framed("effect/PowerUp", SpriteKit.Mix(BuffColor, Rgba.White, 0.3f), 0.5f),
            };
            yield return new Sprite(PathOf("EmittedMana" + SpriteKit.Num(c)), SpriteShape.Circle, new Vector2(12f, 12f), SpriteKit.Shade(manaBlue, shade) with { A = 0.3f })
            {
                Outline = manaBlue,
            };
        }
    }
}
