using Zorvs.Engine.UI;

namespace Zorvs.Engine.Scene;

public sealed partial class World
{
    /// <summary>
    /// Changes whenever something under a canvas may have moved, resized, come, gone, switched on or off, or started
    /// or stopped taking touches, so work that depends on where the controls lie (a toast kept clear of them) is
    /// done again only when this differs from the value it was done at. The window's size is not part of it.
    /// </summary>
    public long UiVersion { get; private set; }

    /// <summary>Notes a change of a UI element's own layout or touch settings.</summary>
    internal void NoteUiChange() => UiVersion++;

    /// <summary>Notes a change of <paramref name="obj"/>'s place, scale, activity or components, when it lies under a canvas.</summary>
    internal void NoteUiChange(GameObject obj)
    {
        // World objects come, go and flip all the time in a battle; only those under a canvas touch the UI's layout.
        for (var t = obj.Transform; t is not null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is Canvas)
                {
                    UiVersion++;
                    return;
                }
            }
        }
    }
}
