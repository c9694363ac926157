namespace Zorvs.Engine.UI;

/// <summary>
/// A control that reports the pointer going down on it (<see cref="Pressed"/>), the release of that pointer
/// (<see cref="Released"/>, wherever it is) and clicks (<see cref="Click"/>: press and release over the button
/// without a drag). A button that is not interactable reports nothing.
/// </summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    /// <summary>Raised on a click.</summary>
    public event Action? Click;

    /// <summary>Raised when the pointer goes down on the button.</summary>
    public event Action? Pressed;

    /// <summary>Raised when the pointer that pressed the button is released.</summary>
    public event Action? Released;

    void IPointerClickHandler.OnPointerClick()
    {
        if (IsInteractable)
            Click?.Invoke();
    }

    /// <inheritdoc />
    protected override void OnPressed() => Pressed?.Invoke();

    /// <inheritdoc />
    protected override void OnReleased() => Released?.Invoke();
}
