using System.Numerics;
using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>
/// The battle's own pictures for the battle templates, under the game's internal "Sprites/" paths:
/// <code>
/// path                              look
/// Sprites/Magician                  the player: red-robed triangle, gold outline, "Mg"
/// Sprites/Monsters/Type{t}Grade{g}  t 0-9: shape, colour and letters by type (0-7 the races);
///                                   g 0 ordinary, 1 big (larger, gold outline), 2 magician (star),
///                                   3 dark magician (dark purple star, "DM")
/// Sprites/HealthBarBack             dark bar behind a monster's health
/// Sprites/HealthBarFill             red bar, scaled along x by the health share
/// Sprites/Spells/{SpellName}        each spell's projectile in its shape, colour and letters
/// Sprites/Balls/Gold, Mana, Zorv    pickup balls: gold coin "G", blue orb "M", green gem "Z"
/// Sprites/Ground                    the dark strip the monsters stand on
/// </code>
/// </summary>
internal static class BattleSprites
{
    /// <summary>The player character.</summary>
    public const string Magician = "Sprites/Magician";

    /// <summary>The back of a monster's health bar.</summary>
    public const string HealthBarBack = "Sprites/HealthBarBack";

    /// <summary>The fill of a monster's health bar.</summary>
    public const string HealthBarFill = "Sprites/HealthBarFill";

    /// <summary>The gold pickup ball.</summary>
    public const string GoldBall = "Sprites/Balls/Gold";

    /// <summary>The mana pickup ball.</summary>
    public const string ManaBall = "Sprites/Balls/Mana";

    /// <summary>The gem pickup ball.</summary>
    public const string ZorvBall = "Sprites/Balls/Zorv";

    /// <summary>The battle ground.</summary>
    public const string Ground = "Sprites/Ground";

    /// <summary>The number of monster types drawn, 0 to 9.</summary>
    public const int MonsterTypeCount = 10;

    /// <summary>The number of monster grades, 0 to 3.</summary>
    public const int MonsterGradeCount = 4;

    private static readonly Vector2 barSize = new(1.2f, 0.16f);
    private static readonly Vector2 ballSize = new(0.5f, 0.5f);

    /// <summary>The monster of a type and grade.</summary>
    public static string MonsterPath(int type, int grade) => "Sprites/Monsters/Type" + SpriteKit.Num(type) + "Grade" + SpriteKit.Num(grade);

    /// <summary>A spell's projectile, by the spell's internal name.</summary>
    public static string SpellPath(string spellName) => "Sprites/Spells/" + spellName;

    /// <summary>Every battle picture.</summary>
    public static IEnumerable<Sprite> All() =>
        Fixtures().Concat(BattleMonsterSprites.All()).Concat(SpellLooks.All.SelectMany(Spell)).Concat(BattleEffectSprites.All()).Concat(SpellTierLooks.All());

    private static IEnumerable<Sprite> Fixtures() =>
    [
        new Sprite(Magician, SpriteShape.Triangle, new Vector2(1f, 1.4f), Rgba.FromBytes(196, 36, 40))
        {
            Outline = CurrencyLooks.GoldColor,
            Label = "Mg",
            Art = GameArt.Plain(Magician, Rgba.FromBytes(214, 52, 48)) with { Rim = CurrencyLooks.GoldColor },
        },
        new Sprite(HealthBarBack, SpriteShape.Rectangle, barSize, Rgba.FromBytes(30, 12, 12)) { Outline = Rgba.Black },
        new Sprite(HealthBarFill, SpriteShape.Rectangle, barSize, Rgba.FromBytes(220, 40, 40)),
        CurrencyLooks.Gold(GoldBall) with { Size = ballSize },
        CurrencyLooks.Mana(ManaBall) with { Size = ballSize },
        CurrencyLooks.Zorv(ZorvBall) with { Size = ballSize },
        new Sprite(Ground, SpriteShape.Rectangle, new Vector2(12.6f, 4f), Rgba.FromBytes(60, 44, 30)),
    ];

    private static IEnumerable<Sprite> Spell(SpellLook spell)
    {
        yield return new Sprite(SpellPath(spell.Name), spell.Shape, spell.ProjectileSize, spell.Color)
        {
            Outline = SpriteKit.Shade(spell.Color, 0.6f),
            Label = spell.Label,
            LabelColor = SpriteKit.LabelOn(spell.Color),
            Art = spell.Art(spell.Color),
        };
    }
}
