using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>
/// The battle panel's pictures of the playable character (0 or 1): name + character number + suffix, each part in the
/// character's colour with a short label of what it is.
/// </summary>
internal static class CharacterPanelSprites
{
    private const string Folder = "Images/UIs/InGame/BasePanel/";

    private static readonly Rgba[] characterColors = [Rgba.FromBytes(220, 90, 40), Rgba.FromBytes(60, 110, 220)];

    // Part: name, suffix, shape, label.
    private static readonly (string Name, string Suffix, SpriteShape Shape, string Label)[] parts =
    [
        ("CharUpperLayer", "", SpriteShape.RoundedRectangle, "Up"),
        ("CharAuto", "", SpriteShape.Circle, "Au"),
        ("CharUpTitle", "", SpriteShape.RoundedRectangle, "Tt"),
        ("CharBottomLayer", "-0", SpriteShape.Rectangle, "B0"),
        ("CharBottomLayer", "-1", SpriteShape.Rectangle, "B1"),
        ("CharBottomLayer", "-2", SpriteShape.Rectangle, "B2"),
        ("CharSpell", "-0", SpriteShape.Circle, "Sp1"),
        ("CharSpell", "-1", SpriteShape.Circle, "Sp2"),
        ("CharOverImg", "", SpriteShape.Diamond, "Ov"),
        ("StackChar", "", SpriteShape.Circle, "St"),
        ("StackCharIn", "", SpriteShape.Circle, "Gd"),
        ("CharIllust", "", SpriteShape.RoundedRectangle, "Ch"),
    ];

    /// <summary>Every character panel picture of both characters.</summary>
    public static IEnumerable<Sprite> All() => characterColors.SelectMany((color, c) => parts.Select(part =>
        SpriteKit.Icon(Folder + part.Name + SpriteKit.Num(c) + part.Suffix, part.Shape, color, part.Label)));
}
