namespace Zorvs.Engine.UI;

/// <summary>An on/off control: a click flips <see cref="IsOn"/>; its check graphic shows while it is on.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool isOn;
    private Graphic? graphic;

    /// <summary>Raised with the new state whenever <see cref="IsOn"/> changes; a copy of the toggle starts without listeners.</summary>
    public event Action<bool>? ValueChanged
    {
        add => InstanceListeners.Add(this, nameof(ValueChanged), value);
        remove => InstanceListeners.Remove(this, nameof(ValueChanged), value);
    }

    /// <summary>The state; setting a different value raises <see cref="ValueChanged"/>.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            SetIsOnWithoutNotify(value);
            InstanceListeners.Get<Action<bool>>(this, nameof(ValueChanged))?.Invoke(value);
        }
    }

    /// <summary>The check mark, enabled while the toggle is on.</summary>
    public Graphic? Graphic
    {
        get => graphic;
        set
        {
            graphic = value;
            ShowState();
        }
    }

    /// <summary>Changes the state without raising <see cref="ValueChanged"/>.</summary>
    public void SetIsOnWithoutNotify(bool value)
    {
        isOn = value;
        ShowState();
    }

    void IPointerClickHandler.OnPointerClick()
    {
        if (IsInteractable)
            IsOn = !IsOn;
    }

    private void ShowState()
    {
        if (graphic is not null)
            graphic.Enabled = isOn;
    }
}
