using System.Text.Json;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs.Game.Tests.Layout;

/// <summary>
/// Finds the pictures a player would see drawn as a labelled stand-in: a filled or outlined shape with a short text
/// on it, which the window draws wherever a sprite has no icon of the built-in subset. A bare digit or unit mark (a
/// label with no shape under it) is text, not a stand-in.
/// </summary>
internal static class StandIns
{
    private static readonly Lazy<HashSet<string>> subset = new(ReadSubset);

    /// <summary>Whether <paramref name="sprite"/> is drawn as a labelled shape.</summary>
    public static bool Is(Sprite sprite) =>
        !string.IsNullOrEmpty(sprite.Label) && (sprite.Fill.A > 0.01f || sprite.Outline is not null)
        && (sprite.Art is not { } art || !subset.Value.Contains(art.Icon));

    /// <summary>The UI images under <paramref name="root"/> shown as a stand-in, one line each.</summary>
    public static IEnumerable<string> InCanvas(GameObject root) => root.GetComponentsInChildren<Image>()
        .Where(i => i.IsActiveAndEnabled && i.DrawColor.A > 0.01f && i.Sprite is { } s && Is(s))
        .Select(i => $"'{LayoutCheck.Path(i.GameObject)}' shows the stand-in '{i.Sprite!.Path}' (\"{i.Sprite.Label}\")");

    /// <summary>
    /// The buttons under <paramref name="root"/> drawn as a bare box, one line each: a plain fill with no picture of
    /// its own and nothing on its face, neither a caption (even one not filled in yet) nor a child's picture or shape,
    /// where a picture belongs.
    /// </summary>
    public static IEnumerable<string> PlainBoxes(GameObject root) => root.GetComponentsInChildren<Button>()
        .Where(b => b.IsActiveAndEnabled && b.GetComponent<Image>() is { Sprite: null } face && face.DrawColor.A > 0.01f
            && !HasContent(b.GameObject, face.ScreenRect))
        .Select(b => $"'{LayoutCheck.Path(b.GameObject)}' is a plain box with nothing on it");

    // A caption, or a child's picture or shape, on the button's face; a label beside it does not count.
    private static bool HasContent(GameObject button, ScreenRect face) =>
        button.GetComponentsInChildren<Graphic>(includeInactive: true).Any(g => g.GameObject != button && face.Contains(g.ScreenRect.Center)
            && (g is Text || (g.IsActiveAndEnabled && g.DrawColor.A > 0.01f)));

    /// <summary>The world's sprites (outside every canvas) drawn as a stand-in, one line each.</summary>
    public static IEnumerable<string> InWorld(World world) => world.Roots
        .Where(r => r.ActiveSelf && r.GetComponent<Canvas>() is null)
        .SelectMany(r => r.GetComponentsInChildren<SpriteRenderer>())
        .Where(r => r.IsActiveAndEnabled && r.GetComponentInParent<Canvas>() is null && r.Color.A > 0.01f && r.Sprite is { } s && Is(s))
        .Select(r => $"world '{LayoutCheck.Path(r.GameObject)}' shows the stand-in '{r.Sprite!.Path}' (\"{r.Sprite.Label}\")");

    private static HashSet<string> ReadSubset()
    {
        using var stream = GameArt.OpenIconSet();
        using var json = JsonDocument.Parse(stream);
        return [.. json.RootElement.GetProperty("icons").EnumerateObject().Select(icon => icon.Name)];
    }
}
