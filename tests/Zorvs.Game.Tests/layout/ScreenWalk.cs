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
    /// With <paramref name="reading"/> each panel also gets <see cref="LayoutCheck.Reading"/>.
    public static List<string> Problems(World world, Action step, Func<GameObject, bool>? open = null, bool reading = false)
    {
        string size = $"{world.Screen.Width}x{world.Screen.Height}";
        var problems = StandIns.InWorld(world).Select(p => $"{size} {p}").ToList();
        Func<GameObject, IEnumerable<string>> check = reading ? panel => LayoutCheck.Problems(panel).Concat(LayoutCheck.Reading(panel)) : LayoutCheck.Problems;
        foreach (var canvas in world.Roots.Where(r => r.ActiveInHierarchy && r.GetComponent<Canvas>() is not null).ToList())
        {
            problems.AddRange(check(canvas).Concat(StandIns.PlainBoxes(canvas)).Select(p => $"{size} screen: {p}"));
            WalkHidden(canvas, canvas, onScreen: true, step, open, check, problems, size);
        }
        return problems;
    }

    private static void WalkHidden(GameObject canvas, GameObject parent, bool onScreen, Action step, Func<GameObject, bool>? open, Func<GameObject, IEnumerable<string>> check, List<string> problems, string size)
    {
        foreach (var child in parent.Transform.Children.Select(c => c.GameObject).ToList())
        {
            if (child.ActiveSelf)
            {
                WalkHidden(canvas, child, onScreen && !LayoutCheck.CoversSurface(child), step, open, check, problems, size);
                continue;
            }
            if (child.GetComponentsInChildren<Text>(includeInactive: true).Count == 0)
                continue;
            bool opened = open?.Invoke(child) == true;
            if (!opened)
                child.SetActive(true);
            step();
            if (child.ActiveInHierarchy)
            {
                bool overScreen = onScreen && !LayoutCheck.CoversSurface(child);
                var found = check(child).Concat(overScreen ? LayoutCheck.Covered(child, canvas) : [])
                    .Concat(opened ? StandIns.PlainBoxes(child) : []);
                problems.AddRange(found.Select(p => $"{size} {LayoutCheck.Path(child)}: {p}"));
                WalkHidden(canvas, child, overScreen, step, open, check, problems, size);
            }
            child.SetActive(false);
            step();
        }
    }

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
