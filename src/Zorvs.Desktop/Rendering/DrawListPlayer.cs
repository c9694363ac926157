using Raylib_cs;

namespace Zorvs.Desktop.Rendering;

/// <summary>Sends a recorded frame to raylib's vertex batch, one open primitive per texture run.</summary>
internal static class DrawListPlayer
{
    // A software renderer rasterises only what was flushed: handed a big frame in parts, its threads start on the
    // first part while the rest is still being sent.
    private const int FlushEveryQuads = 1024;

    private static int quadsSinceFlush;

    /// <summary>Draws <paramref name="list"/> onto the current target; quads of <paramref name="premultiplied"/> blend as premultiplied colour.</summary>
    public static void Play(DrawList list, uint premultiplied = 0)
    {
        quadsSinceFlush = 0;
        var vertices = list.Vertices;
        foreach (var command in list.Commands)
        {
            switch (command.Kind)
            {
                case DrawCommandKind.Quads:
                    BeginBlend(command.Texture, premultiplied);
                    PlayQuads(vertices.Slice(command.First, command.Count), command.Texture);
                    EndBlend(command.Texture, premultiplied);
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
    /// in order and clipped to it, every quad of <paramref name="list"/> whose box (from <paramref name="quads"/>) touches it.
    /// </summary>
    public static void PlayRegion(DrawList list, FrameQuads quads, PixelRect region, Color background, uint premultiplied = 0)
    {
        quadsSinceFlush = 0;
        Raylib.BeginScissorMode(region.Left, region.Top, region.Width, region.Height);
        Raylib.ClearBackground(background);
        var vertices = list.Vertices;
        var entries = quads.Entries;
        int quad = 0;
        bool clippedOut = false;
        foreach (var command in list.Commands)
        {
            switch (command.Kind)
            {
                case DrawCommandKind.Quads:
                    int first = quad;
                    quad += command.Count / 4;
                    if (clippedOut)
                        break;
                    BeginBlend(command.Texture, premultiplied);
                    PlayQuadsIn(vertices, entries[first..quad], command.Texture, region);
                    EndBlend(command.Texture, premultiplied);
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

    private static void BeginBlend(uint texture, uint premultiplied)
    {
        if (premultiplied != 0 && texture == premultiplied)
            Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
    }

    private static void EndBlend(uint texture, uint premultiplied)
    {
        if (premultiplied != 0 && texture == premultiplied)
            Raylib.EndBlendMode();
    }

    private static void PlayQuadsIn(ReadOnlySpan<DrawVertex> vertices, ReadOnlySpan<QuadEntry> quads, uint texture, PixelRect region)
    {
        bool open = false;
        uint color = 0;
        foreach (var quad in quads)
        {
            if (!quad.Bounds.Intersects(region))
                continue;
            if (!open)
            {
                Rlgl.SetTexture(texture);
                Rlgl.Begin(DrawMode.Quads);
                color = vertices[quad.Vertex].Rgba;
                SetColor(color);
                open = true;
            }
            CountQuad(texture, color);
            for (int i = quad.Vertex; i < quad.Vertex + 4; i++)
                color = PlayVertex(vertices[i], color);
        }
        if (open)
            Rlgl.End();
    }

    private static void PlayQuads(ReadOnlySpan<DrawVertex> quads, uint texture)
    {
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        uint color = quads[0].Rgba;
        SetColor(color);
        for (int i = 0; i < quads.Length; i++)
        {
            if ((i & 3) == 0)
                CountQuad(texture, color);
            color = PlayVertex(quads[i], color);
        }
        Rlgl.End();
    }

    // Makes room for one more quad in the open primitive, flushing what was sent every so many quads.
    private static void CountQuad(uint texture, uint color)
    {
        if (++quadsSinceFlush < FlushEveryQuads)
        {
            Rlgl.CheckRenderBatchLimit(4);
            return;
        }
        quadsSinceFlush = 0;
        Rlgl.End();
        GpuFlush.Now();
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        SetColor(color);
    }

    private static uint PlayVertex(in DrawVertex v, uint color)
    {
        if (v.Rgba != color)
            SetColor(v.Rgba);
        Rlgl.TexCoord2f(v.U, v.V);
        Rlgl.Vertex2f(v.X, v.Y);
        return v.Rgba;
    }

    private static void SetColor(uint rgba) => Rlgl.Color4ub((byte)rgba, (byte)(rgba >> 8), (byte)(rgba >> 16), (byte)(rgba >> 24));
}
