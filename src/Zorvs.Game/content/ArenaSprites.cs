using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>
/// The arena's pictures: the class badges of grades 0 to 18, each grade's own emblem (chevrons, medal, gems, chess
/// pieces, trophy, helm, up to the arena god's halo) in a diamond of the grade's colour, and the four type plates
/// (beginner to challenge), each with its own icon.
/// </summary>
internal static class ArenaSprites
{
    private const string Folder = "Images/UIs/Arena/";
    private const int GradeCount = 19;

    private static readonly (string Label, Rgba Color)[] types =
    [
        ("Be", Rgba.FromBytes(70, 170, 80)),
        ("In", Rgba.FromBytes(50, 120, 220)),
        ("Ad", Rgba.FromBytes(150, 60, 210)),
        ("Ch", Rgba.FromBytes(210, 50, 50)),
    ];

    /// <summary>Every class badge and type plate.</summary>
    public static IEnumerable<Sprite> All() =>
        SpriteKit.Span(0, GradeCount - 1)
            .Select(g => SpriteKit.Framed(Folder + "ArenaClass" + SpriteKit.Num(g), SpriteShape.Diamond, GradeColor(g), "arena/Grade" + SpriteKit.Num(g), 0.58f) with { Label = SpriteKit.Num(g + 1) })
            .Concat(types.Select((type, t) =>
                SpriteKit.Framed(Folder + "ArenaSelectLv" + SpriteKit.Num(t), SpriteShape.RoundedRectangle, type.Color, "arena/Type" + SpriteKit.Num(t)) with { Label = type.Label }));

    // The colour the grade's name is written in, lifted a little so the darkest blues and purples still light their emblem.
    private static Rgba GradeColor(int grade) =>
        SpriteKit.Mix(ArenaClasses.Color(Enumerable.Range(0, ArenaClasses.Count).First(c => ArenaClasses.Grade(c) == grade)), Rgba.White, 0.15f);
}
