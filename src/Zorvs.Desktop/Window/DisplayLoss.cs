using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zorvs.Desktop.Window;

/// <summary>
/// When the game's window is lost, Xlib ends the process itself, so the frame loop never sees a close request: a
/// broken X connection (the client killed, the display gone) goes to its fatal-error handler, and a window destroyed
/// under a live connection makes the next drawing or query fail with BadWindow or BadDrawable, whose default handler
/// exits with status 1. These handlers do what the close request would first: the game's quit save, then a clean exit.
/// Both run on the thread that draws, between frames' writes, so the stores are whole when they do. The handlers
/// only read the error and run the game's own code: Xlib forbids a handler its requests.
/// </summary>
internal static unsafe partial class DisplayLoss
{
    private static Action? onLost;
    private static Action<string>? log;
    private static Func<bool> quitRequested = () => false;
    private static OwnWindow own = OwnWindow.Unknown;
    private static volatile bool quitBegun;
    private static int quitExitCode;
    private static delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> otherErrors;

    /// <summary>
    /// Watches the open window, from the thread that draws it: on its loss <paramref name="lost"/> runs (it saves and
    /// closes what the game holds) before the process ends with 0. An error about another program's window goes to
    /// <paramref name="logLine"/> and play goes on; once <paramref name="quitAsked"/> holds, errors are harmless.
    /// </summary>
    public static void Watch(Action lost, Action<string> logLine, Func<bool> quitAsked)
    {
        if (!OperatingSystem.IsLinux())
            return;
        onLost = lost;
        log = logLine;
        quitRequested = quitAsked;
        try
        {
            own = OwnWindow.Find();
            if (!own.Known)
                logLine("The game's X window could not be identified: an X error about any window is taken for its loss.");
            _ = XSetIOErrorHandler(&OnFatalError);
            otherErrors = XSetErrorHandler(&OnError);
        }
        catch (DllNotFoundException)
        {
            // No X library: no X display to lose.
        }
    }

    /// <summary>
    /// The game quits with <paramref name="exitCode"/> and its save is its own: from here an X error comes from tearing
    /// the window down and changes nothing, and a broken connection ends the process with that code.
    /// </summary>
    public static void QuitBegun(int exitCode)
    {
        quitExitCode = exitCode;
        onLost = null;
        quitBegun = true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnFatalError(nint display) => EndForLostWindow();

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, XErrorEvent* error)
    {
        switch (XErrorJudge.Judge(error->errorCode, error->resourceId, own, quitBegun || quitRequested()))
        {
            case XErrorVerdict.Ignored:
                return 0;
            case XErrorVerdict.WindowLost:
                return EndForLostWindow();
            case XErrorVerdict.OtherWindow:
                log?.Invoke(XErrorJudge.Describe(error->errorCode, error->requestCode, error->minorCode, error->resourceId, own.GlxFirstError));
                return 0;
            default:
                // Xlib's default handler reports it and exits with status 1.
                return otherErrors is null ? 0 : otherErrors(display, error);
        }
    }

    private static int EndForLostWindow()
    {
        var lost = Interlocked.Exchange(ref onLost, null);
        lost?.Invoke();
        // Returning would let Xlib end the process with status 1, as after a failure.
        Environment.Exit(quitExitCode);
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
