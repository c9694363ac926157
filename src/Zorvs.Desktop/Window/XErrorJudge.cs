using System.Globalization;

namespace Zorvs.Desktop.Window;

/// <summary>What an X error means to the game.</summary>
internal enum XErrorVerdict
{
    /// <summary>The quit has begun: an error from tearing the window down is harmless.</summary>
    Ignored,

    /// <summary>The game's own window or its drawable is gone.</summary>
    WindowLost,

    /// <summary>A window or drawable of another program (a drag's source that closed, a bogus message): logged, play goes on.</summary>
    OtherWindow,

    /// <summary>Any other error: it goes where it went before the game's handler.</summary>
    Unrelated,
}

/// <summary>
/// Tells what an X error means from its code and the resource it names. The window library talks to other programs'
/// windows (it answers drag-and-drop messages at their source), so a window that does not exist is the game's loss
/// only when it is the game's own.
/// </summary>
internal static class XErrorJudge
{
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    // GLX's errors about a drawable, counted from the extension's first error code.
    private static readonly (int Offset, string Name)[] glxDrawableErrors =
        [(2, "GLXBadDrawable"), (5, "GLXBadCurrentWindow"), (11, "GLXBadCurrentDrawable"), (12, "GLXBadWindow")];

    /// <summary>The meaning of the error <paramref name="errorCode"/> about <paramref name="resource"/>.</summary>
    public static XErrorVerdict Judge(byte errorCode, nuint resource, OwnWindow own, bool quitting)
    {
        if (quitting)
            return XErrorVerdict.Ignored;
        if (DrawableErrorName(errorCode, own.GlxFirstError) is null)
            return XErrorVerdict.Unrelated;
        // Without the window's ids, any window that is gone may be the game's: it saves and ends, as a loss must.
        return !own.Known || own.Holds(resource) ? XErrorVerdict.WindowLost : XErrorVerdict.OtherWindow;
    }

    /// <summary>The log line for an error about another program's window.</summary>
    public static string Describe(byte errorCode, byte requestCode, byte minorCode, nuint resource, int glxFirstError) =>
        string.Create(CultureInfo.InvariantCulture,
            $"An X error about a window that is not the game's was ignored: {DrawableErrorName(errorCode, glxFirstError) ?? "error " + errorCode} (request {requestCode}, minor {minorCode}) on resource 0x{(ulong)resource:x}.");

    private static string? DrawableErrorName(byte errorCode, int glxFirstError)
    {
        if (errorCode == BadWindow)
            return "BadWindow";
        if (errorCode == BadDrawable)
            return "BadDrawable";
        if (glxFirstError < 0)
            return null;
        foreach (var (offset, name) in glxDrawableErrors)
        {
            if (errorCode == glxFirstError + offset)
                return name;
        }
        return null;
    }
}
