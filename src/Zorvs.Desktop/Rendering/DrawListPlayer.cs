using System.Numerics;
using Raylib_cs;

namespace Zorvs.Desktop.Rendering;

/// <summary>
/// Sends a recorded frame to the GPU from a vertex buffer of its own: the frame's corners are uploaded in one
/// piece and each texture run is one draw with raylib's default shader, instead of a call per corner through
/// raylib's immediate mode. Clips and blending go through raylib, which applies them at once.
/// </summary>
internal sealed unsafe class DrawListPlayer : IDisposable
{
    // A software renderer rasterises only what was flushed: handed a big frame in parts, its threads start on the
    // first part while the rest is still being sent.
    private const int FlushEveryQuads = 1024;

    // The indices are 16-bit, so one draw reaches at most 65,536 corners.
    private const int MaxQuadsPerDraw = 16384;

    private const int Stride = 20;
    private const int GlFloat = 0x1406;
    private const int GlUnsignedByte = 0x1401;

    private readonly RegionOcclusion occlusion = new();
    private DrawVertex[] picked = new DrawVertex[4096];
    private int[] runs = new int[64];
    private uint vertexArray;
    private uint vertexBuffer;
    private uint indexBuffer;
    private int bufferVertices;
    private int positionAt;
    private int texcoordAt;
    private int colorAt;
    private int quadsSinceFlush;

    /// <summary>
    /// Names the texel solid shapes sample (<paramref name="texture"/> at <paramref name="uv"/>, opaque white), so a region
    /// redraw can leave out what an opaque rectangle drawn later hides.
    /// </summary>
    public void UseSolidTexel(uint texture, Vector2 uv) => occlusion.UseSolidTexel(texture, uv);

    /// <summary>
    /// Draws <paramref name="list"/> onto the current target; quads of <paramref name="premultiplied"/> blend as premultiplied
    /// colour, quads of <paramref name="additive"/> add their light.
    /// </summary>
    public void Play(DrawList list, uint premultiplied = 0, uint additive = 0)
    {
        quadsSinceFlush = 0;
        Upload(list.Vertices);
        foreach (var command in list.Commands)
        {
            switch (command.Kind)
            {
                case DrawCommandKind.Quads:
                    DrawRun(command.Texture, BlendOf(command.Texture, premultiplied, additive), command.First / 4, command.Count / 4);
                    break;
                case DrawCommandKind.Scissor:
                    Raylib.BeginScissorMode(command.X, command.Y, command.Width, command.Height);
                    break;
                case DrawCommandKind.EndScissor:
                    Raylib.EndScissorMode();
                    break;
            }
        }
    }

    /// <summary>
    /// Draws again only the pixels of <paramref name="region"/>: clears it to <paramref name="background"/> and draws,
    /// in order and clipped to it, every quad of <paramref name="list"/> whose box (from <paramref name="quads"/>) touches it,
    /// leaving out what an opaque rectangle drawn later hides there.
    /// </summary>
    public void PlayRegion(DrawList list, FrameQuads quads, PixelRect region, Color background, uint premultiplied = 0, uint additive = 0)
    {
        quadsSinceFlush = 0;
        var commands = list.Commands;
        Upload(Pick(list, quads.Entries, region));
        Raylib.BeginScissorMode(region.Left, region.Top, region.Width, region.Height);
        // An opaque rectangle over the whole region paints every pixel the clear would.
        if (!occlusion.Covers(region))
            Raylib.ClearBackground(background);
        bool clippedOut = false;
        for (int c = 0; c < commands.Length; c++)
        {
            var command = commands[c];
            switch (command.Kind)
            {
                case DrawCommandKind.Quads:
                    if (!clippedOut && runs[c * 2 + 1] > 0)
                        DrawRun(command.Texture, BlendOf(command.Texture, premultiplied, additive), runs[c * 2], runs[c * 2 + 1]);
                    break;
                case DrawCommandKind.Scissor:
                    var clip = PixelRect.At(command.X, command.Y, command.Width, command.Height).Intersect(region);
                    clippedOut = clip.IsEmpty;
                    if (!clippedOut)
                        Raylib.BeginScissorMode(clip.Left, clip.Top, clip.Width, clip.Height);
                    break;
                case DrawCommandKind.EndScissor:
                    clippedOut = false;
                    Raylib.BeginScissorMode(region.Left, region.Top, region.Width, region.Height);
                    break;
            }
        }
        Raylib.EndScissorMode();
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (vertexArray == 0)
            return;
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
        Rlgl.UnloadVertexArray(vertexArray);
        vertexArray = 0;
    }

    // Gathers the quads that touch the region and that no later opaque rectangle hides there, command by command;
    // each command's run is noted by its index.
    private ReadOnlySpan<DrawVertex> Pick(DrawList list, ReadOnlySpan<QuadEntry> entries, PixelRect region)
    {
        var vertices = list.Vertices;
        var commands = list.Commands;
        var hidden = occlusion.Mark(vertices, entries, region);
        if (runs.Length < commands.Length * 2)
            runs = new int[commands.Length * 2];
        int count = 0, quad = 0;
        for (int c = 0; c < commands.Length; c++)
        {
            runs[c * 2] = count / 4;
            if (commands[c].Kind == DrawCommandKind.Quads)
            {
                int end = quad + commands[c].Count / 4;
                for (; quad < end; quad++)
                {
                    var entry = entries[quad];
                    if (hidden[quad] || !entry.Bounds.Intersects(region))
                        continue;
                    if (count + 4 > picked.Length)
                        Array.Resize(ref picked, picked.Length * 2);
                    vertices.Slice(entry.Vertex, 4).CopyTo(picked.AsSpan(count));
                    count += 4;
                }
            }
            runs[c * 2 + 1] = count / 4 - runs[c * 2];
        }
        return picked.AsSpan(0, count);
    }

