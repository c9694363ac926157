using System.Numerics;
using Zorvs.Desktop.Text;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs.Desktop.Rendering;

/// <summary>Draws the world's sprites through the main camera, back to front.</summary>
internal sealed class WorldRenderer(QuadBatch batch, FontSet fonts)
{
    private readonly SpriteCollector collector = new();
    private readonly SpritePainter painter = new(batch, fonts);

    /// <summary>Sprites drawn in the last frame.</summary>
    public int SpriteCount { get; private set; }

    /// <summary>Draws the sprites onto a surface of <paramref name="surfaceSize"/> pixels; nothing without a camera.</summary>
    public void Draw(World world, Vector2 surfaceSize)
    {
        SpriteCount = 0;
        var camera = Camera.Main(world);
        if (camera is null)
            return;
        var worldToSurface = WorldView.WorldToSurface(camera, surfaceSize);
        painter.OutlineWidth = MathF.Max(1.5f, surfaceSize.Y / 400f);
        var items = collector.Collect(world);
        foreach (var item in items)
            painter.Draw(item.Renderer, worldToSurface);
        SpriteCount = items.Count;
    }
}
