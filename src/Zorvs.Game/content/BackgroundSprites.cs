using System.Numerics;
using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>
/// The battle backgrounds: big dark rectangles that fill the battle camera, tinted per mode (main-stage areas 0 to 7,
/// boss families 0 to 11 and their Christmas versions, the arena, the five daily dungeons, the Christmas event dungeon),
/// each with a faint silhouette of what it is.
/// </summary>
internal static class BackgroundSprites
{
    private const string Folder = "Images/Backgrounds/";
    private const int StageAreaCount = 8;

    /// <summary>Covers the battle camera's view (22 units high, portrait) with a margin.</summary>
    public static Vector2 Size { get; } = new(12.6f, 22.4f);

    private static readonly Rgba faintLabel = Rgba.White with { A = 0.2f };
    private static readonly Rgba snow = Rgba.FromBytes(220, 236, 255);

    /// <summary>Every battle background.</summary>
    public static IEnumerable<Sprite> All() => StageAreas().Concat(Bosses()).Concat(Modes());

    private static IEnumerable<Sprite> StageAreas() => SpriteKit.Span(0, StageAreaCount - 1).Select(n =>
        Background(Folder + "background" + SpriteKit.Num(n), SpriteKit.Hsv(0.3f - (0.05f * n), 0.55f, 0.3f), "Area " + SpriteKit.Num(n + 1), "place/Stage"));

    private static IEnumerable<Sprite> Bosses() => SpriteKit.Span(0, BossLooks.FamilyCount - 1).SelectMany(k =>
    {
        var tint = SpriteKit.Shade(BossLooks.FamilyColor(k), 0.35f);
        return new[]
        {
            Background(Folder + "background_boss" + SpriteKit.Num(k), tint, "Boss " + SpriteKit.Num(k + 1), BossLooks.ArtKey(3 * k)),
            Background(Folder + "Christmas/background_boss" + SpriteKit.Num(k), SpriteKit.Mix(tint, snow, 0.3f), "Xmas " + SpriteKit.Num(k + 1), BossLooks.ArtKey(3 * k)),
        };
    });

    private static IEnumerable<Sprite> Modes() => DayDungeonLooks.All
        .Select((day, n) => Background(Folder + "background_day" + SpriteKit.Num(n), SpriteKit.Shade(day.Color, 0.3f), "Day " + day.Label, "day/" + day.Word))
        .Append(Background(Folder + "background_colosseum", Rgba.FromBytes(92, 70, 44), "Arena", "place/Colosseum"))
        .Append(Background(Folder + "Christmas/background_event", Rgba.FromBytes(20, 62, 40), "Xmas", "place/Christmas"));

    // The mode's ground in its colour with its silhouette (the place, the family's boss, the dungeon's keeper) faint in the middle.
    private static Sprite Background(string path, Rgba tint, string label, string artKey) =>
        new(path, SpriteShape.Rectangle, Size, tint)
        {
            Label = label,
            LabelColor = faintLabel,
            Art = GameArt.Framed(artKey, SpriteKit.Mix(tint, Rgba.White, 0.2f) with { A = 0.16f }, 0.6f) with { Rim = null, Shadow = false },
        };
}
