/*
 * Checks the 9:16 rectangle that Letterbox fits into a window, and the conversion of window points
 * into its coordinates. Bars split the spare space evenly: in a 1000×800 window the width is 800 ×
 * 9 / 16 = 450, leaving 275 on each side.
 */
using System.Numerics;
using Zorvs.Desktop.Window;

namespace Zorvs.Desktop.Tests.Window;

public class LetterboxTests
{
    [Theory]
    [InlineData(450, 800, 0, 0, 450, 800)]
    [InlineData(720, 1280, 0, 0, 720, 1280)]
    [InlineData(1000, 800, 275, 0, 450, 800)]
    [InlineData(450, 1000, 0, 100, 450, 800)]
    [InlineData(361, 640, 0, 0, 360, 640)]
    public void The_surface_is_the_largest_centred_portrait_rectangle(int windowWidth, int windowHeight, int x, int y, int width, int height)
    {
        Assert.Equal(new Letterbox(x, y, width, height), Letterbox.Fit(windowWidth, windowHeight));
    }

    [Fact]
    public void Window_points_map_through_the_bars_to_surface_and_reference_pixels()
    {
        var box = Letterbox.Fit(1000, 800);

        Assert.Equal(new Vector2(0, 0), box.WindowToSurface(new Vector2(275, 0)));
        Assert.Equal(new Vector2(225, 400), box.WindowToSurface(new Vector2(500, 400)));
        // Reference pixels span 720×1280, so the surface point (225, 400) is scaled by 720 / 450 =
        // 1.6.
        Assert.Equal(new Vector2(360, 640), box.WindowToReference(new Vector2(500, 400)));
        Assert.True(box.WindowToSurface(new Vector2(100, 400)).X < 0, "a point over the left bar lies left of the surface");
    }
}
