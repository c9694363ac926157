namespace Zorvs.Engine.Storage;

/// <summary>Another game holds the profile; opening it too would let the two overwrite each other's saves.</summary>
public sealed class ProfileInUseException : IOException
{
    /// <summary>Creates the exception for the profile folder <paramref name="folder"/>.</summary>
    public ProfileInUseException(string folder, Exception innerException)
        : base($"The profile folder \"{folder}\" is in use by another game that is running. Close that game first.", innerException)
    {
        Folder = folder;
    }

    /// <summary>The profile folder that is in use.</summary>
    public string Folder { get; }
}
