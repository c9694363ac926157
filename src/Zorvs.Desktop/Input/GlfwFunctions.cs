using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zorvs.Desktop.Input;

/// <summary>
/// GLFW's functions inside raylib's library. raylib keeps its GLFW in the library without exporting it, so they are
/// found through the library's symbol table, on Linux; elsewhere, or in a stripped library, there are none.
/// </summary>
internal static unsafe class GlfwFunctions
{
    private const string AnchorName = "PollInputEvents";

    /// <summary>Where each of <paramref name="names"/> lies in the loaded library; null unless all of them are found.</summary>
    public static IReadOnlyDictionary<string, nint>? Find(params string[] names)
    {
        if (!OperatingSystem.IsLinux() || LibraryBase() is not { } library)
            return null;
        var (path, loadedAt, anchor) = library;
        var wanted = new HashSet<string>(names, StringComparer.Ordinal) { AnchorName };
        var functions = ElfSymbols.Functions(path, wanted);
        // The table must be the one of the library in memory: its exported anchor lies where the table says.
        if (functions.Count != wanted.Count || (nint)functions[AnchorName] != anchor - loadedAt)
            return null;
        return names.ToDictionary(name => name, name => loadedAt + (nint)functions[name], StringComparer.Ordinal);
    }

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
