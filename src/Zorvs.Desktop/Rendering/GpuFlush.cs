using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zorvs.Desktop.Rendering;

/// <summary>
/// Hands the draw calls issued so far to the GPU without waiting for them. A software renderer only starts
/// rasterising at a flush; flushing as soon as a frame is drawn lets its worker threads rasterise while the
/// game steps and records the next frame, instead of at the present that needs the picture.
/// </summary>
internal static unsafe class GpuFlush
{
    // raylib loads OpenGL itself; its loader keeps glFlush in this exported pointer. Without it the GPU starts
    // at its own sync points.
    private static readonly delegate* unmanaged[Cdecl]<void> flush = Find();

    /// <summary>Sends raylib's pending vertex batch and flushes it to the GPU.</summary>
    public static void Now()
    {
        Rlgl.DrawRenderBatchActive();
        Issued();
    }

    /// <summary>Flushes the draw calls already issued, leaving raylib's batch (and the bound shader and buffers) as they are.</summary>
    public static void Issued()
    {
        if (flush != null)
            flush();
    }

    private static delegate* unmanaged[Cdecl]<void> Find()
    {
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out nint library)
            || !NativeLibrary.TryGetExport(library, "glad_glFlush", out nint slot))
            return null;
        return (delegate* unmanaged[Cdecl]<void>)Marshal.ReadIntPtr(slot);
    }
}
