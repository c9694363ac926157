/*
 * Compares one screenshot of the demo scene with where the scene's own data says things should be.
 * The class fixture runs the program once and the tests share its picture, output and data folder,
 * so they must only read them. Each test calls RequirePicture first, which skips or fails when
 * there is no picture. Sample points come from the headless layout, turned into picture pixels by
 * ToScreen, ToPixels and RectOf, and colours are compared per channel within a tolerance.
 */
using System.Numerics;
using Zorvs.Desktop.Demo;

namespace Zorvs.Desktop.Tests.Smoke;

/// <summary>Reads the real program's screenshot of the demo scene: texts, sprites and the canvas must all show.</summary>
public class WindowSmokeTests(DemoScreenshot shot) : IClassFixture<DemoScreenshot>
{
    /// <summary>
    /// Opacity is checked on the file itself, because the shared picture is loaded as RGB and holds
    /// no alpha.
    /// </summary>
    [SkippableFact]
    public void The_screenshot_is_the_whole_surface_and_opaque_as_the_window_shows_it()
    {
        var picture = shot.RequirePicture();

        Assert.Equal((DemoScreenshot.Width, DemoScreenshot.Height), (picture.Width, picture.Height));
        Assert.Contains("Screenshot written", shot.Output);
        // The scene's smoke and soft edges cover by their alpha; a viewer must not show the page through them.
        Assert.True(Screenshot.IsOpaque(shot.ShotPath!), "the screenshot lets what is under it show through");
    }

    [SkippableFact]
    public void The_console_stays_quiet_and_the_run_log_in_the_profile_folder_holds_every_line()
    {
        // Called for its skip or failure alone; past it, the data folder is known to be set.
        shot.RequirePicture();

        Assert.DoesNotContain("Cloud server:", shot.Output);
        Assert.DoesNotContain("Running \"", shot.Output);
        // The fixture makes a new data folder for its single run, so exactly one log must be
        // there.
        string log = File.ReadAllText(Assert.Single(Directory.GetFiles(Path.Combine(shot.DataFolder!, "default", "logs"), "run-*.log")));
        Assert.Contains("info: Cloud server:", log);
        Assert.Contains("info: Running \"" + DemoScene.Name + "\"", log);
        Assert.Contains("info: Screenshot written", log);
    }

    [SkippableFact]
    public void The_three_languages_and_a_mixed_line_render_on_their_banners()
    {
        var picture = shot.RequirePicture();

        foreach (var banner in DemoScene.Banners.Append(DemoScene.MixedLine))
        {
            var size = shot.ToPixels(banner.Sprite.Size);
            var centre = shot.ToScreen(banner.Position);
            // The middle of the banner, where its label is; the rounded ends stay out.
            var half = size * 0.3f;
            // Half extents of 0.3 cover the middle 60% of each side, and 4 × half.X × half.Y is
            // that area. For a banner of 200 by 50 pixels, half is 60 by 15 and the area 3600, so
            // more than 144 pixels must differ from the fill.
            float inked = picture.CountDifferent(centre - half, centre + half, banner.ShownFill) / (4f * half.X * half.Y);
            Assert.True(inked > 0.04f, $"'{banner.Sprite.Label}': only {inked:P1} of its label area differs from the banner in {shot.ShotPath}");
            // 0.45 of the width left of the centre is 5% inside the left end and clear of the
            // label area, which stops at 0.3, so the plain fill should show there.
            Assert.True(Screenshot.Near(picture.At(centre - new Vector2(size.X * 0.45f, 0)), Screenshot.Bytes(banner.ShownFill), 6),
                $"'{banner.Sprite.Label}': the banner's own colour is missing at its left end in {shot.ShotPath}");
        }
    }

