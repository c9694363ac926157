using System.Globalization;
using Raylib_cs;
using Zorvs.Desktop.Art;
using Zorvs.Desktop.Audio;
using Zorvs.Desktop.Input;
using Zorvs.Desktop.Options;
using Zorvs.Desktop.Text;
using Zorvs.Engine.Hosting;
using Zorvs.Engine.Scene;

namespace Zorvs.Desktop.Window;

/// <summary>
/// The portrait window: runs one engine frame per window frame with the real frame time, draws after each
/// frame, keeps the surface letterboxed as the window is resized, and writes the screenshot when asked.
/// </summary>
internal sealed class GameWindow : IDisposable
{
    private const int MinimumWidth = 90;
    private const int MinimumHeight = 160;

    private readonly DesktopOptions options;
    private readonly EngineHost host;
    private readonly FontSet fonts;
    private readonly FrameRenderer renderer;
    private readonly FramePacer pacer;
    private readonly RaylibWindowInput windowInput = new();
    private readonly ShownTimes shownTimes;
    private DeviceAudio? audio;
    private Letterbox box;
    private bool focused = true;
    private bool exitRequested;
    private int exitCode;

    private GameWindow(DesktopOptions options, EngineHost host, FramePacer pacer, Task<FontFiles> fontFiles, Task<IconRasterizer?> icons)
    {
        this.options = options;
        this.host = host;
        this.pacer = pacer;
        fonts = new FontSet(host.World.Log, fontFiles.Result);
        renderer = new FrameRenderer(fonts, icons);
        Input = new MouseInput(windowInput);
        if (!windowInput.SeesClicksWithinPoll)
            host.World.Log.Info("GLFW's sticky mouse buttons cannot be reached in raylib's library: a click whose press and release come within one frame is not seen.");
        shownTimes = new ShownTimes(host.World.Log);
    }

    /// <summary>Raised with false when the window loses focus (the application pauses) and true when it regains it.</summary>
    public event Action<bool>? FocusChanged;

    /// <summary>Raised once the window has shown its first frame.</summary>
    public event Action? FirstFrameShown
    {
        add => shownTimes.FirstShown += value;
        remove => shownTimes.FirstShown -= value;
    }

    /// <summary>The mouse and keyboard as the engine's input source.</summary>
    public MouseInput Input { get; }

