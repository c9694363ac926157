namespace Zorvs.Engine.Storage;

/// <summary>
/// The profile's lock file cannot be opened or made for a reason of its own (a folder in its place, no right to write
/// it, a read-only disk); the profile is not locked, and nothing of it was read or changed.
/// </summary>
public sealed class ProfileLockException : IOException
{
    /// <summary>Creates the exception for the lock file at <paramref name="path"/>, saying what is wrong and what to do.</summary>
    public ProfileLockException(string path, string problem, Exception innerException)
        : base($"The lock file \"{path}\" {problem}", innerException)
    {
        Location = path;
    }

    /// <summary>The path of the lock file.</summary>
    public string Location { get; }
}
