using System.Runtime.InteropServices;

namespace Zorvs.Desktop.Window;

/// <summary>
/// Checks that an X display can be opened before raylib tries: raylib carries on after a failed window
/// start and crashes the process, so without a display the program must stop first with a message.
/// </summary>
internal static partial class DisplayProbe
{
    /// <summary>Null when a window can be opened; otherwise why not.</summary>
    public static string? WhyNoDisplay()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        try
        {
            nint display = XOpenDisplay(null);
            if (display == 0)
                return $"No X display could be opened (DISPLAY is '{Environment.GetEnvironmentVariable("DISPLAY")}'); run under a desktop session or xvfb-run.";
            _ = XCloseDisplay(display);
            return null;
        }
        catch (DllNotFoundException)
        {
            return "The X11 library (Debian package libx11-6) is not installed.";
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
