namespace Zorvs.Engine.Storage;

/// <summary>
/// The store file could not take a write or be opened for one (a full disk, an I/O error, a file made
/// read-only); nothing in it is damaged. An open store keeps the values in memory and writes them once
/// the file takes writes again.
/// </summary>
public sealed class StoreWriteException : Exception
{
    /// <summary>Creates the exception for the file at <paramref name="location"/>.</summary>
    public StoreWriteException(string location, Exception innerException)
        : base($"The store file \"{location}\" could not be written ({innerException.Message}).", innerException)
    {
        Location = location;
    }

    /// <summary>The path of the file that could not be written.</summary>
    public string Location { get; }
}
