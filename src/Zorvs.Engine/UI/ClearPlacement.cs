using Zorvs.Engine.Scene;

namespace Zorvs.Engine.UI;

/// <summary>
/// Where a passing message (a toast, a notice) may lie so that it hides nothing the player may want to press: the
/// controls a touch reaches now, and the nearest place, straight up or down from the message's own, clear of them.
/// </summary>
public static class ClearPlacement
{
    /// <summary>
    /// The screen rects of the buttons a touch reaches now: active, interactable, taking touches, and not under a
    /// touch target drawn after them (a popup's dim layer or box) at their middle; and of the elements marked
    /// <see cref="KeepClearOfMessages"/> that no such target hides. Objects that <paramref name="ignore"/> names (the
    /// messages themselves) neither count nor hide anything.
    /// </summary>
    public static List<ScreenRect> PressableControls(World world, Func<GameObject, bool> ignore)
    {
        var targets = new List<Graphic>();
        // Each marked element with the number of touch targets drawn before it: only those after it can hide it.
        var marked = new List<(Graphic Graphic, int Before)>();
        foreach (var item in UiDrawOrder.Collect(world))
        {
            if (item is not Graphic graphic)
                continue;
            bool target = graphic.RaycastTarget && CanvasGroup.BlocksRaycastsAt(graphic.GameObject);
            bool kept = graphic.GetComponent<KeepClearOfMessages>() is not null;
            if ((!target && !kept) || Ignored(graphic.GameObject, ignore))
                continue;
            if (kept)
                marked.Add((graphic, targets.Count + (target ? 1 : 0)));
            if (target)
                targets.Add(graphic);
        }

        var found = new List<ScreenRect>();
        for (int i = 0; i < targets.Count; i++)
        {
            var graphic = targets[i];
            if (graphic.GetComponent<Selectable>() is not { IsInteractable: true })
                continue;
            var rect = Shown(graphic);
            if (!rect.IsEmpty && !HiddenByLater(targets, i + 1, graphic.GameObject.Transform, rect.Center))
                found.Add(WithCaptions(graphic, rect));
        }

        foreach (var (graphic, before) in marked)
        {
            var rect = Shown(graphic);
            if (!rect.IsEmpty && !HiddenByLater(targets, before, graphic.GameObject.Transform, rect.Center))
                found.Add(rect);
        }
        return found;
    }

    /// <summary>
    /// The move down (negative: up) that puts <paramref name="rect"/> inside <paramref name="bounds"/> over none of
    /// <paramref name="taken"/> (popups, other messages) and over as little of <paramref name="controls"/> as can be,
    /// none where there is room: its own place first, then the places just past each of them, the nearest first and
    /// those below before those above (above lie the readouts a screen keeps at its top). Null when no place inside
    /// the bounds is clear of <paramref name="taken"/>.
    /// </summary>
    public static float? BestShift(ScreenRect rect, IReadOnlyList<ScreenRect> taken, IReadOnlyList<ScreenRect> controls, ScreenRect bounds, float gap)
    {
        var shifts = new List<float> { 0f, bounds.Y - rect.Y, bounds.Bottom - rect.Bottom };
        foreach (var other in taken.Concat(controls))
        {
            shifts.Add(other.Bottom + gap - rect.Y);
            shifts.Add(other.Y - gap - rect.Bottom);
        }

        float? best = null;
        float bestCovered = float.MaxValue;
        foreach (float shift in shifts.OrderBy(s => s < 0f).ThenBy(Math.Abs))
        {
            var moved = rect with { Y = rect.Y + shift };
            if (moved.Y < bounds.Y || moved.Bottom > bounds.Bottom || taken.Any(t => !moved.Intersect(t).IsEmpty))
                continue;
            float covered = controls.Sum(c => Area(moved.Intersect(c)));
            if (covered < bestCovered)
            {
                (best, bestCovered) = (shift, covered);
                if (covered <= 0f)
                    break;
            }
        }
        return best;
    }

    private static float Area(ScreenRect rect) => rect.IsEmpty ? 0f : rect.Width * rect.Height;

    private static ScreenRect Shown(Graphic graphic) => graphic.ClipRect is { } clip ? graphic.ScreenRect.Intersect(clip) : graphic.ScreenRect;

    // A touch at the element's middle lands on a target drawn after it (from index from on) that is not part of it.
    private static bool HiddenByLater(List<Graphic> targets, int from, Transform element, System.Numerics.Vector2 point)
    {
        for (int j = from; j < targets.Count; j++)
        {
            var later = targets[j];
            if (later.GameObject.Transform.IsChildOf(element))
                continue;
            if (later.ScreenRect.Contains(point) && (later.ClipRect?.Contains(point) ?? true))
                return true;
        }
        return false;
    }

    // A caption under an icon button is part of what the player reads to press it.
    private static ScreenRect WithCaptions(Graphic control, ScreenRect rect)
    {
        foreach (var part in control.GetComponentsInChildren<Graphic>())
        {
            if (part == control || !part.IsActiveAndEnabled || part.ScreenRect.IsEmpty)
                continue;
            var shown = part.ClipRect is { } clip ? part.ScreenRect.Intersect(clip) : part.ScreenRect;
            if (!shown.IsEmpty)
                rect = ScreenRect.FromCorners(
                    new(MathF.Min(rect.X, shown.X), MathF.Min(rect.Y, shown.Y)),
                    new(MathF.Max(rect.Right, shown.Right), MathF.Max(rect.Bottom, shown.Bottom)));
        }
        return rect;
    }

    private static bool Ignored(GameObject obj, Func<GameObject, bool> ignore)
    {
        for (var at = obj.Transform; at is not null; at = at.Parent)
        {
            if (ignore(at.GameObject))
                return true;
        }
        return false;
    }
}
