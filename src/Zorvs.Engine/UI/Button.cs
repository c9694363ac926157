namespace Zorvs.Engine.UI;

/// <summary>
/// A control that reports the pointer going down on it (<see cref="Pressed"/>), the release of that pointer
/// (<see cref="Released"/>, wherever it is) and clicks (<see cref="Click"/>: press and release over the button
/// without a drag). A button that is not interactable reports nothing. A copy of the button starts without listeners.
/// </summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    /// <summary>Raised on a click.</summary>
    public event Action? Click
    {
        add => InstanceListeners.Add(this, nameof(Click), value);
        remove => InstanceListeners.Remove(this, nameof(Click), value);
    }

    /// <summary>Raised when the pointer goes down on the button.</summary>
    public event Action? Pressed
    {
        add => InstanceListeners.Add(this, nameof(Pressed), value);
        remove => InstanceListeners.Remove(this, nameof(Pressed), value);
    }

    /// <summary>Raised when the pointer that pressed the button is released.</summary>
    public event Action? Released
    {
        add => InstanceListeners.Add(this, nameof(Released), value);
        remove => InstanceListeners.Remove(this, nameof(Released), value);
    }

    void IPointerClickHandler.OnPointerClick()
    {
        if (IsInteractable)
            InstanceListeners.Get<Action>(this, nameof(Click))?.Invoke();
    }

    /// <inheritdoc />
    protected override void OnPressed() => InstanceListeners.Get<Action>(this, nameof(Pressed))?.Invoke();

    /// <inheritdoc />
    protected override void OnReleased() => InstanceListeners.Get<Action>(this, nameof(Released))?.Invoke();
}
