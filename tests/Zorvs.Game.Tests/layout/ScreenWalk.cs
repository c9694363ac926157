using Zorvs.Desktop.Text;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;
using Zorvs.Engine.UI.Typography;

namespace Zorvs.Game.Tests.Layout;

/// <summary>
/// Walks a scene's canvases: the screen as it stands, then each hidden panel shown on its own for a frame.
/// Texts are measured with the window's fonts when they are installed, as the window measures them.
/// </summary>
internal static class ScreenWalk
{
    private static readonly Lazy<ITextMeasurer> fonts = new(() => (ITextMeasurer?)FontMeasure.Installed() ?? HeadlessTextMeasurer.Instance);

    /// <summary>The measurer the checks use.</summary>
    public static ITextMeasurer Fonts => fonts.Value;

    /// <summary>
    /// The problems of every canvas of the world and of each hidden panel in it, each named by where it was seen;
    /// an overlay shown over the screen itself (not inside a popup) must leave the screen's buttons clear.
    /// <paramref name="open"/> may open a panel through its own operation (one that arranges its content as it
    /// opens) and say so; the others are switched on for a frame. The world's own sprites are looked over too. The
    /// screen as it stands and the panels opened through their operation show no button as a bare box (a panel only
    /// switched on has not drawn its pictures in yet).
    /// </summary>
    /// With <paramref name="reading"/> each panel also gets <see cref="LayoutCheck.Reading"/>; a control shown over
    /// the screen must leave its texts, bars and buttons clear, and an overlay without buttons must leave
    /// <paramref name="field"/> clear (where a battle's monsters stand).
    public static List<string> Problems(World world, Action step, Func<GameObject, bool>? open = null, bool reading = false, ScreenRect field = default)
    {
        string size = $"{world.Screen.Width}x{world.Screen.Height}";
        var problems = StandIns.InWorld(world).Select(p => $"{size} {p}").ToList();
        Func<GameObject, IEnumerable<string>> check = reading ? panel => LayoutCheck.Problems(panel).Concat(LayoutCheck.Reading(panel)) : LayoutCheck.Problems;
        foreach (var canvas in world.Roots.Where(r => r.ActiveInHierarchy && r.GetComponent<Canvas>() is not null).ToList())
        {
            problems.AddRange(check(canvas).Concat(StandIns.PlainBoxes(canvas)).Select(p => $"{size} screen: {p}"));
            WalkHidden(canvas, canvas, onScreen: true, standing: true, new Walk(step, open, check, field, problems, size));
        }
        return problems;
    }

    // What one walk carries down the canvas.
    private sealed record Walk(Action Step, Func<GameObject, bool>? Open, Func<GameObject, IEnumerable<string>> Check, ScreenRect Field, List<string> Problems, string Size);

    // onScreen: nothing under parent dims the screen; standing: parent is shown as the screen stands (the walk opened
    // nothing above it).
    private static void WalkHidden(GameObject canvas, GameObject parent, bool onScreen, bool standing, Walk walk)
    {
        foreach (var child in parent.Transform.Children.Select(c => c.GameObject).ToList())
        {
            if (child.ActiveSelf)
            {
                WalkHidden(canvas, child, onScreen && !LayoutCheck.CoversSurface(child), standing && !Popup(child), walk);
                continue;
            }
            if (child.GetComponentsInChildren<Text>(includeInactive: true).Count == 0)
                continue;
            bool opened = walk.Open?.Invoke(child) == true;
            if (!opened)
                child.SetActive(true);
            walk.Step();
            if (child.ActiveInHierarchy)
            {
                bool overScreen = onScreen && !LayoutCheck.CoversSurface(child);
                var found = walk.Check(child)
                    .Concat(overScreen ? LayoutCheck.Covered(child, canvas).Concat(Toast(child) ? [] : LayoutCheck.OverField(child, walk.Field)) : [])
                    .Concat(standing ? LayoutCheck.Crowds(child, canvas) : [])
                    .Concat(opened ? StandIns.PlainBoxes(child) : []);
                walk.Problems.AddRange(found.Select(p => $"{walk.Size} {LayoutCheck.Path(child)}: {p}"));
                WalkHidden(canvas, child, overScreen, standing: false, walk);
            }
            child.SetActive(false);
            walk.Step();
        }
    }

    // A popup dims the whole screen under it; a bare holder as large as the screen (the battle's panel of controls)
    // is the screen itself.
    private static bool Popup(GameObject panel) =>
        LayoutCheck.CoversSurface(panel) && panel.GetComponent<Graphic>() is { IsActiveAndEnabled: true } face && face.DrawColor.A > 0.01f;

    // A toast comes by itself and takes its turn in a place clear of the controls (the scene's turns place it); a
    // tooltip answers a press over the screen as it stands.
    private static bool Toast(GameObject panel) =>
        panel.World.FindObjectOfType<PopupTurns>()?.toastPaths.Any(path => panel.World.Find(path) == panel) == true;

    /// <summary>Calls the scene's one <typeparamref name="T"/>; false when there is none.</summary>
    public static bool Call<T>(World world, Action<T> action) where T : Component
    {
        var found = world.Roots.SelectMany(r => r.GetComponentsInChildren<T>(includeInactive: true)).FirstOrDefault();
        if (found is null)
            return false;
        action(found);
        return true;
    }
}
