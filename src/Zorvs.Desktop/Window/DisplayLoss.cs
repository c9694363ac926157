using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zorvs.Desktop.Window;

/// <summary>
/// When the X connection breaks (the window manager destroys the window or kills the client, the display goes
/// away), Xlib calls its fatal-error handler and then ends the process, so the frame loop never sees a close
/// request. This handler does what the close request would first: the game's quit save, then a clean exit.
/// The display only breaks on the thread that draws, between frames' writes, so the stores are whole when it runs.
/// </summary>
internal static unsafe partial class DisplayLoss
{
    private static Action? onLost;

    /// <summary>Runs <paramref name="lost"/> (which saves and closes what the game holds) before the process ends on a broken display.</summary>
    public static void Watch(Action lost)
    {
        if (!OperatingSystem.IsLinux())
            return;
        onLost = lost;
        try
        {
            _ = XSetIOErrorHandler(&OnFatalError);
        }
        catch (DllNotFoundException)
        {
            // No X library: no X display to lose.
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnFatalError(nint display)
    {
        var lost = Interlocked.Exchange(ref onLost, null);
        lost?.Invoke();
        // Returning would let Xlib end the process with status 1, as after a failure.
        Environment.Exit(0);
        return 0;
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);
}
