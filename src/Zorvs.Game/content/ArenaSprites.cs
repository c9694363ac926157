using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>
/// The arena's pictures: the class badges of grades 0 to 18, each grade's own emblem (chevrons, medal, gems, chess
/// pieces, trophy, helm, up to the arena god's halo) in a diamond of the grade's colour, and the four type plates
/// (beginner to challenge), each with its own icon; and what the class upgrade button's look needs.
/// </summary>
internal static class ArenaSprites
{
    /// <summary>The pale disc the class upgrade's chevron sits on, so a chevron in a dark class colour still reads.</summary>
    public const string UpgradeDisc = Folder + "UpgradeDisc";

    private const string Folder = "Images/UIs/Arena/";
    private const int GradeCount = 19;

    /// <summary>The ring round the class upgrade's caption, which is written in the colour of the class it reaches.</summary>
    public static Rgba UpgradeCaptionRing { get; } = new(1f, 0.98f, 0.94f, 0.95f);

    /// <summary>The dark plate under that caption, on the bar of the class colour.</summary>
    public static Rgba UpgradeCaptionPlate { get; } = new(0.06f, 0.04f, 0.08f, 0.72f);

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
                SpriteKit.Framed(Folder + "ArenaSelectLv" + SpriteKit.Num(t), SpriteShape.RoundedRectangle, type.Color, "arena/Type" + SpriteKit.Num(t)) with { Label = type.Label }))
            .Append(new Sprite(UpgradeDisc, SpriteShape.Circle, SpriteKit.IconSize, Rgba.FromBytes(250, 244, 232)) { Outline = Rgba.FromBytes(60, 48, 70) });

    // The colour the grade's name is written in, lifted a little so the darkest blues and purples still light their emblem.
    private static Rgba GradeColor(int grade) =>
        SpriteKit.Mix(ArenaClasses.Color(Enumerable.Range(0, ArenaClasses.Count).First(c => ArenaClasses.Grade(c) == grade)), Rgba.White, 0.15f);
}