    private static BlendMode? BlendOf(uint texture, uint premultiplied, uint additive) =>
        premultiplied != 0 && texture == premultiplied ? BlendMode.AlphaPremultiply
        : additive != 0 && texture == additive ? BlendMode.Additive
        : null;

    private void DrawRun(uint texture, BlendMode? blendMode, int firstQuad, int quadCount)
    {
        bool blend = blendMode is not null;
        if (blendMode is { } mode)
            Raylib.BeginBlendMode(mode);
        // Whatever raylib still holds in its own batch was drawn before this run.
        Rlgl.DrawRenderBatchActive();
        UseDefaultShader();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(texture);
        Rlgl.EnableVertexArray(vertexArray);
        Rlgl.EnableVertexBuffer(vertexBuffer);
        while (quadCount > 0)
        {
            int quads = Math.Min(quadCount, Math.Min(MaxQuadsPerDraw, FlushEveryQuads - quadsSinceFlush));
            PointAttributesAt(firstQuad * 4 * Stride);
            Rlgl.DrawVertexArrayElements(0, quads * 6, null);
            firstQuad += quads;
            quadCount -= quads;
            quadsSinceFlush += quads;
            if (quadsSinceFlush >= FlushEveryQuads)
            {
                quadsSinceFlush = 0;
                GpuFlush.Issued();
            }
        }
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        if (blend)
            Raylib.EndBlendMode();
    }

    // As raylib sets its shader up for its own batch: the current matrices, no tint, the texture in slot 0.
    private static void UseDefaultShader()
    {
        int* locations = Rlgl.GetShaderLocsDefault();
        Rlgl.EnableShader(Rlgl.GetShaderIdDefault());
        Rlgl.SetUniformMatrix(locations[(int)ShaderLocationIndex.MatrixMvp],
            Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection()));
        var white = new System.Numerics.Vector4(1f);
        Rlgl.SetUniform(locations[(int)ShaderLocationIndex.ColorDiffuse], &white, (int)ShaderUniformDataType.Vec4, 1);
        int slot = 0;
        Rlgl.SetUniform(locations[(int)ShaderLocationIndex.MapAlbedo], &slot, (int)ShaderUniformDataType.Int, 1);
    }

    // The indices always count from the run's first corner: the attributes are pointed there instead.
    private void PointAttributesAt(int offset)
    {
        Rlgl.SetVertexAttribute((uint)positionAt, 2, GlFloat, false, Stride, offset);
        Rlgl.SetVertexAttribute((uint)texcoordAt, 2, GlFloat, false, Stride, offset + 8);
        Rlgl.SetVertexAttribute((uint)colorAt, 4, GlUnsignedByte, true, Stride, offset + 16);
    }

    private void Upload(ReadOnlySpan<DrawVertex> vertices)
    {
        if (vertexArray == 0)
            Load();
        if (vertices.Length > bufferVertices)
            Grow(vertices.Length);
        if (vertices.Length == 0)
            return;
        fixed (DrawVertex* data = vertices)
            Rlgl.UpdateVertexBuffer(vertexBuffer, data, vertices.Length * Stride, 0);
    }

    private void Load()
    {
        uint shader = Rlgl.GetShaderIdDefault();
        positionAt = Attribute(shader, "vertexPosition");
        texcoordAt = Attribute(shader, "vertexTexCoord");
        colorAt = Attribute(shader, "vertexColor");
        vertexArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vertexArray);
        bufferVertices = 4096;
        vertexBuffer = Rlgl.LoadVertexBuffer(null, bufferVertices * Stride, true);
        var indices = new ushort[MaxQuadsPerDraw * 6];
        for (int quad = 0; quad < MaxQuadsPerDraw; quad++)
        {
            int corner = quad * 4, at = quad * 6;
            indices[at] = (ushort)corner;
            indices[at + 1] = (ushort)(corner + 1);
            indices[at + 2] = (ushort)(corner + 2);
            indices[at + 3] = (ushort)corner;
            indices[at + 4] = (ushort)(corner + 2);
            indices[at + 5] = (ushort)(corner + 3);
        }
        fixed (ushort* data = indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        Rlgl.EnableVertexAttribute((uint)positionAt);
        Rlgl.EnableVertexAttribute((uint)texcoordAt);
        Rlgl.EnableVertexAttribute((uint)colorAt);
        Rlgl.DisableVertexArray();
    }

    private void Grow(int vertices)
    {
        while (bufferVertices < vertices)
            bufferVertices *= 2;
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.EnableVertexArray(vertexArray);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, bufferVertices * Stride, true);
        Rlgl.DisableVertexArray();
    }

    private static int Attribute(uint shader, string name)
    {
        Span<byte> text = stackalloc byte[32];
        int length = System.Text.Encoding.ASCII.GetBytes(name, text);
        text[length] = 0;
        fixed (byte* chars = text)
            return Rlgl.GetLocationAttrib(shader, (sbyte*)chars);
    }
}
