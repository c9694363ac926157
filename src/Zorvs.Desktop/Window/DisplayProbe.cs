using System.Runtime.InteropServices;

namespace Zorvs.Desktop.Window;

/// <summary>
/// Checks that an X display can be opened before raylib tries: raylib carries on after a failed window start
/// and crashes the process, so without a display the program must stop first with a message. The probe's
/// connection stays open until the window has its own: an X server whose last client leaves resets itself,
/// and a window opened during that reset fails.
/// </summary>
internal sealed partial class DisplayProbe : IDisposable
{
    private nint display;

    private DisplayProbe(nint display) => this.display = display;

    /// <summary>Connects to the display; null with the reason in <paramref name="error"/> when there is none.</summary>
    public static DisplayProbe? Open(out string? error)
    {
        error = null;
        if (!OperatingSystem.IsLinux())
            return new DisplayProbe(0);
        try
        {
            nint connection = XOpenDisplay(null);
            if (connection == 0)
                error = $"No X display could be opened (DISPLAY is '{Environment.GetEnvironmentVariable("DISPLAY")}'); run under a desktop session or xvfb-run.";
            return connection == 0 ? null : new DisplayProbe(connection);
        }
        catch (DllNotFoundException)
        {
            error = "The X11 library (Debian package libx11-6) is not installed.";
            return null;
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (display != 0)
            _ = XCloseDisplay(display);
        display = 0;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
