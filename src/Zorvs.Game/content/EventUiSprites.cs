/*
 * Builds the two event sprites afresh on each call, giving each a label and fill; GameSprites
 * chains them into the batch it registers after the loading scene's pictures.
 */
using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>The Christmas event's button icon and its dungeon popup picture.</summary>
internal static class EventUiSprites
{
    /// <summary>
    /// Starts both sprite paths, by which pictures are loaded, so it must match what callers ask
    /// for; the art keys start with "event/" instead.
    /// </summary>
    private const string Folder = "Images/UIs/EventUI/";

    /// <summary>Both event pictures.</summary>
    public static IEnumerable<Sprite> All() =>
    [
        SpriteKit.Framed(Folder + "ChristmasIcon", SpriteShape.Circle, Rgba.FromBytes(220, 60, 60), "event/ChristmasIcon", 0.66f)
            with { Label = "X", Fill = Rgba.FromBytes(30, 110, 50) },
        SpriteKit.Framed(Folder + "ChristmasUI", SpriteShape.RoundedRectangle, Rgba.FromBytes(236, 244, 255), "event/ChristmasUI")
            with { Label = "Xmas", Fill = Rgba.FromBytes(30, 110, 50), Outline = Rgba.FromBytes(220, 40, 50) },
    ];
}
