namespace Zorvs.Engine.Storage;

/// <summary>
/// A store or profile file that cannot be read as written by this program. The file is always left
/// as it was, so the player's data can still be recovered by hand.
/// </summary>
public sealed class StoreCorruptException : Exception
{
    /// <summary>Creates the exception for the file at <paramref name="location"/>.</summary>
    public StoreCorruptException(string location, string problem, Exception? innerException = null)
        : base($"The store file \"{location}\" {problem}. The file was left unchanged.", innerException)
    {
        Location = location;
    }

    /// <summary>The path of the file that could not be read.</summary>
    public string Location { get; }
}
