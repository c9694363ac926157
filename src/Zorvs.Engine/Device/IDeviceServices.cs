using System.Globalization;

namespace Zorvs.Engine.Device;

/// <summary>
/// What the game asks of the device it runs on. The window maps each request to what it means on a
/// desktop; requests with no desktop meaning are recorded and ignored.
/// </summary>
public interface IDeviceServices
{
    /// <summary>Whether the screen is kept on while the game runs (the sleep timeout set to never).</summary>
    bool ScreenNeverSleeps { get; set; }

    /// <summary>Whether frames wait for the display's vertical sync.</summary>
    bool VerticalSync { get; set; }

    /// <summary>The frames a second the game aims for; -1 for the platform's default.</summary>
    int TargetFrameRate { get; set; }

    /// <summary>The device's interface language.</summary>
    SystemLanguage SystemLanguage { get; }

    /// <summary>The device's interface culture, for what needs the exact language; the process culture unless told otherwise.</summary>
    CultureInfo SystemCulture => CultureInfo.CurrentUICulture;

    /// <summary>Whether the internet can be reached right now.</summary>
    bool IsInternetReachable { get; }

    /// <summary>The device's local date and time.</summary>
    DateTime LocalNow { get; }

    /// <summary>Asks for a screen resolution in pixels.</summary>
    void SetResolution(int width, int height, bool fullScreen);

    /// <summary>Opens a web page in the device's browser.</summary>
    void OpenUrl(string url);

    /// <summary>Gives one short vibration.</summary>
    void Vibrate();

    /// <summary>Ends the application once the current frame is over.</summary>
    void Quit();
}
