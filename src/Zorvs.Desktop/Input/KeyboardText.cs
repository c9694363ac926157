/*
 * Drains raylib's queue of typed characters into a reused buffer, then appends the markers for
 * backspace and enter. Those two come from key state, so within one call they follow the
 * characters, whatever order the keys were struck in.
 */
using System.Text;
using Raylib_cs;
using Zorvs.Engine.UI;

namespace Zorvs.Desktop.Input;

/// <summary>The keyboard as typed text for the focused input field: characters, backspace and enter (held keys repeat).</summary>
internal sealed class KeyboardText : ITextInputSource
{
    private readonly StringBuilder typed = new();

    /// <inheritdoc />
    public string ReadTypedText()
    {
        typed.Clear();
        // Zero means the queue is empty. Validity is tested first because the Rune constructor
        // throws on surrogates.
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (Rune.IsValid(c) && !Rune.IsControl(new Rune(c)))
                typed.Append(new Rune(c).ToString());
        if (Pressed(KeyboardKey.Backspace))
            typed.Append(ITextInputSource.Backspace);
        if (Pressed(KeyboardKey.Enter) || Pressed(KeyboardKey.KpEnter))
            typed.Append(ITextInputSource.Enter);
        return typed.Length == 0 ? "" : typed.ToString();
    }

    private static bool Pressed(KeyboardKey key) => Raylib.IsKeyPressed(key) || Raylib.IsKeyPressedRepeat(key);
}
