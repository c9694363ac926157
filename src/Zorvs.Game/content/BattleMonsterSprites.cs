using System.Numerics;
using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>
/// The battle monsters "Sprites/Monsters/Type{t}Grade{g}" (see <see cref="BattleSprites"/>): the type gives the race's
/// picture and colour as an aura behind the dressed figure; the grade gives size and colour, a pointed hat for
/// magicians and a dark hood for the dark magician.
/// </summary>
internal static class BattleMonsterSprites
{
    private const float BaseSize = 1.2f;
    private const float AuraAlpha = 0.3f;

    // Shapes by type; types 8 and 9 have no race and take looks of their own.
    private static readonly SpriteShape[] typeShapes =
    [
        SpriteShape.Triangle, SpriteShape.RoundedRectangle, SpriteShape.Rectangle, SpriteShape.Circle, SpriteShape.Diamond,
        SpriteShape.Triangle, SpriteShape.RoundedRectangle, SpriteShape.Diamond, SpriteShape.Circle, SpriteShape.Rectangle,
    ];

    private static readonly RaceLook[] extraTypes =
        [new("Type8", "T8", Rgba.FromBytes(40, 170, 190)), new("Type9", "T9", Rgba.FromBytes(220, 90, 170))];

    private static readonly Rgba darkMagician = Rgba.FromBytes(70, 20, 100);

    /// <summary>Every type and grade.</summary>
    public static IEnumerable<Sprite> All() =>
        from type in SpriteKit.Span(0, BattleSprites.MonsterTypeCount - 1)
        from grade in SpriteKit.Span(0, BattleSprites.MonsterGradeCount - 1)
        select Monster(type, grade);

    private static Sprite Monster(int type, int grade)
    {
        var race = type < RaceLooks.All.Count ? RaceLooks.All[type] : extraTypes[type - RaceLooks.All.Count];
        string path = BattleSprites.MonsterPath(type, grade);
        return grade switch
        {
            0 => Body(path, typeShapes[type], BaseSize, race.Color, SpriteKit.Shade(race.Color, 0.5f), race.Label, race.ArtKey),
            1 => Body(path, typeShapes[type], BaseSize * 1.3f, race.Color, CurrencyLooks.GoldColor, race.Label, race.ArtKey),
            2 => Body(path, SpriteShape.Star, BaseSize * 1.25f, race.Color, Rgba.White, race.Label, "monster/Magician"),
            _ => Body(path, SpriteShape.Star, BaseSize * 1.35f, SpriteKit.Shade(darkMagician, 1.5f), Rgba.FromBytes(200, 60, 255), "DM", "monster/DarkMagician"),
        };
    }

    // The wave dresses the figure with its head, body and weapons; behind it the race's (or the magician's) icon
    // shows as a faint aura in the grade's colour.
    private static Sprite Body(string path, SpriteShape shape, float size, Rgba fill, Rgba outline, string label, string artKey) =>
        new(path, shape, new Vector2(size, size), fill)
        {
            Outline = outline,
            Label = label,
            LabelColor = SpriteKit.LabelOn(fill),
            Art = new SpriteArt(GameArt.IconOf(artKey), SpriteKit.Mix(fill, outline, 0.5f) with { A = AuraAlpha }) { Name = artKey, Shadow = false },
        };
}
