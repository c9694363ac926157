using System.Numerics;
using Zorvs.Engine.Hosting;
using Zorvs.Engine.Random;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs.Desktop.Tests.Smoke;

/// <summary>
/// Runs the real program once in a window under Xvfb on a scene and keeps its screenshot, next to the same
/// scene built headless at the same size and run for a frame, which says where each object should be on the picture.
/// </summary>
public abstract class SceneScreenshot : IDisposable
{
    private const string NoXvfb = "xvfb-run is not installed (Debian package xvfb), so no window can be opened";
    private readonly DirectoryInfo? folder;

    protected SceneScreenshot(string scene, Action<World> register, int width, int height)
    {
        var host = new EngineHost(new SeededRandom(1));
        register(host.World);
        host.World.Screen.Width = width;
        host.World.Screen.Height = height;
        host.StartScene(scene);
        host.StepFrame();
        Layout = host.World;

        string? xvfbRun = DesktopProcess.FindXvfbRun();
        if (xvfbRun is null)
            return;
        folder = Directory.CreateTempSubdirectory("zorvs-desktop-");
        ShotPath = Path.Combine(folder.FullName, "shot.png");
        DataFolder = Path.Combine(folder.FullName, "data");
        (ExitCode, Output) = DesktopProcess.Run(xvfbRun,
            ["--screenshot", ShotPath, "--frames", "30", "--scene", scene, "--size", $"{width}x{height}", "--data", DataFolder]);
        if (ExitCode == 0 && File.Exists(ShotPath))
            Picture = Screenshot.Load(ShotPath);
    }

    /// <summary>The scene built headless at the picture's size.</summary>
    public World Layout { get; }

    public string? ShotPath { get; }

    /// <summary>The --data folder of the run, holding its profile (and the profile's run logs).</summary>
    public string? DataFolder { get; }

    public int ExitCode { get; }

    public string Output { get; } = "";

    public Screenshot? Picture { get; }

    /// <summary>The picture; skips the test without Xvfb (fails on CI), fails when the program did not write one.</summary>
    public Screenshot RequirePicture()
    {
        if (ShotPath is null)
        {
            Assert.True(Environment.GetEnvironmentVariable("CI") is null, NoXvfb + "; .ci/run installs it.");
            Skip.If(true, NoXvfb + ".");
        }
        Assert.True(Picture is not null, $"the program exited with {ExitCode} and wrote no screenshot:\n{Output}");
        return Picture!;
    }

    /// <summary>Where a world point lies on the picture.</summary>
    public Vector2 ToScreen(Vector2 worldPoint) => Camera.Main(Layout)!.WorldToScreen(worldPoint, Layout.Screen.Size);

    /// <summary>A world size in picture pixels.</summary>
    public Vector2 ToPixels(Vector2 worldSize) => worldSize / Camera.Main(Layout)!.UnitsPerPixel(Layout.Screen.Size);

    /// <summary>The screen rect of the UI object at a path.</summary>
    public ScreenRect RectOf(string path) => UiLayout.ScreenRectOf(Layout.Find(path) ?? throw new InvalidOperationException($"no '{path}' in the scene"));

    public void Dispose()
    {
        // A run that wrote no picture keeps its folder for a look at what it did write.
        if (Picture is not null)
            folder?.Delete(recursive: true);
    }
}
