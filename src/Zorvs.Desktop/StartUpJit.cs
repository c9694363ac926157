using System.Globalization;
using System.Runtime;

namespace Zorvs.Desktop;

/// <summary>
/// The runtime's multi-core JIT for start-up: a run records which methods it compiled, and the next start compiles
/// those on other cores ahead of the thread that needs them (what ahead-of-time compiling cannot hold: generic code of
/// the framework over the game's types and values). The record is kept in the user's cache folder, one per program
/// folder, so a start in a new data folder finds it as well; it is first made once a profile has opened, so a start
/// refused for its arguments leaves nothing behind.
/// </summary>
internal static class StartUpJit
{
    private static bool started;

    /// <summary>Starts compiling ahead and recording when an earlier run left its record.</summary>
    public static void StartIfRecorded()
    {
        if (RecordFolder() is { } folder && File.Exists(Path.Combine(folder, FileName())))
            Start(folder);
    }

    /// <summary>Starts recording, once a profile has opened, unless it already runs.</summary>
    public static void StartRecording()
    {
        if (started || RecordFolder() is not { } folder)
            return;
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Without a cache folder the start is only slower.
            return;
        }
        Start(folder);
    }

    /// <summary>
    /// The folder of the record: the platform's place for a user's caches ($XDG_CACHE_HOME or ~/.cache on Linux,
    /// ~/Library/Caches on macOS, the local application data on Windows), in a folder of the game's; null when the
    /// user has no home folder.
    /// </summary>
    public static string? RecordFolder()
    {
        if (OperatingSystem.IsWindows())
            return Under(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Zorvs", "Cache");
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS())
            return Under(home, "Library", "Caches", "Zorvs");
        // The XDG rule: a relative value is to be ignored.
        return Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } cache && Path.IsPathRooted(cache)
            ? Path.Combine(cache, "Zorvs")
            : Under(home, ".cache", "Zorvs");
    }

    /// <summary>
    /// The record's file name, one per program folder: two builds of the game (or two installs) compile different code
    /// and would otherwise overwrite each other's record at every exit.
    /// </summary>
    public static string FileName()
    {
        // FNV-1a: a hash that stays the same from run to run, unlike string.GetHashCode.
        uint hash = 2166136261;
        foreach (char c in AppContext.BaseDirectory)
            hash = (hash ^ c) * 16777619;
        return "startup-" + hash.ToString("x8", CultureInfo.InvariantCulture) + ".jitprofile";
    }

    private static string? Under(string root, params string[] parts) =>
        root.Length == 0 ? null : Path.Combine([root, .. parts]);

    private static void Start(string folder)
    {
        ProfileOptimization.SetProfileRoot(Path.GetFullPath(folder));
        ProfileOptimization.StartProfile(FileName());
        started = true;
    }
}
