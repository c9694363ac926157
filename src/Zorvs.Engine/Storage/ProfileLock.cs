using System.Globalization;

namespace Zorvs.Engine.Storage;

/// <summary>
/// The exclusive lock of a profile, held while one game uses it, so two games never save over each
/// other. The operating system drops it when the process ends in any way, so a killed game leaves no
/// stale lock behind; the file itself stays and is reused.
/// </summary>
internal sealed class ProfileLock : IDisposable
{
    /// <summary>The lock file inside the profile folder.</summary>
    public const string FileName = "profile.lock";

    private readonly FileStream file;

    private ProfileLock(FileStream file) => this.file = file;

    /// <summary>Takes the lock of the profile in <paramref name="folder"/>.</summary>
    /// <exception cref="ProfileInUseException">Another process holds it.</exception>
    public static ProfileLock Acquire(string folder)
    {
        var path = Path.Combine(folder, FileName);
        FileStream file;
        try
        {
            // Unbuffered: a write the disk refuses is not held back for the close to try again and throw there.
            file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 0);
        }
        catch (IOException exception) when (File.Exists(path))
        {
            throw new ProfileInUseException(folder, exception);
        }

        try
        {
            file.SetLength(0);
            file.Write(System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + "\n"));
        }
        catch (IOException)
        {
            // The process number is only a hint for people; a full disk must not keep the game from its save.
        }

        return new ProfileLock(file);
    }

    /// <inheritdoc />
    public void Dispose() => file.Dispose();
}
