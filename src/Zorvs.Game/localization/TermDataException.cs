namespace Zorvs;

/// <summary>
/// Raised when the term data cannot be loaded: a malformed line or a key given twice.
/// The message names the file and line so the data can be mended.
/// </summary>
public sealed class TermDataException : Exception
{
    /// <summary>Creates the error with a message that names where the data went wrong.</summary>
    public TermDataException(string message)
        : base(message)
    {
    }
}
