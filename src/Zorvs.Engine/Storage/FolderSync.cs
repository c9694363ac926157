using System.Runtime.InteropServices;

namespace Zorvs.Engine.Storage;

/// <summary>
/// Makes the names in a folder durable: a rename is in the disk's copy of the folder only once the folder itself is
/// synced, and .NET has no call for that. Where the system offers none, nothing is done.
/// </summary>
internal static partial class FolderSync
{
    private const int ReadOnly = 0;

    /// <summary>Syncs the folder at <paramref name="path"/> to the disk.</summary>
    public static void Sync(string path)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
        {
            return;
        }

        int folder = open(path, ReadOnly);
        if (folder < 0)
        {
            return;
        }

        _ = fsync(folder);
        _ = close(folder);
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc")]
    private static partial int fsync(int descriptor);

    [LibraryImport("libc")]
    private static partial int close(int descriptor);
}
