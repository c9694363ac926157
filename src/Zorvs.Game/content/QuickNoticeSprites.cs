using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>
/// The home quick icons under the gem-offer button, each what it opens: the attendance calendar with its check, the
/// notices' megaphone and the mailbox's envelope, lit on a round dark face so they read over the scenery.
/// </summary>
internal static class QuickNoticeSprites
{
    private const string Folder = "Images/UIs/QuickNotice/";

    private static readonly (string Icon, Rgba Color)[] icons =
    [
        ("AttendanceBt", Rgba.FromBytes(130, 220, 120)),
        ("NoticeBt", Rgba.FromBytes(255, 176, 80)),
        ("PostBt", Rgba.FromBytes(120, 196, 255)),
    ];

    /// <summary>The picture of the quick icon object named <paramref name="icon"/>.</summary>
    public static string PathOf(string icon) => Folder + icon;

    /// <summary>Every quick icon.</summary>
    internal static IEnumerable<Sprite> All() => icons.Select(icon =>
        SpriteKit.Framed(PathOf(icon.Icon), SpriteShape.Circle, icon.Color, "quicknotice/" + icon.Icon, 0.64f));
}
