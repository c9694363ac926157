using System.Diagnostics;
using System.Globalization;
using Zorvs.Engine.Diagnostics;

namespace Zorvs.Desktop.Window;

/// <summary>
/// Writes in the run's log when the window first showed a frame, and when it first showed each scene after the scene
/// loaded, in seconds since the process started: the start-up's figures, which the start-up benchmark reads. A scene
/// counts as shown at the first present after its first drawing.
/// </summary>
internal sealed class ShownTimes(EngineLog log)
{
    /// <summary>The start of the line written at the window's first frame.</summary>
    public const string FirstFrameText = "First frame shown";

    /// <summary>The start of the line written when a scene is first shown, before its name in quotes.</summary>
    public const string SceneText = "Scene shown:";

    private readonly DateTime processStart = Process.GetCurrentProcess().StartTime;
    private bool anyShown;
    private string? loaded;
    private string? drawn;

    /// <summary>Raised once, after the line of the first frame shown.</summary>
    public event Action? FirstShown;

    /// <summary>Whether a scene has loaded and the next frame drawn is its first.</summary>
    public bool SceneStarting => loaded is not null;

    /// <summary>Notes a scene load; the next frame drawn is the scene's first.</summary>
    public void SceneLoaded(string sceneName) => loaded = sceneName;

    /// <summary>Notes that the frame recorded after the loads so far is on the surface, drawn or already there.</summary>
    public void Drawn()
    {
        drawn = loaded ?? drawn;
        loaded = null;
    }

    /// <summary>Notes that the surface was shown in the window.</summary>
    public void Shown()
    {
        if (anyShown && drawn is null)
            return;
        string seconds = (DateTime.Now - processStart).TotalSeconds.ToString("F3", CultureInfo.InvariantCulture);
        if (!anyShown)
            log.Info($"{FirstFrameText} {seconds} s after the process started.");
        if (drawn is { } scene)
            log.Info($"{SceneText} \"{scene}\" {seconds} s after the process started.");
        bool first = !anyShown;
        anyShown = true;
        drawn = null;
        if (first)
            FirstShown?.Invoke();
    }
}
