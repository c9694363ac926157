using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs.Engine.UI;

/// <summary>
/// A control the pointer can use (button, toggle, input field). A control that is not interactable, itself or
/// through a canvas group, ignores the pointer and draws its object's graphic dimmed; a held control draws darker.
/// </summary>
public abstract class Selectable : Component, IPointerPressHandler
{
    /// <summary>The tint of a held control.</summary>
    public static Rgba PressedTint { get; } = new(200 / 255f, 200 / 255f, 200 / 255f);

    /// <summary>The tint of a control that cannot be used.</summary>
    public static Rgba DisabledTint { get; } = new(200 / 255f, 200 / 255f, 200 / 255f, 128 / 255f);

    private bool interactable = true;

    /// <summary>The control's own usable flag.</summary>
    public bool Interactable
    {
        get => interactable;
        set
        {
            if (interactable == value)
                return;
            interactable = value;
            GameObject?.World.NoteUiChange();
        }
    }

    /// <summary>Usable by its own flag and every canvas group above it.</summary>
    public bool IsInteractable => Interactable && CanvasGroup.InteractableAt(GameObject);

    /// <summary>Whether the pointer went down on the control and has not been released.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>The tint applied to the graphic on the control's object.</summary>
    public Rgba StateTint => !IsInteractable ? DisabledTint : IsPressed ? PressedTint : Rgba.White;

    void IPointerPressHandler.OnPointerDown()
    {
        if (!IsInteractable)
            return;
        IsPressed = true;
        OnPressed();
    }

    void IPointerPressHandler.OnPointerUp() => Release();

    /// <summary>The pointer went down on the usable control.</summary>
    protected virtual void OnPressed()
    {
    }

    /// <summary>The pointer that pressed the control was released (or the control was switched off while held).</summary>
    protected virtual void OnReleased()
    {
    }

    /// <summary>A control switched off while held is released, so every press ends in exactly one release.</summary>
    protected internal override void OnDisable() => Release();

    private void Release()
    {
        if (!IsPressed)
            return;
        IsPressed = false;
        OnReleased();
    }
}
