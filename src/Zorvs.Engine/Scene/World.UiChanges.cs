using Zorvs.Engine.UI;

namespace Zorvs.Engine.Scene;

public sealed partial class World
{
    /// <summary>
    /// Changes whenever something under a canvas may have changed where the controls lie or whether they take
    /// touches: an element that takes touches, lies in a control or holds one moved, resized or scaled; anything
    /// came, went, switched on or off or changed its order; a control, touch target, group or canvas changed its
    /// settings. Work that depends on where the controls lie (a toast kept clear of them) is done again only when
    /// this differs from the value it was done at. The window's size is not part of it.
    /// </summary>
    public long UiVersion { get; private set; }

    /// <summary>Notes a change of a UI element's touch settings or a canvas's order.</summary>
    internal void NoteUiChange() => UiVersion++;

    /// <summary>Notes a change of <paramref name="obj"/>'s place in the tree, activity or components, when it lies under a canvas.</summary>
    internal void NoteUiChange(GameObject obj)
    {
        // World objects come, go and flip all the time in a battle; only those under a canvas touch the UI's layout.
        if (UnderCanvas(obj))
        {
            UiVersion++;
        }
    }

    /// <summary>
    /// Notes a move, resize or scale of <paramref name="obj"/>, which counts only where it can move something a touch
    /// reaches: a bar filling by its scale every frame of a battle, or a hidden panel's parts, move no control.
    /// </summary>
    internal void NoteUiMove(GameObject obj)
    {
        if (obj.ActiveInHierarchy && UnderCanvas(obj) && (InControl(obj) || HoldsTouchTarget(obj)))
        {
            UiVersion++;
        }
    }

    private static bool UnderCanvas(GameObject obj) => OnOrUnder<Canvas>(obj);

    // A control's caption or icon is part of what a toast keeps clear of.
    private static bool InControl(GameObject obj) => OnOrUnder<Selectable>(obj);

    // Counts a component being removed too: its going is itself a change.
    private static bool OnOrUnder<T>(GameObject obj)
        where T : class
    {
        for (var t = obj.Transform; t is not null; t = t.Parent)
        {
            if (Holds<T>(t.GameObject))
            {
                return true;
            }
        }

        return false;
    }

    private static bool HoldsTouchTarget(GameObject obj)
    {
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { RaycastTarget: true } or Selectable)
            {
                return true;
            }
        }

        var children = obj.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].GameObject.ActiveSelf && HoldsTouchTarget(children[i].GameObject))
            {
                return true;
            }
        }

        return false;
    }

    private static bool Holds<T>(GameObject obj)
        where T : class
    {
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is T)
            {
                return true;
            }
        }

        return false;
    }
}
