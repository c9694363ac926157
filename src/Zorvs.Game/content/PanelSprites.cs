using System.Numerics;
using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>
/// The faces of the game's panels and popups, drawn in code: a box lit from the top with a warm rim, the darker bar
/// behind a panel's title, and a notice's row with its number badge.
/// </summary>
internal static class PanelSprites
{
    /// <summary>A panel's or popup's box.</summary>
    public const string Frame = "Images/UIs/PanelFrame";

    /// <summary>The bar behind a panel's title.</summary>
    public const string TitleBar = "Images/UIs/PanelTitleBar";

    /// <summary>A notice's row: a dark face with a pale rim, both taking the row's tint (white, or red while it is new).</summary>
    public const string NoticeRow = "Images/UIs/Notice/Row";

    /// <summary>The round parchment badge a notice's number is written on, tinted as its row.</summary>
    public const string NoticeNumber = "Images/UIs/Notice/NumBox";

    private static readonly Rgba rim = Rgba.FromBytes(176, 128, 70);

    /// <summary>The panel pictures.</summary>
    public static IEnumerable<Sprite> All()
    {
        var box = UiParts.BoxColor;
        yield return Face(Frame, SpriteKit.Mix(box, Rgba.White, 0.1f), SpriteKit.Shade(box, 0.7f), rim);
        var bar = SpriteKit.Shade(box, 0.55f);
        yield return Face(TitleBar, SpriteKit.Mix(bar, rim, 0.25f), bar, SpriteKit.Shade(rim, 0.7f));
        yield return new Sprite(NoticeRow, SpriteShape.RoundedRectangle, Vector2.One, SpriteKit.Mix(box, Rgba.White, 0.08f)) { Outline = Rgba.FromBytes(236, 210, 160) };
        yield return new Sprite(NoticeNumber, SpriteShape.Circle, Vector2.One, Rgba.FromBytes(244, 226, 186)) { Outline = Rgba.FromBytes(120, 80, 40) };
    }

    // Horizon 0: the whole face is one gradient from the top colour down to the bottom one.
    private static Sprite Face(string path, Rgba top, Rgba bottom, Rgba edge) =>
        new(path, SpriteShape.Rectangle, Vector2.One, bottom)
        {
            Outline = edge,
            Backdrop = new SpriteBackdrop(top, bottom, bottom, bottom) { Horizon = 0f },
        };
}
