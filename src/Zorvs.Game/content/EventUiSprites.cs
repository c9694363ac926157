using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>The Christmas event's button icon and its dungeon popup picture.</summary>
internal static class EventUiSprites
{
    private const string Folder = "Images/UIs/EventUI/";

    /// <summary>Both event pictures.</summary>
    public static IEnumerable<Sprite> All() =>
    [
        SpriteKit.Icon(Folder + "ChristmasIcon", SpriteShape.Circle, Rgba.FromBytes(30, 140, 60), "X") with { Outline = Rgba.FromBytes(220, 40, 50) },
        SpriteKit.Icon(Folder + "ChristmasUI", SpriteShape.RoundedRectangle, Rgba.FromBytes(30, 140, 60), "Xmas") with { Outline = Rgba.FromBytes(220, 40, 50) },
    ];
}
