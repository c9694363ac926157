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

    // Part: name, suffix, shape, label, art key (the illustration is the character's own).
    private static readonly (string Name, string Suffix, SpriteShape Shape, string Label, string Art)[] parts =
    [
        ("CharUpperLayer", "", SpriteShape.RoundedRectangle, "Up", "spell/Book"),
        ("CharAuto", "", SpriteShape.Circle, "Au", "symbol/Auto"),
        ("CharUpTitle", "", SpriteShape.RoundedRectangle, "Tt", "item/AttendTicket"),
        ("CharBottomLayer", "-0", SpriteShape.Rectangle, "B0", "spell/FireBall"),
        ("CharBottomLayer", "-1", SpriteShape.Rectangle, "B1", "spell/Meteor"),
        ("CharBottomLayer", "-2", SpriteShape.Rectangle, "B2", "spell/HellFire"),
        ("CharSpell", "-0", SpriteShape.Circle, "Sp1", "spell/FireBreath"),
        ("CharSpell", "-1", SpriteShape.Circle, "Sp2", "spell/Explosion"),
        ("CharOverImg", "", SpriteShape.Diamond, "Ov", "quick/QuickBtOver"),
        ("StackChar", "", SpriteShape.Circle, "St", "spell/Trait"),
        ("StackCharIn", "", SpriteShape.Circle, "Gd", "weapon/Shield"),
        ("CharIllust", "", SpriteShape.RoundedRectangle, "Ch", ""),
    ];

    private static readonly string[] illustrations = [BattleSprites.Magician, "monster/DarkMagician"];

    /// <summary>Every character panel picture of both characters.</summary>
    public static IEnumerable<Sprite> All() => characterColors.SelectMany((color, c) => parts.Select(part =>
        SpriteKit.Framed(Folder + part.Name + SpriteKit.Num(c) + part.Suffix, part.Shape, color, part.Art.Length > 0 ? part.Art : illustrations[c],
            part.Shape == SpriteShape.Diamond ? 0.58f : 0.74f) with { Label = part.Label }));
}