    /// <summary>
    /// Opens the window on the display the caller has found (<see cref="DisplayProbe"/>), hidden until <see cref="Run"/>;
    /// null when no window can be opened, with the reason in <paramref name="error"/>. Of the world it uses only the
    /// log, so the world may be put together and its first scene built on another thread meanwhile
    /// (<see cref="BuildFirstScene"/>); the frames are timed by <paramref name="pacer"/>.
    /// </summary>
    public static GameWindow? Open(DesktopOptions options, EngineHost host, FramePacer pacer, out string? error)
    {
        error = null;
        // The fonts are read and the pictures parse while the window opens.
        var fontFiles = FontFiles.StartReading();
        var icons = IconAtlas.StartLoading(host.World.Log);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(options.Width, options.Height, "Zorvs");
        if (!Raylib.IsWindowReady())
        {
            error = "The window could not be opened (see raylib's messages above).";
            return null;
        }
        Raylib.SetWindowMinSize(MinimumWidth, MinimumHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(WindowDevice.DefaultFrameRate);
        return new GameWindow(options, host, pacer, fontFiles, icons);
    }

    /// <summary>
    /// Builds the game's first scene before its window is open, on the thread that calls it: the game's clock starts as
    /// the build does (<paramref name="pacer"/>), the screen has the size the window opens at, and the device keeps its
    /// requests until <see cref="Run"/> attaches it to the window.
    /// </summary>
    public static void BuildFirstScene(EngineHost host, FramePacer pacer, DesktopOptions options, string sceneName)
    {
        var box = Letterbox.Fit(options.Width, options.Height);
        host.World.Screen.Width = box.Width;
        host.World.Screen.Height = box.Height;
        pacer.StartClock();
        host.StartScene(sceneName);
    }

    /// <summary>
    /// Connects the window to the world (sound, input, fonts, frame rate, screen size) and to the scene built by
    /// <see cref="BuildFirstScene"/>, shows it and runs frames until the window closes, the game quits,
    /// <paramref name="quitRequested"/> says so or the screenshot is written; returns the exit code.
    /// </summary>
    public int Run(Func<bool> quitRequested)
    {
        audio = new DeviceAudio(host.World);
        EngineWiring.Connect(host.World, Input, new KeyboardText(), fonts);
        (host.World.Device as WindowDevice)?.Attach();
        UpdateLayout();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        string sceneName = host.World.Scenes.ActiveSceneName ?? throw new InvalidOperationException("No scene was built before the window runs.");
        shownTimes.SceneLoaded(sceneName);
        host.World.Scenes.SceneLoaded += shownTimes.SceneLoaded;
        host.Draw += OnDraw;
        host.World.Log.Info($"Running \"{sceneName}\" in the window.");
        try
        {
            while (!exitRequested && !quitRequested() && !Raylib.WindowShouldClose() && host.World.Device is not WindowDevice { QuitRequested: true })
            {
                UpdateLayout();
                TrackFocus();
                windowInput.BeginFrame();
                host.StepFrame(pacer.NextDelta());
            }
        }
        finally
        {
            host.Draw -= OnDraw;
            host.World.Scenes.SceneLoaded -= shownTimes.SceneLoaded;
        }
        return exitCode;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        renderer.Dispose();
        fonts.Dispose();
        audio?.Dispose();
        Raylib.CloseWindow();
    }

    // The frame drawn last time is shown after this one is recorded and before it is drawn: the GPU (under a
    // software renderer, its worker threads) works on that frame while the game steps and records, not after.
    // A scene's first frame is shown as soon as it is drawn instead, passing over the old scene's last one, so a
    // new screen appears in the frame its scene loaded.
    // Only a swap (raylib's EndDrawing) waits out the frame and polls the input; other frames do that themselves.
    private void OnDraw(World world)
    {
        renderer.Record(world);
        bool sceneStarts = shownTimes.SceneStarting;
        bool swapped = !sceneStarts && PresentDrawn(partsAllowed: true);
        pacer.Drawn(renderer.DrawRecording());
        shownTimes.Drawn();
        if (sceneStarts)
            swapped = PresentDrawn(partsAllowed: false);
        if (options.ScreenshotPath is { } path && renderer.FramesDrawn >= options.ScreenshotFrames)
            WriteScreenshot(world, path);
        if (!swapped)
            pacer.SkipPresent((world.Device as WindowDevice)?.FrameRate ?? WindowDevice.DefaultFrameRate);
    }

    // Shows the surface when it holds a frame not shown yet (or it is time to show it again); returns whether it swapped.
    private bool PresentDrawn(bool partsAllowed)
    {
        if (!pacer.MustPresent(renderer.SurfaceHoldsFrame, box))
            return false;
        // What changed in parts reaches the window as those parts; the whole surface at a new layout and now and then.
        bool swapped = !partsAllowed || pacer.MustPresentWhole(box) || !renderer.PresentChanges(box);
        if (swapped)
            renderer.Present(box);
        pacer.Presented(box, whole: swapped);
        shownTimes.Shown();
        return swapped;
    }

    private void WriteScreenshot(World world, string path)
    {
        exitRequested = true;
        if (!renderer.Surface.SavePng(path))
        {
            world.Log.Error($"The screenshot could not be written to '{path}'.");
            exitCode = 1;
            return;
        }
        double milliseconds = renderer.DrawSeconds * 1000.0 / renderer.FramesDrawn;
        string written = string.Create(CultureInfo.InvariantCulture,
            $"Screenshot written to '{Path.GetFullPath(path)}' after {renderer.FramesDrawn} frames ({box.Width}x{box.Height}; {milliseconds:F2} ms drawing a frame, {renderer.LastQuadCount} quads, {renderer.SurfaceRedraws} frames redrawn, {renderer.PartialRedraws} of them in part).");
        world.Log.Info(written);
        // The answer to --screenshot, so it is said on the console as well as in the run's log.
        Console.Out.WriteLine(written);
    }

    private void UpdateLayout()
    {
        box = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var screen = host.World.Screen;
        screen.Width = box.Width;
        screen.Height = box.Height;
        renderer.Surface.Resize(box.Width, box.Height);
        Input.Box = box;
    }

    private void TrackFocus()
    {
        bool now = Raylib.IsWindowFocused();
        if (now == focused)
            return;
        focused = now;
        FocusChanged?.Invoke(now);
    }
}
