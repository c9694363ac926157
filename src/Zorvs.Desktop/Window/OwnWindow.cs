using System.Runtime.InteropServices;
using Raylib_cs;
using Zorvs.Desktop.Input;

namespace Zorvs.Desktop.Window;

/// <summary>
/// The X resources of the game's own window that an X error can name: the window, and the GLX drawable it is drawn
/// through (an id of its own under GLX 1.3, else the window's), with the first error code of the GLX extension so
/// GLX's errors can be told apart. A zero id is one that could not be found.
/// </summary>
internal readonly unsafe partial record struct OwnWindow(nuint Window, nuint Drawable, int GlxFirstError)
{
    private const string GetX11WindowName = "glfwGetX11Window";

    /// <summary>No window known: every error about a window or drawable may be about the game's own.</summary>
    public static OwnWindow Unknown { get; } = new(0, 0, -1);

    /// <summary>Whether both ids are known, so an error naming neither is about another program's window.</summary>
    public bool Known => Window != 0 && Drawable != 0;

    /// <summary>Whether <paramref name="resource"/> is the window or its drawable.</summary>
    public bool Holds(nuint resource) => resource != 0 && (resource == Window || resource == Drawable);

    /// <summary>The ids of the open window, read on the thread whose GL context it holds; <see cref="Unknown"/> where they cannot be read.</summary>
    public static OwnWindow Find()
    {
        if (!OperatingSystem.IsLinux())
            return Unknown;
        try
        {
            nint display = glXGetCurrentDisplay();
            int firstError = display != 0 && glXQueryExtension(display, out int errorBase, out _) != 0 ? errorBase : -1;
            return new OwnWindow(X11Window(), glXGetCurrentDrawable(), firstError);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return Unknown;
        }
    }

    private static nuint X11Window()
    {
        nint handle = (nint)Raylib.GetWindowHandle();
        if (handle == 0 || GlfwFunctions.Find(GetX11WindowName) is not { } functions)
            return 0;
        return ((delegate* unmanaged[Cdecl]<nint, nuint>)functions[GetX11WindowName])(handle);
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libGL.so.1")]
    private static partial nuint glXGetCurrentDrawable();

    [LibraryImport("libGL.so.1")]
    private static partial int glXQueryExtension(nint display, out int errorBase, out int eventBase);
}
