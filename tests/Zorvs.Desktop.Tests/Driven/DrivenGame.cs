using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Zorvs.Desktop.Tests.Faults;
using Zorvs.Desktop.Tests.Smoke;

namespace Zorvs.Desktop.Tests.Driven;

/// <summary>
/// The real program in its window under Xvfb, driven as a player would with xdotool's plain clicks and key presses,
/// and watched through the virtual screen: a panel counts as shown when its own colour is on the screen where the
/// headless home layout puts it.
/// </summary>
internal sealed class DrivenGame : IDisposable
{
    public const int Width = 450;
    public const int Height = 800;

    private static readonly TimeSpan wait = TimeSpan.FromSeconds(10);
    private static readonly Lazy<SceneLayout> home = new(() => new SceneLayout(HomeSceneBuilder.SceneName, Width, Height));
    private static readonly Lazy<SceneLayout> battle = new(() => new SceneLayout(InGameSceneBuilder.SceneName, Width, Height));
    private readonly DirectoryInfo folder;
    private readonly XvfbScreen screen;
    private readonly string windowId;
    private readonly Vector2 origin;

    private DrivenGame(string xvfbRun, DirectoryInfo folder, string[] arguments)
    {
        this.folder = folder;
        DataFolder = Path.Combine(folder.FullName, "data");
        string screenFolder = Directory.CreateDirectory(Path.Combine(folder.FullName, "screen")).FullName;
        screen = new XvfbScreen(screenFolder);
        Game = RunningGame.StartWithScreen(xvfbRun, screenFolder, RunningGame.WindowRunning, ["--data", DataFolder, "--size", $"{Width}x{Height}", .. arguments]);
        try
        {
            windowId = Xdo("search", "--sync", "--name", "^Zorvs$").Split('\n', StringSplitOptions.RemoveEmptyEntries)[0];
            var geometry = Xdo("getwindowgeometry", "--shell", windowId).Split('\n').Select(line => line.Split('=')).Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => pair[1]);
            origin = new Vector2(int.Parse(geometry["X"], CultureInfo.InvariantCulture), int.Parse(geometry["Y"], CultureInfo.InvariantCulture));
        }
        catch
        {
            Game.Dispose();
            throw;
        }
    }

    /// <summary>Starts the game as <see cref="Start"/> does, then runs <paramref name="prepare"/> on it; a failure there ends the game.</summary>
    public static DrivenGame Start(Action<DrivenGame> prepare, params string[] arguments)
    {
        var game = Start(arguments);
        try
        {
            prepare(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>The program's own run.</summary>
    public RunningGame Game { get; }

    /// <summary>The --data folder of the run.</summary>
    public string DataFolder { get; }

    /// <summary>Where the home's objects lie in the window.</summary>
    public SceneLayout Home => home.Value;

    /// <summary>Where the main stage's objects lie in the window.</summary>
    public SceneLayout Battle => battle.Value;

    /// <summary>Starts the game with <paramref name="arguments"/>; skips when Xvfb or xdotool is missing (.ci/run installs both).</summary>
    public static DrivenGame Start(params string[] arguments)
    {
        string xvfbRun = DesktopProcess.RequireXvfbRun();
        Skip.If(!OnPath("xdotool"), "xdotool is not installed");
        var folder = Directory.CreateTempSubdirectory("zorvs-driven-");
        try
        {
            return new DrivenGame(xvfbRun, folder, arguments);
        }
        catch
        {
            folder.Delete(recursive: true);
            throw;
        }
    }

    /// <summary>One plain click (press and release at once, as xdotool's click sends them) on the middle of the home's object at <paramref name="path"/>.</summary>
    public void Click(string path) => Click(Home, path);

    /// <summary>One plain click on the middle of the object at <paramref name="path"/> of the scene laid out in <paramref name="scene"/>.</summary>
    public void Click(SceneLayout scene, string path) => Click(scene.CentreOf(path));

    /// <summary>One plain click at a window point.</summary>
    public void Click(Vector2 windowPoint) =>
        Xdo("mousemove", "--window", windowId, Number(windowPoint.X), Number(windowPoint.Y), "click", "1");

    /// <summary>Closes the window as its title bar's close button would.</summary>
    public void CloseWindow()
    {
        var (display, authority) = Game.Display;
        WindowMessages.Close(display, authority, WindowNumber);
    }

    /// <summary>Drags over the middle of the window from a window that has closed; returns that window's id.</summary>
    public ulong DragFromAClosedWindow()
    {
        var (display, authority) = Game.Display;
        return WindowMessages.DragFromAClosedWindow(display, authority, WindowNumber, (int)origin.X + (Width / 2), (int)origin.Y + (Height / 2));
    }

    /// <summary>Sends the quit signal and destroys the window in the same moment, each from a program of its own.</summary>
    public void SignalWhileDestroyed(string signal)
    {
        using var destroying = StartXdo("windowclose", windowId);
        Game.Signal(signal);
        Assert.True(destroying.WaitForExit(wait), "xdotool windowclose did not end");
    }

    /// <summary>Kills the game's X client, as a window manager's kill does: the game's X connection is closed under it.</summary>
    public void KillClient() => Xdo("windowkill", windowId);

    /// <summary>Destroys the window itself (XDestroyWindow) while the game's X connection stays open.</summary>
    public void DestroyWindow() => Xdo("windowclose", windowId);

    /// <summary>Presses and lets go of a key, by its X name ("Escape").</summary>
    public void Press(string key) => Xdo("key", key);

    /// <summary>Whether the home's panel or popup box at <paramref name="path"/> shows on the screen now.</summary>
    public bool Shows(string path) => Shows(Home, path);

    /// <summary>Whether the image at <paramref name="path"/> of the scene laid out in <paramref name="scene"/> shows on the screen now.</summary>
    public bool Shows(SceneLayout scene, string path)
    {
        var (point, colour) = scene.FaceOf(path);
        var pixel = screen.At((int)(origin.X + point.X), (int)(origin.Y + point.Y));
        // A see-through image shows over whatever lies beneath: its own share, plus at most the rest in full.
        static bool Channel(byte shown, float own, float alpha) =>
            shown >= (own * alpha * 255f) - 12f && shown <= (own * alpha * 255f) + ((1f - alpha) * 255f) + 12f;
        return Channel(pixel.R, colour.R, colour.A) && Channel(pixel.G, colour.G, colour.A) && Channel(pixel.B, colour.B, colour.A);
    }

    /// <summary>How many pixels of the object at <paramref name="path"/> of the scene laid out in <paramref name="scene"/> are near white: the ink of a white text.</summary>
    public int InkOf(SceneLayout scene, string path)
    {
        var rect = scene.RectOf(path);
        var pixels = screen.Read((int)(origin.X + rect.X), (int)(origin.Y + rect.Y), (int)rect.Width, (int)rect.Height);
        return pixels.Cast<(byte R, byte G, byte B)>().Count(p => p.R > 180 && p.G > 180 && p.B > 180);
    }

    /// <summary>Waits until <paramref name="condition"/> holds; fails, naming <paramref name="what"/>, when it does not within a few seconds.</summary>
    public void WaitUntil(Func<bool> condition, string what) => WaitUntil(condition, what, wait);

    /// <summary>Waits until <paramref name="condition"/> holds; fails, naming <paramref name="what"/>, when it does not <paramref name="within"/>.</summary>
    public void WaitUntil(Func<bool> condition, string what, TimeSpan within)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(watch.Elapsed < within, $"{what} did not happen within {within.TotalSeconds} s:\n{Game.Output}");
            Thread.Sleep(20);
        }
    }

    /// <summary>Checks that <paramref name="condition"/> still holds for a moment (a few frames after an input).</summary>
    public void Holds(Func<bool> condition, string what)
    {
        var watch = Stopwatch.StartNew();
        while (watch.ElapsedMilliseconds < 300)
        {
            Assert.True(condition(), what);
            Thread.Sleep(20);
        }
    }

    public void Dispose()
    {
        Game.Dispose();
        folder.Delete(recursive: true);
    }

    private ulong WindowNumber => ulong.Parse(windowId, CultureInfo.InvariantCulture);

    private Process StartXdo(params string[] arguments)
    {
        var (display, authority) = Game.Display;
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        start.Environment["DISPLAY"] = display;
        start.Environment["XAUTHORITY"] = authority;
        return Process.Start(start)!;
    }

    private string Xdo(params string[] arguments)
    {
        using var process = StartXdo(arguments);
        string output = process.StandardOutput.ReadToEnd();
        Assert.True(process.WaitForExit(wait), $"xdotool {string.Join(' ', arguments)} did not end");
        Assert.True(process.ExitCode == 0, $"xdotool {string.Join(' ', arguments)} failed with {process.ExitCode}");
        return output;
    }

    private static string Number(float value) => ((int)MathF.Round(value)).ToString(CultureInfo.InvariantCulture);

    private static bool OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Any(dir => File.Exists(Path.Combine(dir, program)));
}