    [SkippableFact]
    public void Sprites_show_their_colours_in_drawing_order()
    {
        var picture = shot.RequirePicture();

        foreach (var shape in DemoScene.Shapes)
            Assert.True(picture.CountNear(shape.ShownFill, 6) > 150, $"{shape.Name}: too few pixels of its colour in {shot.ShotPath}");
        // Single also fails the test if the scene stops having exactly one shape on this layer.
        // The shape's centre must show its own colour, which it would not if a later sprite
        // covered it.
        var front = DemoScene.Shapes.Single(s => s.Layer == "Front");
        Assert.True(Screenshot.Near(picture.At(shot.ToScreen(front.Position)), Screenshot.Bytes(front.ShownFill), 6),
            "the sprite on the front sorting layer is not drawn over the one made after it");
    }

    [SkippableFact]
    public void The_canvas_draws_rich_text_fills_clipping_and_the_highlight()
    {
        var picture = shot.RequirePicture();

        // The tolerance of 30, against 6 for flat fills, also counts glyph pixels slightly blended
        // with what lies behind them.
        var rich = shot.RectOf(DemoUi.RichLine);
        Assert.True(picture.CountNear(DemoUi.Gold, 30, rich.Position, rich.Position + rich.Size) > 15, "the rich text's coloured word is missing");

        // Samples at 30% and 85% of the width, so the demo's fill amount must stay between the
        // two. In the negative check the wider tolerance is the stricter one: even a colour
        // roughly like the bar's fails.
        var bar = shot.RectOf(DemoUi.BarFillPath);
        Assert.True(Screenshot.Near(picture.At(new Vector2(bar.X + bar.Width * 0.3f, bar.Center.Y)), Screenshot.Bytes(DemoUi.BarColor), 6), "the bar's filled part is missing");
        Assert.False(Screenshot.Near(picture.At(new Vector2(bar.X + bar.Width * 0.85f, bar.Center.Y)), Screenshot.Bytes(DemoUi.BarColor), 30), "the bar is filled past its amount");

        // Row2 is sampled 4 pixels in from its left edge to prove that rows are drawn at all. Row5
        // must first be shown to lie below the viewport, since otherwise its missing colour would
        // say nothing about clipping.
        var viewport = shot.RectOf(DemoUi.ViewportPath);
        var shownRow = shot.RectOf(DemoUi.ViewportPath + "/Content/Row2");
        var hiddenRow = shot.RectOf(DemoUi.ViewportPath + "/Content/Row5");
        Assert.True(Screenshot.Near(picture.At(new Vector2(shownRow.X + 4, shownRow.Center.Y)), Screenshot.Bytes(DemoUi.RowColor), 6), "a row inside the scroll view is missing");
        Assert.True(hiddenRow.Y > viewport.Bottom, "the demo's last row should lie below the viewport");
        Assert.False(Screenshot.Near(picture.At(new Vector2(hiddenRow.X + 4, hiddenRow.Center.Y)), Screenshot.Bytes(DemoUi.RowColor), 30), "a row below the scroll view is not clipped");

        // For a 100 by 100 radial, the filled sample is 30 pixels right of the centre and the
        // empty one 25 left and 25 up, as y grows downwards. Changing the demo's fill amount or
        // direction can move either sample to the other share.
        var radial = shot.RectOf(DemoUi.RadialPath);
        Assert.True(Screenshot.Near(picture.At(radial.Center + new Vector2(radial.Width * 0.3f, 0)), Screenshot.Bytes(DemoUi.RadialColor), 6), "the radial fill's filled side is missing");
        Assert.False(Screenshot.Near(picture.At(radial.Center - radial.Size * 0.25f), Screenshot.Bytes(DemoUi.RadialColor), 30), "the radial fill shows its empty share");

        // The sample lies 1.5 pixels outside the button's left edge and below its middle, where
        // bare panel would show without a glow. One channel more than 15 away from the panel's
        // colour is enough to pass.
        var button = shot.RectOf(DemoUi.ButtonPath);
        Assert.False(Screenshot.Near(picture.At(new Vector2(button.X - 1.5f, button.Center.Y + button.Height * 0.3f)), Screenshot.Bytes(DemoUi.PanelColor), 15), "the highlight glow is missing");
    }
}
