using System.Runtime.InteropServices;

namespace Zorvs.Desktop.Rendering;

/// <summary>
/// One frame's drawing recorded as plain values (quads grouped by texture, clip changes) instead of being sent
/// straight to the GPU, so a frame that draws exactly what the last one drew can keep the last picture.
/// </summary>
internal sealed class DrawList
{
    private DrawVertex[] vertices = new DrawVertex[4096];
    private DrawCommand[] commands = new DrawCommand[64];
    private bool open;

    /// <summary>The recorded vertices, four a quad.</summary>
    public ReadOnlySpan<DrawVertex> Vertices => vertices.AsSpan(0, VertexCount);

    /// <summary>The recorded commands in drawing order.</summary>
    public ReadOnlySpan<DrawCommand> Commands => commands.AsSpan(0, CommandCount);

    /// <summary>Number of recorded vertices.</summary>
    public int VertexCount { get; private set; }

    /// <summary>Number of recorded commands.</summary>
    public int CommandCount { get; private set; }

    /// <summary>Number of recorded quads.</summary>
    public int QuadCount => VertexCount / 4;

    /// <summary>Forgets everything recorded, keeping the storage.</summary>
    public void Clear()
    {
        VertexCount = 0;
        CommandCount = 0;
        open = false;
    }

    /// <summary>Adds a quad of <paramref name="texture"/>; quads of one texture in a row share one command.</summary>
    public void AddQuad(uint texture, in DrawVertex a, in DrawVertex b, in DrawVertex c, in DrawVertex d)
    {
        if (!open || commands[CommandCount - 1].Texture != texture)
        {
            Push(new DrawCommand(DrawCommandKind.Quads, texture, VertexCount, 0, 0, 0, 0, 0));
            open = true;
        }

        if (VertexCount + 4 > vertices.Length)
            Array.Resize(ref vertices, vertices.Length * 2);
        vertices[VertexCount] = a;
        vertices[VertexCount + 1] = b;
        vertices[VertexCount + 2] = c;
        vertices[VertexCount + 3] = d;
        VertexCount += 4;
        commands[CommandCount - 1].Count += 4;
    }

    /// <summary>Clips what follows to the rectangle (surface pixels).</summary>
    public void Scissor(int x, int y, int width, int height) => Push(new DrawCommand(DrawCommandKind.Scissor, 0, 0, 0, x, y, width, height));

    /// <summary>Ends the clipping.</summary>
    public void EndScissor() => Push(new DrawCommand(DrawCommandKind.EndScissor, 0, 0, 0, 0, 0, 0, 0));

    /// <summary>Whether <paramref name="other"/> recorded exactly the same drawing.</summary>
    public bool SameAs(DrawList other) =>
        VertexCount == other.VertexCount && CommandCount == other.CommandCount
        && MemoryMarshal.AsBytes(Commands).SequenceEqual(MemoryMarshal.AsBytes(other.Commands))
        && MemoryMarshal.AsBytes(Vertices).SequenceEqual(MemoryMarshal.AsBytes(other.Vertices));

    private void Push(DrawCommand command)
    {
        if (CommandCount == commands.Length)
            Array.Resize(ref commands, commands.Length * 2);
        commands[CommandCount++] = command;
        open = false;
    }
}
