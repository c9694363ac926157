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
    /// touch target drawn after them (a popup's dim layer or box) at their middle. Objects that <paramref name="ignore"/>
    /// names (the messages themselves) neither count nor hide anything.
    /// </summary>
    public static List<ScreenRect> PressableControls(World world, Func<GameObject, bool> ignore)
    {
        var targets = new List<Graphic>();
        foreach (var item in UiDrawOrder.Collect(world))
        {
            if (item is Graphic { RaycastTarget: true } graphic && CanvasGroup.BlocksRaycastsAt(graphic.GameObject) && !Ignored(graphic.GameObject, ignore))
                targets.Add(graphic);
        }

        var found = new List<ScreenRect>();
        for (int i = 0; i < targets.Count; i++)
        {
            var graphic = targets[i];
            if (graphic.GetComponent<Selectable>() is not { IsInteractable: true })
                continue;
            var rect = graphic.ClipRect is { } clip ? graphic.ScreenRect.Intersect(clip) : graphic.ScreenRect;
            if (!rect.IsEmpty && !HiddenByLater(targets, i, rect.Center))
                found.Add(rect);
        }
        return found;
    }

    /// <summary>
    /// The smallest move down (negative: up) that puts <paramref name="rect"/> inside <paramref name="bounds"/> over
    /// none of <paramref name="taken"/>, trying its own place first and then the places just past each of them; null
    /// when there is none.
    /// </summary>
    public static float? FreeShift(ScreenRect rect, IReadOnlyList<ScreenRect> taken, ScreenRect bounds, float gap)
    {
        var shifts = new List<float> { 0f };
        foreach (var other in taken)
        {
            shifts.Add(other.Bottom + gap - rect.Y);
            shifts.Add(other.Y - gap - rect.Bottom);
        }
        shifts.Add(bounds.Y - rect.Y);
        shifts.Add(bounds.Bottom - rect.Bottom);
        foreach (float shift in shifts.OrderBy(Math.Abs))
        {
            var moved = rect with { Y = rect.Y + shift };
            if (moved.Y >= bounds.Y && moved.Bottom <= bounds.Bottom && !taken.Any(t => !moved.Intersect(t).IsEmpty))
                return shift;
        }
        return null;
    }

    // A touch at the control's middle lands on a target drawn after it that is not part of the control.
    private static bool HiddenByLater(List<Graphic> targets, int index, System.Numerics.Vector2 point)
    {
        var control = targets[index].GameObject.Transform;
        for (int j = index + 1; j < targets.Count; j++)
        {
            var later = targets[j];
            if (later.GameObject.Transform.IsChildOf(control))
                continue;
            if (later.ScreenRect.Contains(point) && (later.ClipRect?.Contains(point) ?? true))
                return true;
        }
        return false;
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
