namespace Zorvs.Engine.UI;

/// <summary>
/// Keys typed for the focused input field, read once a frame: printable characters in order, with
/// <see cref="Backspace"/> for a backspace and <see cref="Enter"/> for the enter key.
/// </summary>
public interface ITextInputSource
{
    /// <summary>Stands for a backspace in the typed text.</summary>
    const char Backspace = '\b';

    /// <summary>Stands for the enter key in the typed text.</summary>
    const char Enter = '\n';

    /// <summary>What was typed since the last read; empty for nothing.</summary>
    string ReadTypedText();
}
