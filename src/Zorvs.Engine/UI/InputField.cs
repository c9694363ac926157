using System.Text;

namespace Zorvs.Engine.UI;

/// <summary>
/// A one-line text entry. A touch focuses it; typed keys edit the end of the text; enter, a touch elsewhere or
/// switching it off ends the edit (<see cref="EndEdit"/>). Characters the content type refuses and characters
/// past <see cref="CharacterLimit"/> are dropped, also when the text is set by code. The shown text goes to
/// <see cref="TextComponent"/> (asterisks for a password, tags never interpreted); <see cref="Placeholder"/> shows
/// while the text is empty.
/// </summary>
public sealed class InputField : Selectable
{
    private string text = "";
    private Text? textComponent;
    private Graphic? placeholder;
    private InputContentType contentType;

    /// <summary>Raised with the text whenever it changes; a copy of the field starts without listeners.</summary>
    public event Action<string>? ValueChanged
    {
        add => InstanceListeners.Add(this, nameof(ValueChanged), value);
        remove => InstanceListeners.Remove(this, nameof(ValueChanged), value);
    }

    /// <summary>Raised with the text when an edit ends; a copy of the field starts without listeners.</summary>
    public event Action<string>? EndEdit
    {
        add => InstanceListeners.Add(this, nameof(EndEdit), value);
        remove => InstanceListeners.Remove(this, nameof(EndEdit), value);
    }

    /// <summary>The entered text; setting it filters it like typing and raises <see cref="ValueChanged"/> when it changes.</summary>
    public string Text
    {
        get => text;
        set => SetText(value, notify: true);
    }

    /// <summary>The text component that shows the entry.</summary>
    public Text? TextComponent
    {
        get => textComponent;
        set
        {
            textComponent = value;
            if (value is not null)
                value.RichText = false;
            Show();
        }
    }

    /// <summary>The graphic shown while the text is empty.</summary>
    public Graphic? Placeholder
    {
        get => placeholder;
        set
        {
            placeholder = value;
            Show();
        }
    }

    /// <summary>The most characters the text may hold; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Which characters are accepted, and whether they are hidden.</summary>
    public InputContentType ContentType
    {
        get => contentType;
        set
        {
            contentType = value;
            Show();
        }
    }

    /// <summary>Whether keys typed now go to this field.</summary>
    public bool IsFocused { get; internal set; }

    /// <summary>The text as shown: asterisks for a password.</summary>
    public string DisplayText => contentType == InputContentType.Password ? new string('*', text.Length) : text;

    /// <summary>Sets the text without raising <see cref="ValueChanged"/>.</summary>
    public void SetTextWithoutNotify(string value) => SetText(value, notify: false);

    /// <summary>Applies keys typed while focused; returns whether enter was among them.</summary>
    internal bool Type(string keys)
    {
        var edited = new StringBuilder(text);
        foreach (char c in keys)
        {
            if (c == ITextInputSource.Enter || c == '\r')
            {
                Commit(edited);
                return true;
            }
            if (c == ITextInputSource.Backspace)
            {
                if (edited.Length > 0)
                    edited.Length -= edited.Length > 1 && char.IsLowSurrogate(edited[^1]) ? 2 : 1;
            }
            else
                Append(edited, c);
        }
        Commit(edited);
        return false;
    }

    /// <summary>Ends the edit: the field loses focus and reports its text.</summary>
    internal void FinishEdit()
    {
        IsFocused = false;
        InstanceListeners.Get<Action<string>>(this, nameof(EndEdit))?.Invoke(text);
    }

    /// <inheritdoc />
    protected internal override void OnEnable() => Show();

    /// <inheritdoc />
    protected internal override void OnDisable()
    {
        base.OnDisable();
        if (IsFocused)
            World.GetSystem<UiSystem>()?.Focus(null);
        IsFocused = false;
    }

    private void SetText(string? value, bool notify)
    {
        var filtered = new StringBuilder();
        foreach (char c in value ?? "")
            Append(filtered, c);
        Commit(filtered, notify);
    }

    private void Append(StringBuilder edited, char c)
    {
        if (CharacterLimit > 0 && edited.Length >= CharacterLimit)
            return;
        if (InputValidation.Accepts(contentType, edited.ToString(), c))
            edited.Append(c);
    }

    private void Commit(StringBuilder edited, bool notify = true)
    {
        var next = edited.ToString();
        if (next == text)
            return;
        text = next;
        Show();
        if (notify)
            InstanceListeners.Get<Action<string>>(this, nameof(ValueChanged))?.Invoke(text);
    }

    private void Show()
    {
        if (textComponent is not null)
            textComponent.Value = DisplayText;
        if (placeholder is not null)
            placeholder.Enabled = text.Length == 0;
    }
}
