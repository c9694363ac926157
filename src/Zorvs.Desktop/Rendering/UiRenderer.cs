using System.Numerics;
using Raylib_cs;
using Zorvs.Desktop.Text;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;
using Image = Zorvs.Engine.UI.Image;
using Zorvs.Engine.UI.Typography;
using UiText = Zorvs.Engine.UI.Text;

namespace Zorvs.Desktop.Rendering;

/// <summary>
/// Draws the canvases over the world in the UI's own drawing order: images, texts run by run, UI particles, each
/// clipped to its scroll view, then the caret of the focused input field.
/// </summary>
internal sealed class UiRenderer
{
    private const float CaretWidth = 2f;
    private readonly QuadBatch batch;
    private readonly FontSet fonts;
    private readonly ClipState clip;
    private readonly ImagePainter images;
    private readonly ParticlePainter particles;
    private readonly UiDrawOrder drawOrder = new();

    /// <summary>Creates the renderer over the shared batch, fonts and painters.</summary>
    public UiRenderer(QuadBatch batch, FontSet fonts, SpritePainter sprites, ParticlePainter particles)
    {
        this.batch = batch;
        this.fonts = fonts;
        this.particles = particles;
        clip = new ClipState(batch);
        images = new ImagePainter(batch, sprites, clip);
    }

    /// <summary>Draws every active canvas of <paramref name="world"/>.</summary>
    public void Draw(World world)
    {
        var items = drawOrder.Gather(world);
        float realTime = world.Time.RealtimeSinceStartup;
        for (int i = 0; i < items.Count; i++)
        {
            switch (items[i])
            {
                case Image image:
                    images.Draw(image, realTime);
                    break;
                case UiText text:
                    clip.Set(text.ClipRect);
                    DrawText(text);
                    break;
                case ParticleEffect effect:
                    clip.Set(UiLayout.ClipRectOf(effect.GameObject));
                    particles.DrawOnCanvas(effect);
                    break;
            }
        }
        DrawCaret(world, realTime);
        clip.Reset();
    }

    // The shadow or outline copies first, then the glyphs over them.
    private void DrawText(UiText text)
    {
        DrawRuns(text.EffectRuns);
        DrawRuns(text.ScreenRuns);
    }

    private void DrawRuns(IReadOnlyList<PlacedRun> runs)
    {
        for (int i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            // A run's top is its line box's; the glyphs sit in the middle of the box.
            var top = run.Position + new Vector2(0f, run.FontSize * (FontSet.LineSpacing - 1f) / 2f);
            fonts.Draw(batch, run.Text, run.FontSize, run.Color.ToRaylib(), Matrix3x2.CreateTranslation(top), run.Bold);
        }
    }

    /// <summary>A blinking bar after the focused field's text.</summary>
    private void DrawCaret(World world, float realTime)
    {
        if (world.GetSystem<UiSystem>()?.FocusedField is not { IsActiveAndEnabled: true, TextComponent: { IsActiveAndEnabled: true } text }
            || (int)(realTime * 2f) % 2 == 1)
            return;
        var runs = text.ScreenRuns;
        var rect = text.ScreenRect;
        float size = runs.Count > 0 ? runs[^1].FontSize : text.FontSize * MathF.Abs(UiLayout.ScreenScaleOf(text.GameObject).Y);
        float height = size * FontSet.LineSpacing;
        var at = runs.Count > 0
            ? new Vector2(runs[^1].Position.X + runs[^1].Width, runs[^1].Position.Y)
            : new Vector2(EmptyCaretX(text, rect), rect.Center.Y - height / 2f);
        clip.Set(text.ClipRect);
        batch.FillRect(new Rectangle(at.X, at.Y, CaretWidth, height), text.DrawColor.ToRaylib());
    }

    private static float EmptyCaretX(UiText text, ScreenRect rect) => text.Alignment switch
    {
        TextAnchor.UpperCenter or TextAnchor.MiddleCenter or TextAnchor.LowerCenter => rect.Center.X,
        TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => rect.Right - CaretWidth,
        _ => rect.X,
    };
}
