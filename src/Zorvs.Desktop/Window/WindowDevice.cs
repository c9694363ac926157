using System.Diagnostics;
using System.Globalization;
using System.Net.NetworkInformation;
using Raylib_cs;
using Zorvs.Engine.Device;
using Zorvs.Engine.Diagnostics;

namespace Zorvs.Desktop.Window;

/// <summary>
/// The device services of a desktop window: the frame rate and vertical sync go to the window, web pages open in
/// the desktop's browser, and what a window has no use for (screen sleep, vibration, a phone's resolution) is
/// recorded and ignored. The language follows the process culture.
/// </summary>
internal sealed class WindowDevice(EngineLog log) : IDeviceServices
{
    /// <summary>The frame rate used when the game asks for the platform's default.</summary>
    public const int DefaultFrameRate = 60;

    private int targetFrameRate = -1;
    private bool verticalSync;
    private bool attached;

    /// <inheritdoc />
    public bool ScreenNeverSleeps { get; set; }

    /// <inheritdoc />
    public bool VerticalSync
    {
        get => verticalSync;
        set
        {
            verticalSync = value;
            Apply();
        }
    }

    /// <inheritdoc />
    public int TargetFrameRate
    {
        get => targetFrameRate;
        set
        {
            targetFrameRate = value;
            Apply();
        }
    }

    /// <summary>The frame rate the window runs at: the one asked for, or the default.</summary>
    public int FrameRate => targetFrameRate > 0 ? targetFrameRate : DefaultFrameRate;

    /// <inheritdoc />
    public SystemLanguage SystemLanguage { get; } = DeviceLanguage.FromCulture(CultureInfo.CurrentUICulture);

    /// <inheritdoc />
    public bool IsInternetReachable => NetworkInterface.GetIsNetworkAvailable();

    /// <inheritdoc />
    public DateTime LocalNow => DateTime.Now;

    /// <summary>The last resolution the game asked for (the window keeps its own size), or null.</summary>
    public ResolutionRequest? RequestedResolution { get; private set; }

    /// <summary>Vibrations asked for; a desktop cannot vibrate.</summary>
    public int VibrationCount { get; private set; }

    /// <summary>Whether the game asked to quit; the window closes at the end of the frame.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>
    /// Connects the device to the open window, on the window's thread, and brings the window in line with the settings
    /// made so far; until then they are only kept (the first scene may set them on another thread while the window opens).
    /// </summary>
    public void Attach()
    {
        attached = true;
        Apply();
    }

    private void Apply()
    {
        if (!attached || !Raylib.IsWindowReady())
            return;
        Raylib.SetTargetFPS(FrameRate);
        if (verticalSync)
            Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else
            Raylib.ClearWindowState(ConfigFlags.VSyncHint);
    }

    /// <inheritdoc />
    public void SetResolution(int width, int height, bool fullScreen) => RequestedResolution = new ResolutionRequest(width, height, fullScreen);

    /// <inheritdoc />
    public void OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            log.Warning($"Not opening '{url}': only web addresses are opened.");
            return;
        }
        try
        {
            using var process = Process.Start(BrowserStart(uri));
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            log.Warning($"The browser could not be started for {uri}: {e.Message}");
        }
    }

    /// <inheritdoc />
    public void Vibrate() => VibrationCount++;

    /// <inheritdoc />
    public void Quit() => QuitRequested = true;

    /// <summary>The address goes to the opener as one argument, never through a shell.</summary>
    private static ProcessStartInfo BrowserStart(Uri uri)
    {
        if (OperatingSystem.IsWindows())
            return new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true };
        var start = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
        start.ArgumentList.Add(uri.AbsoluteUri);
        return start;
    }
}
