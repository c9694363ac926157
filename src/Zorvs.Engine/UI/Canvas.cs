using Zorvs.Engine.Scene;

namespace Zorvs.Engine.UI;

/// <summary>
/// The root of a screen-space UI tree, drawn above the world. A canvas whose object has no canvas above it
/// covers the whole reference area (its own rect values are ignored); canvases draw in ascending
/// <see cref="SortOrder"/>, ties in creation order. A canvas below another canvas lays out like a plain element.
/// </summary>
public sealed class Canvas : Component
{
    private int sortOrder;

    /// <summary>Drawing order among canvases; higher draws on top.</summary>
    public int SortOrder
    {
        get => sortOrder;
        set
        {
            if (sortOrder == value)
                return;
            sortOrder = value;
            GameObject?.World.NoteUiChange();
        }
    }

    /// <summary>Whether no other canvas lies above this one in the tree.</summary>
    public bool IsRoot
    {
        get
        {
            for (var t = Transform.Parent; t is not null; t = t.Parent)
                if (t.GameObject.GetComponent<Canvas>() is not null)
                    return false;
            return true;
        }
    }
}
