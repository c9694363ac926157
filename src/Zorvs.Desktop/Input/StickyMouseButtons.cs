using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zorvs.Desktop.Input;

/// <summary>
/// GLFW's sticky mouse buttons in raylib's window. raylib tells a press and a release from the button's state
/// before and after each poll, so a press and release that arrive within one poll (xdotool's click sends them
/// 12 µs apart; a quick tap can come the same way) leave no trace there. A sticky button reads as pressed until it
/// has been asked once, however soon it came up. raylib keeps its GLFW inside the library without exporting it,
/// so the two functions are found through the library's symbol table, on Linux; elsewhere, or in a stripped
/// library, there are none and such clicks stay unseen.
/// </summary>
internal sealed unsafe class StickyMouseButtons
{
    private const string SetInputModeName = "glfwSetInputMode";
    private const string GetMouseButtonName = "glfwGetMouseButton";
    private const string AnchorName = "PollInputEvents";
    private const int StickyMouseButtonsMode = 0x00033003;
    private const int Pressed = 1;
    private const int LeftButton = 0;

    private readonly delegate* unmanaged[Cdecl]<nint, int, int> getMouseButton;
    private readonly nint window;

    private StickyMouseButtons(nint window, delegate* unmanaged[Cdecl]<nint, int, int> getMouseButton)
    {
        this.window = window;
        this.getMouseButton = getMouseButton;
    }

    /// <summary>Makes the open window's buttons sticky; null when GLFW's functions cannot be found.</summary>
    public static StickyMouseButtons? Enable()
    {
        nint window = (nint)Raylib.GetWindowHandle();
        if (!OperatingSystem.IsLinux() || window == 0 || LibraryBase() is not { } library)
            return null;
        var (path, loadedAt, anchor) = library;
        var functions = ElfSymbols.Functions(path, new HashSet<string>(StringComparer.Ordinal) { SetInputModeName, GetMouseButtonName, AnchorName });
        // The table must be the one of the library in memory: its exported anchor lies where the table says.
        if (functions.Count != 3 || (nint)functions[AnchorName] != anchor - loadedAt)
            return null;
        var setInputMode = (delegate* unmanaged[Cdecl]<nint, int, int, void>)(loadedAt + (nint)functions[SetInputModeName]);
        setInputMode(window, StickyMouseButtonsMode, 1);
        return new StickyMouseButtons(window, (delegate* unmanaged[Cdecl]<nint, int, int>)(loadedAt + (nint)functions[GetMouseButtonName]));
    }

    /// <summary>Whether the left button has been down at any moment since the last call (held now, or pressed and let go).</summary>
    public bool LeftDownSinceLastAsked() => getMouseButton(window, LeftButton) == Pressed;

    // Where raylib's library is loaded and from which file, through the dynamic loader's answer for one of its exports.
    private static (string Path, nint LoadedAt, nint Anchor)? LibraryBase()
    {
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out nint library)
            || !NativeLibrary.TryGetExport(library, AnchorName, out nint anchor)
            || !NativeLibrary.TryLoad("libc.so.6", out nint libc)
            || !NativeLibrary.TryGetExport(libc, "dladdr", out nint dladdrAddress))
            return null;
        var dladdr = (delegate* unmanaged[Cdecl]<nint, LoadedObject*, int>)dladdrAddress;
        LoadedObject info;
        if (dladdr(anchor, &info) == 0 || info.fileName == 0 || Marshal.PtrToStringUTF8(info.fileName) is not { Length: > 0 } path)
            return null;
        return (path, info.loadedAt, anchor);
    }

    // Dl_info: the file, its load address, and the nearest symbol (unused).
    [StructLayout(LayoutKind.Sequential)]
    private struct LoadedObject
    {
        public nint fileName;
        public nint loadedAt;
        public nint symbolName;
        public nint symbolAddress;
    }
}
