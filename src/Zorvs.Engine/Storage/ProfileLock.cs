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

    private const int LinuxWouldBlock = 11;
    private const int BsdWouldBlock = 35;
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int LockViolation = unchecked((int)0x80070021);

    private readonly FileStream file;

    private ProfileLock(FileStream file) => this.file = file;

    /// <summary>Takes the lock of the profile in <paramref name="folder"/>.</summary>
    /// <exception cref="ProfileInUseException">Another process holds it.</exception>
    /// <exception cref="ProfileLockException">The lock file cannot be opened or made for any other reason.</exception>
    public static ProfileLock Acquire(string folder)
    {
        var path = Path.Combine(folder, FileName);
        FileStream file;
        try
        {
            // Unbuffered: a write the disk refuses is not held back for the close to try again and throw there.
            file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 0);
        }
        catch (IOException exception) when (HeldElsewhere(exception))
        {
            throw new ProfileInUseException(folder, exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new ProfileLockException(path, Problem(path, exception), exception);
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

    // Another process holds the lock: the lock call's EWOULDBLOCK (its number) on Unix, a sharing or lock violation on
    // Windows. Any other failure is the file's own, even when the file is there.
    private static bool HeldElsewhere(IOException exception)
    {
        if (OperatingSystem.IsWindows())
        {
            return exception.HResult is SharingViolation or LockViolation;
        }

        return exception.HResult == (OperatingSystem.IsLinux() ? LinuxWouldBlock : BsdWouldBlock);
    }

    private static string Problem(string path, Exception exception)
    {
        if (Directory.Exists(path))
        {
            return "is a folder, not a file, so the profile cannot be locked. Move that folder away; the game makes the file itself.";
        }

        if (exception is UnauthorizedAccessException)
        {
            return "cannot be written: permission denied. Give this user the right to write it and its folder, or start the game as their owner.";
        }

        return $"cannot be written ({exception.Message}). The profile's folder must be on a disk that can be written.";
    }
}
