namespace Zorvs.Engine.UI;

/// <summary>
/// A text made from a value, rebuilt only when the value changes: a screen that refreshes a number every frame
/// asks for it each time and gets the string it was given last while the value holds, so an unchanged number is
/// never formatted again. Put the language in the value where the text depends on it.
/// </summary>
public sealed class CachedText<T>(Func<T, string> format)
{
    private T last = default!;
    private string? text;

    /// <summary>The text of the last value given; empty before the first.</summary>
    public string Current => text ?? "";

    /// <summary>Takes <paramref name="value"/>; true when it differs from the last one and the text was rebuilt.</summary>
    public bool Refresh(T value)
    {
        if (text is not null && EqualityComparer<T>.Default.Equals(last, value))
            return false;
        last = value;
        text = format(value);
        return true;
    }
}
