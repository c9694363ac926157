using Zorvs.Engine.Scene;

namespace Zorvs.Engine.UI;

/// <summary>
/// Fades and gates a whole UI subtree: alphas multiply down the tree, and one group that is not interactable or
/// does not block touches switches that off for everything below it. A disabled group has no effect.
/// </summary>
public sealed class CanvasGroup : Component
{
    private float alpha = 1f;
    private bool interactable = true;
    private bool blocksRaycasts = true;

    /// <summary>Alpha multiplied into every element below, from 0 to 1.</summary>
    public float Alpha
    {
        get => alpha;
        set => alpha = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Whether controls below can be used.</summary>
    public bool Interactable { get => interactable; set => Change(ref interactable, value); }

    /// <summary>Whether elements below catch touches.</summary>
    public bool BlocksRaycasts { get => blocksRaycasts; set => Change(ref blocksRaycasts, value); }

    /// <summary>The product of the alphas of the groups on the object and above it.</summary>
    public static float AlphaAt(GameObject obj)
    {
        float product = 1f;
        for (var t = obj.Transform; t is not null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (int i = 0; i < components.Count; i++)
                if (LiveGroup(components[i]) is { } group)
                    product *= group.alpha;
        }
        return product;
    }

    /// <summary>Whether every group on the object and above it lets controls be used.</summary>
    public static bool InteractableAt(GameObject obj) => AllAbove(obj, static g => g.Interactable);

    /// <summary>Whether every group on the object and above it lets touches through to its elements.</summary>
    public static bool BlocksRaycastsAt(GameObject obj) => AllAbove(obj, static g => g.BlocksRaycasts);

    // These run for every element drawn or touched each frame, so they walk the lists without allocating.
    private static bool AllAbove(GameObject obj, Func<CanvasGroup, bool> holds)
    {
        for (var t = obj.Transform; t is not null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (int i = 0; i < components.Count; i++)
                if (LiveGroup(components[i]) is { } group && !holds(group))
                    return false;
        }
        return true;
    }

    private void Change(ref bool field, bool value)
    {
        if (field == value)
            return;
        field = value;
        GameObject?.World.NoteUiChange();
    }

    private static CanvasGroup? LiveGroup(Component component) =>
        component is CanvasGroup { Enabled: true, IsDestroyed: false } group ? group : null;
}
