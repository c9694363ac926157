using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>
/// The arena's pictures: the class badges of grades 0 to 18 (laurels in diamonds climbing from bronze through silver and
/// gold to crystal) and the four type plates (beginner to challenge), each with its own icon.
/// </summary>
internal static class ArenaSprites
{
    private const string Folder = "Images/UIs/Arena/";
    private const int ClassCount = 19;

    private static readonly Rgba[] classSteps =
    [
        Rgba.FromBytes(176, 110, 50),
        Rgba.FromBytes(200, 204, 214),
        Rgba.FromBytes(255, 204, 50),
        Rgba.FromBytes(120, 230, 255),
    ];

    private static readonly (string Label, Rgba Color)[] types =
    [
        ("Be", Rgba.FromBytes(70, 170, 80)),
        ("In", Rgba.FromBytes(50, 120, 220)),
        ("Ad", Rgba.FromBytes(150, 60, 210)),
        ("Ch", Rgba.FromBytes(210, 50, 50)),
    ];

    /// <summary>Every class badge and type plate.</summary>
    public static IEnumerable<Sprite> All() =>
        SpriteKit.Span(0, ClassCount - 1)
            .Select(g => SpriteKit.Framed(Folder + "ArenaClass" + SpriteKit.Num(g), SpriteShape.Diamond, ClassColor(g), "arena/Class", 0.58f) with { Label = SpriteKit.Num(g + 1) })
            .Concat(types.Select((type, t) =>
                SpriteKit.Framed(Folder + "ArenaSelectLv" + SpriteKit.Num(t), SpriteShape.RoundedRectangle, type.Color, "arena/Type" + SpriteKit.Num(t)) with { Label = type.Label }));

    // Grades run evenly along the metal steps.
    private static Rgba ClassColor(int grade)
    {
        float position = grade * (classSteps.Length - 1) / (float)(ClassCount - 1);
        int step = Math.Min((int)position, classSteps.Length - 2);
        return SpriteKit.Mix(classSteps[step], classSteps[step + 1], position - step);
    }
}
