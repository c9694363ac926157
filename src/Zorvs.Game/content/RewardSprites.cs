using System.Numerics;
using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>
/// The stage-clear treasure chests by tier 0 to 4 (a chest in wood, bronze, silver, gold, crystal) and the attendance check marks
/// (a grey tick for days claimed, a gold one for today).
/// </summary>
internal static class RewardSprites
{
    private static readonly Vector2 chestSize = new(1.4f, 1.1f);

    private static readonly Rgba[] chestColors =
    [
        Rgba.FromBytes(140, 90, 50),
        Rgba.FromBytes(190, 120, 60),
        Rgba.FromBytes(200, 204, 214),
        Rgba.FromBytes(255, 204, 50),
        Rgba.FromBytes(120, 230, 255),
    ];

    /// <summary>Every chest and check mark.</summary>
    public static IEnumerable<Sprite> All() => chestColors
        .Select((color, tier) => new Sprite("Images/UIs/TreasureChest" + SpriteKit.Num(tier), SpriteShape.RoundedRectangle, chestSize, color)
        {
            Outline = SpriteKit.Shade(color, 0.5f),
            Label = "T" + SpriteKit.Num(tier + 1),
            LabelColor = SpriteKit.LabelOn(color),
            Art = GameArt.Plain("item/Chest", color) with { Rim = SpriteKit.Shade(color, 0.35f) },
        })
        .Append(Check("Images/UIs/AttendanceCheck0", Rgba.FromBytes(110, 110, 110)))
        .Append(Check("Images/UIs/AttendanceCheck1", Rgba.FromBytes(255, 200, 40)));

    private static Sprite Check(string path, Rgba color) =>
        SpriteKit.Icon(path, SpriteShape.Circle, color, "V") with { Art = GameArt.Plain("item/Check", color) };
}
