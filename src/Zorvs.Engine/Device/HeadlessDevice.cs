using System.Globalization;

namespace Zorvs.Engine.Device;

/// <summary>
/// A device without a window: it keeps every request so tests can read it back, and answers with
/// values tests may set. The language follows the process culture until set.
/// </summary>
public sealed class HeadlessDevice : IDeviceServices
{
    private readonly List<string> openedUrls = new();
    private DateTime? localNow;

    /// <inheritdoc />
    public bool ScreenNeverSleeps { get; set; }

    /// <inheritdoc />
    public bool VerticalSync { get; set; } = true;

    /// <inheritdoc />
    public int TargetFrameRate { get; set; } = -1;

    /// <inheritdoc />
    public SystemLanguage SystemLanguage { get; set; } = DeviceLanguage.FromCulture(CultureInfo.CurrentUICulture);

    /// <inheritdoc />
    public CultureInfo SystemCulture { get; set; } = CultureInfo.CurrentUICulture;

    /// <inheritdoc />
    public bool IsInternetReachable { get; set; } = true;

    /// <summary>The local date and time: the one set, else the machine's clock.</summary>
    public DateTime LocalNow
    {
        get => localNow ?? DateTime.Now;
        set => localNow = value;
    }

    /// <summary>The last resolution asked for, or null when none was.</summary>
    public ResolutionRequest? Resolution { get; private set; }

    /// <summary>Every page asked to open, in order.</summary>
    public IReadOnlyList<string> OpenedUrls => openedUrls;

    /// <summary>The vibrations asked for.</summary>
    public int VibrationCount { get; private set; }

    /// <inheritdoc />
    public void SetResolution(int width, int height, bool fullScreen) => Resolution = new ResolutionRequest(width, height, fullScreen);

    /// <inheritdoc />
    public void OpenUrl(string url) => openedUrls.Add(url);

    /// <inheritdoc />
    public void Vibrate() => VibrationCount++;

    /// <summary>Whether the game asked to quit.</summary>
    public bool QuitRequested { get; private set; }

    /// <inheritdoc />
    public void Quit() => QuitRequested = true;
}
