using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zorvs.Desktop.Window;

/// <summary>
/// When the game's window is lost, Xlib ends the process itself, so the frame loop never sees a close request: a
/// broken X connection (the client killed, the display gone) goes to its fatal-error handler, and a window destroyed
/// under a live connection makes the next drawing or query fail with BadWindow or BadDrawable, whose default handler
/// exits with status 1. These handlers do what the close request would first: the game's quit save, then a clean exit.
/// Both run on the thread that draws, between frames' writes, so the stores are whole when they do.
/// </summary>
internal static unsafe partial class DisplayLoss
{
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    private static Action? onLost;
    private static delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> otherErrors;

    /// <summary>Runs <paramref name="lost"/> (which saves and closes what the game holds) before the process ends on a lost window.</summary>
    public static void Watch(Action lost)
    {
        if (!OperatingSystem.IsLinux())
            return;
        onLost = lost;
        try
        {
            _ = XSetIOErrorHandler(&OnFatalError);
            otherErrors = XSetErrorHandler(&OnError);
        }
        catch (DllNotFoundException)
        {
            // No X library: no X display to lose.
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnFatalError(nint display) => EndForLostWindow();

    // The game has one window: a request naming a window or drawable that no longer exists means it was destroyed.
    // Any other error goes where it went before (Xlib's default handler reports it and exits with status 1).
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, XErrorEvent* error)
    {
        if (error->errorCode is BadWindow or BadDrawable)
            return EndForLostWindow();
        return otherErrors is null ? 0 : otherErrors(display, error);
    }

    private static int EndForLostWindow()
    {
        var lost = Interlocked.Exchange(ref onLost, null);
        lost?.Invoke();
        // Returning would let Xlib end the process with status 1, as after a failure.
        Environment.Exit(0);
        return 0;
    }

    /// <summary>Xlib's XErrorEvent, as far as the handler reads it.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XErrorEvent
    {
        public int type;
        public nint display;
        public nuint resourceId;
        public nuint serial;
        public byte errorCode;
        public byte requestCode;
        public byte minorCode;
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);

    [LibraryImport("libX11.so.6")]
    private static partial delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> handler);
}
