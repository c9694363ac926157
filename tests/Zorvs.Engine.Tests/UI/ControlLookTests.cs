using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.UI;

namespace Zorvs.Engine.Tests.UI;

/// <summary>
/// What a control and the texts on it look like: a held button darkens and moves down with its caption and icon, a
/// button that cannot be used dims them, and a text over a picture draws its shadow or outline copies under its glyphs.
/// </summary>
public class ControlLookTests
{
    private readonly UiScene ui = new();

    [Fact]
    public void A_held_button_darkens_and_pushes_its_caption_and_icon_and_a_release_restores_them()
    {
        var canvas = ui.Canvas();
        var button = ui.Button("Ok", canvas, 100, 100, 200, 80);
        var caption = ui.Label("Caption", button, 200, 80, "Ok");
        var icon = ui.Box("Icon", button, 10, 10, 40, 40).GameObject.AddComponent<Image>();
        var before = caption.ScreenRuns[0].Position;

        ui.Kit.PressAt(new Vector2(200, 140));
        ui.Host.StepFrame();

        foreach (Graphic graphic in new Graphic[] { button.GetComponent<Image>()!, caption, icon })
        {
            Assert.Equal(Selectable.PressedTint, graphic.DrawColor);
            Assert.Equal(new Vector2(0f, 2f), graphic.DrawOffset);
        }
        Assert.Equal(before + new Vector2(0f, 2f), caption.ScreenRuns[0].Position);
        Assert.Equal(Selectable.PressedTint, caption.ScreenRuns[0].Color);

        ui.Kit.Release();
        ui.Host.StepFrame();

        Assert.Equal(Rgba.White, caption.DrawColor);
        Assert.Equal(before, caption.ScreenRuns[0].Position);
        Assert.Equal(Vector2.Zero, icon.DrawOffset);
    }

    [Fact]
    public void A_button_that_cannot_be_used_dims_its_caption_and_icon_and_a_nested_button_keeps_its_own_look()
    {
        var canvas = ui.Canvas();
        var button = ui.Button("Locked", canvas, 100, 100, 300, 120);
        button.Interactable = false;
        var caption = ui.Label("Caption", button, 300, 40, "Locked");
        var inner = ui.Button("Inner", button, 200, 60, 80, 40);

        Assert.Equal(Selectable.DisabledTint, caption.DrawColor);
        Assert.Equal(Selectable.DisabledTint, caption.ScreenRuns[0].Color);
        Assert.Equal(Rgba.White, inner.GetComponent<Image>()!.DrawColor);

        ui.Kit.PressAt(new Vector2(150, 120));
        ui.Host.StepFrame();

        Assert.False(button.IsPressed);
        Assert.Equal(Vector2.Zero, caption.DrawOffset);
    }

    public static TheoryData<TextEffect, string, int> Effects => new()
    {
        { TextEffect.None, "Altar", 0 },
        { TextEffect.Shadow, "Altar", 1 },
        { TextEffect.Outline, "12", 8 },
        { TextEffect.Outline, "Altar", 4 },
    };

    [Theory]
    [MemberData(nameof(Effects))]
    public void A_text_over_a_picture_draws_its_effect_copies_under_the_glyphs(TextEffect effect, string value, int copies)
    {
        var canvas = ui.Canvas();
        var text = ui.Label("Caption", canvas, 700, 60, value);
        text.Color = new Rgba(1f, 1f, 1f, 0.5f);
        text.Effect = effect;
        text.EffectDistance = 3f;

        var glyphs = text.ScreenRuns;
        var under = text.EffectRuns;

        Assert.Equal(copies * glyphs.Count, under.Count);
        foreach (var copy in under)
        {
            var glyph = glyphs.Single(g => g.Text == copy.Text);
            var offset = copy.Position - glyph.Position;
            // Moved off the glyphs by the distance (the canvas is at reference scale), drawn in the effect's colour, fading with the text.
            Assert.InRange(offset.Length(), 2.9f, 4.3f);
            Assert.Equal(text.EffectColor with { A = text.EffectColor.A * 0.5f }, copy.Color);
            Assert.Equal(glyph.FontSize, copy.FontSize);
        }
        if (effect == TextEffect.Shadow)
            Assert.Equal(new Vector2(3f, 3f), under[0].Position - glyphs[0].Position);
        // A still text keeps its copies: nothing to rebuild a frame.
        Assert.Same(under, text.EffectRuns);
    }
}
