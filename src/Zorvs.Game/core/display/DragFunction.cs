using System.Numerics;
using Zorvs.Engine.Input;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>A panel that follows the finger between a press on it and the release.</summary>
public class DragFunction : Component
{
    /// <summary>Chooses where the panel starts: −1, 0 to 3, or anything else for the middle.</summary>
    public int panelType;

    /// <summary>The panel follows the finger.</summary>
    public bool dragOn;

    /// <summary>The next finger position sets the gap.</summary>
    public bool firstDrag;

    private Vector2 gap;

    /// <summary>The press on the panel.</summary>
    public void SetTouchPosition()
    {
        dragOn = true;
        firstDrag = true;
    }

    /// <summary>The release.</summary>
    public void DragOff() => dragOn = false;

    /// <summary>The anchored position a panel of <paramref name="type"/> starts at.</summary>
    public static Vector2 StartPosition(int type) => type switch
    {
        -1 => new Vector2(179f, -175f),
        >= 0 and <= 3 => new Vector2(-555f, 305f),
        _ => Vector2.Zero,
    };

    /// <inheritdoc />
    protected override void OnEnable()
    {
        dragOn = false;
        if (GetComponent<RectTransform>() is { } rect)
        {
            rect.AnchoredPosition = StartPosition(panelType);
        }
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (!dragOn || GetComponent<RectTransform>() is not { } rect || LastMove(rect) is not { } p)
        {
            return;
        }

        if (firstDrag)
        {
            gap = rect.AnchoredPosition - p;
            firstDrag = false;
        }

        rect.AnchoredPosition = p + gap;
    }

    // The last moving finger, in the panel's own units (y up).
    private Vector2? LastMove(RectTransform rect)
    {
        Vector2? p = null;
        var scale = rect.ScreenScale;
        foreach (var touch in InputSystem.Of(World).Touches)
        {
            if (touch.Phase == TouchPhase.Moved && scale.X > 0f && scale.Y > 0f)
            {
                p = new Vector2(touch.ScreenPosition.X / scale.X, -touch.ScreenPosition.Y / scale.Y);
            }
        }

        return p;
    }
}
