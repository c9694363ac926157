using System.Numerics;
using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>
/// The battle monsters "Sprites/Monsters/Type{t}Grade{g}" (see <see cref="BattleSprites"/>): the type gives shape,
/// colour and letters; the grade gives size and outline, a star for magicians and dark purple for the dark magician.
/// </summary>
internal static class BattleMonsterSprites
{
    private const float BaseSize = 1.2f;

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
            0 => Body(path, typeShapes[type], BaseSize, race.Color, SpriteKit.Shade(race.Color, 0.5f), race.Label),
            1 => Body(path, typeShapes[type], BaseSize * 1.3f, race.Color, CurrencyLooks.GoldColor, race.Label),
            2 => Body(path, SpriteShape.Star, BaseSize * 1.25f, race.Color, Rgba.White, race.Label),
            _ => Body(path, SpriteShape.Star, BaseSize * 1.35f, darkMagician, Rgba.FromBytes(200, 60, 255), "DM"),
        };
    }

    private static Sprite Body(string path, SpriteShape shape, float size, Rgba fill, Rgba outline, string label) =>
        new(path, shape, new Vector2(size, size), fill) { Outline = outline, Label = label, LabelColor = SpriteKit.LabelOn(fill) };
}
