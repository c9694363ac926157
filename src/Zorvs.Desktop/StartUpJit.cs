using System.Runtime;

namespace Zorvs.Desktop;

/// <summary>
/// The runtime's multi-core JIT for start-up: a run records in the data folder which methods it compiled, and the
/// next start compiles those on other cores ahead of the thread that needs them (what ahead-of-time compiling
/// cannot hold: generic code of the framework over the game's types and values). The file is first made once a
/// profile has opened, so a start refused for its arguments leaves nothing behind.
/// </summary>
internal static class StartUpJit
{
    /// <summary>The file in the data folder, rewritten at every exit.</summary>
    public const string FileName = "startup.jitprofile";

    private static bool started;

    /// <summary>Starts compiling ahead and recording when an earlier run left its file in <paramref name="dataFolder"/>.</summary>
    public static void StartIfRecorded(string dataFolder)
    {
        if (File.Exists(Path.Combine(dataFolder, FileName)))
            Start(dataFolder);
    }

    /// <summary>Starts recording, for a data folder that holds an open profile, unless it already runs.</summary>
    public static void StartRecording(string dataFolder)
    {
        if (!started)
            Start(dataFolder);
    }

    private static void Start(string dataFolder)
    {
        ProfileOptimization.SetProfileRoot(Path.GetFullPath(dataFolder));
        ProfileOptimization.StartProfile(FileName);
        started = true;
    }
}
