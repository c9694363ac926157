using System.Runtime.InteropServices;

namespace Zorvs.Desktop.Rendering;

/// <summary>What one recorded command does.</summary>
internal enum DrawCommandKind
{
    /// <summary>Quads of one texture: <see cref="DrawCommand.Count"/> vertices from <see cref="DrawCommand.First"/>.</summary>
    Quads,

    /// <summary>Clips what follows to the command's rectangle.</summary>
    Scissor,

    /// <summary>Ends the clipping.</summary>
    EndScissor,
}

/// <summary>One step of a recorded frame; a plain value, so two frames compare byte for byte.</summary>
[StructLayout(LayoutKind.Sequential)]
internal record struct DrawCommand(DrawCommandKind Kind, uint Texture, int First, int Count, int X, int Y, int Width, int Height);
