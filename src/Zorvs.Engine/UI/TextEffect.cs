namespace Zorvs.Engine.UI;

/// <summary>What a text draws under its glyphs so it reads on a picture of any colour.</summary>
public enum TextEffect
{
    /// <summary>The glyphs alone.</summary>
    None,

    /// <summary>One dark copy below and right of the glyphs.</summary>
    Shadow,

    /// <summary>Dark copies all round the glyphs: eight for a few characters (a count), four (the diagonals) for a longer text.</summary>
    Outline,
}
