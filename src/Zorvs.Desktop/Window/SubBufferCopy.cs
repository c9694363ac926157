using System.Runtime.InteropServices;

namespace Zorvs.Desktop.Window;

/// <summary>
/// GLX's copy of part of the back buffer into the window (GLX_MESA_copy_sub_buffer, which Mesa's software renderer
/// has): a frame that changed in a few places reaches the window as those places alone, instead of the whole window
/// copied and swapped. The back buffer itself is left as it is. Looked up on the window's thread once its context is
/// current; where the extension is missing, windows are always shown whole.
/// </summary>
internal static unsafe partial class SubBufferCopy
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";

    private static nint display;
    private static nint drawable;
    private static delegate* unmanaged[Cdecl]<nint, nint, int, int, int, int, void> copy;
    private static bool looked;

    /// <summary>Whether parts of the back buffer can be copied into the window.</summary>
    public static bool Available
    {
        get
        {
            if (!looked)
                Look();
            return copy != null;
        }
    }

    /// <summary>Copies the rectangle (window pixels, origin at the bottom left) of the back buffer into the window; flushes first.</summary>
    public static void Copy(int x, int y, int width, int height) => copy(display, drawable, x, y, width, height);

    private static void Look()
    {
        looked = true;
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            display = glXGetCurrentDisplay();
            drawable = glXGetCurrentDrawable();
            if (display == 0 || drawable == 0)
                return;
            string extensions = Marshal.PtrToStringUTF8(glXQueryExtensionsString(display, XDefaultScreen(display))) ?? "";
            if (extensions.Split(' ').Contains(Extension))
                copy = (delegate* unmanaged[Cdecl]<nint, nint, int, int, int, int, void>)glXGetProcAddressARB("glXCopySubBufferMESA");
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            copy = null;
        }
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDrawable();

    [LibraryImport("libGL.so.1")]
    private static partial nint glXQueryExtensionsString(nint display, int screen);

    [LibraryImport("libGL.so.1", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint glXGetProcAddressARB(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XDefaultScreen(nint display);
}
