using Raylib_cs;

namespace Zorvs.Desktop.Rendering;

/// <summary>Sends a recorded frame to raylib's vertex batch, one open primitive per texture run.</summary>
internal static class DrawListPlayer
{
    /// <summary>Draws <paramref name="list"/> onto the current target; quads of <paramref name="premultiplied"/> blend as premultiplied colour.</summary>
    public static void Play(DrawList list, uint premultiplied = 0)
    {
        var vertices = list.Vertices;
        foreach (var command in list.Commands)
        {
            switch (command.Kind)
            {
                case DrawCommandKind.Quads when premultiplied != 0 && command.Texture == premultiplied:
                    Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
                    PlayQuads(vertices.Slice(command.First, command.Count), command.Texture);
                    Raylib.EndBlendMode();
                    break;
                case DrawCommandKind.Quads:
                    PlayQuads(vertices.Slice(command.First, command.Count), command.Texture);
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

    private static void PlayQuads(ReadOnlySpan<DrawVertex> quads, uint texture)
    {
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        uint color = quads[0].Rgba;
        SetColor(color);
        for (int i = 0; i < quads.Length; i++)
        {
            if ((i & 3) == 0)
                Rlgl.CheckRenderBatchLimit(4);
            var v = quads[i];
            if (v.Rgba != color)
            {
                color = v.Rgba;
                SetColor(color);
            }
            Rlgl.TexCoord2f(v.U, v.V);
            Rlgl.Vertex2f(v.X, v.Y);
        }
        Rlgl.End();
    }

    private static void SetColor(uint rgba) => Rlgl.Color4ub((byte)rgba, (byte)(rgba >> 8), (byte)(rgba >> 16), (byte)(rgba >> 24));
}
