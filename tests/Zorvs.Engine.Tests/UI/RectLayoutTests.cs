/*
 * Builds small UI trees through UiScene and compares the rects that layout gives them with
 * hand-worked values. Anchors, pivots and anchored positions run y up from the parent's bottom
 * left, while ScreenRect runs y down from the window's top left, so the expected y values are
 * flipped. The tree tests compare through AssertClose to allow for float error; the last test
 * calls CanvasScaling directly, with no scene.
 */
using System.Numerics;
using Zorvs.Engine.UI;

namespace Zorvs.Engine.Tests.UI;

public class RectLayoutTests
{
    // Reference rects (x, y from the top left, width, height) at 720×1280, checked at each window size through
    // the letterbox mapping: screen = offset + reference × factor.
    [Theory]
    [InlineData(720, 1280, 1f, 0f, 0f)]
    [InlineData(360, 640, 0.5f, 0f, 0f)]
    [InlineData(1440, 1280, 1f, 360f, 0f)]
    [InlineData(720, 1600, 1f, 0f, 160f)]
    public void Anchors_pivots_and_scales_give_the_expected_screen_rects(int width, int height, float factor, float offsetX, float offsetY)
    {
        var ui = new UiScene(width, height);
        var canvas = ui.Canvas();
        var full = ui.Rect("Full", canvas, Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        var centred = ui.Rect("Centred", canvas, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100, 100));
        var topLeft = ui.Box("TopLeft", canvas, 10, 20, 100, 50);
        // Stretched along the bottom edge: the width is 720 - 40 = 680, and the pivot sits 10
        // above the bottom, so the top is 1280 - 10 - 80 = 1190.
        var bottomBar = ui.Rect("Bottom", canvas, Vector2.Zero, new Vector2(1, 0), new Vector2(0.5f, 0), new Vector2(0, 10), new Vector2(-40, 80));
        // Positive y lifts the panel: its centre is 640 - 100 = 540 from the top, which puts its
        // top at 440.
        var panel = ui.Rect("Panel", canvas, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 100), new Vector2(400, 200));
        // Pinned by its own top right corner, 10 in from the panel's corner at (560, 440): right
        // edge 550, top 450, hence x = 500.
        var inner = ui.Rect("Inner", panel, new Vector2(1, 1), new Vector2(1, 1), new Vector2(1, 1), new Vector2(-10, -10), new Vector2(50, 40));
        var gauge = ui.Rect("Gauge", panel, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(20, 0), new Vector2(200, 20));
        // Scaling acts about the left-middle pivot, so the left edge stays at 180 while the shown
        // width falls to 200 × 0.25 = 50. Size keeps the unscaled 200, as asserted below.
        gauge.Transform.LocalScale = new Vector3(0.25f, 1, 1);

        void Check(RectTransform rect, float x, float y, float w, float h)
        {
            var expected = new ScreenRect(offsetX + x * factor, offsetY + y * factor, w * factor, h * factor);
            AssertClose(expected, rect.ScreenRect);
        }

        Check(full, 0, 0, 720, 1280);
        Check(centred, 310, 590, 100, 100);
        Check(topLeft, 10, 20, 100, 50);
        Check(bottomBar, 20, 1190, 680, 80);
        Check(panel, 160, 440, 400, 200);
        Check(inner, 500, 450, 50, 40);
        Check(gauge, 180, 530, 50, 20);
        Assert.Equal(new Vector2(200, 20), gauge.Size);
        Assert.Equal(new Vector2(680, 80), bottomBar.Size);
    }

    [Fact]
    public void A_scaled_parent_scales_its_children_about_its_pivot()
    {
        var ui = new UiScene();
        var canvas = ui.Canvas();
        var panel = ui.Rect("Panel", canvas, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 200));
        var child = ui.Box("Child", panel, 0, 0, 100, 100);
        // The centre stays at (360, 640) while the panel doubles to 400, so its corner moves from
        // (260, 540) to (160, 440) and takes the child along.
        panel.Transform.LocalScale = new Vector3(2, 2, 1);

        AssertClose(new ScreenRect(160, 440, 400, 400), panel.ScreenRect);
        AssertClose(new ScreenRect(160, 440, 200, 200), child.ScreenRect);
        Assert.Equal(new Vector2(2, 2), child.ScreenScale);
    }

    [Fact]
    public void An_object_without_a_rect_fills_its_parent_and_a_world_object_has_no_screen_rect()
    {
        var ui = new UiScene();
        var canvas = ui.Canvas();
        var panel = ui.Box("Panel", canvas, 100, 100, 300, 200);
        // It gets no RectTransform, so layout has to use the panel's rect for it.
        var group = new Zorvs.Engine.Scene.GameObject(ui.World, "Group");
        group.Transform.SetParent(panel.Transform, false);
        var world = new Zorvs.Engine.Scene.GameObject(ui.World, "Monster");

        AssertClose(new ScreenRect(100, 100, 300, 200), UiLayout.ScreenRectOf(group));
        Assert.True(UiLayout.ScreenRectOf(world).IsEmpty);
        Assert.Null(UiLayout.CanvasOf(world));
        Assert.Same(canvas, UiLayout.CanvasOf(group));
    }

    [Fact]
    public void Screen_points_map_to_canvas_points_through_the_letterbox_and_back()
    {
        var screen = new Zorvs.Engine.Device.ScreenInfo { Width = 1440, Height = 1280 };
        // Canvas y runs up, so the bottom left of the letterboxed area, screen (360, 1280), is the
        // canvas origin; the top right comes back as (360 + 720, 0).
        var canvasPoint = CanvasScaling.ScreenToCanvas(new Vector2(360, 1280), screen);
        Assert.Equal(Vector2.Zero, canvasPoint);
        Assert.Equal(new Vector2(1080, 0), CanvasScaling.CanvasToScreen(new Vector2(720, 1280), screen));
        Assert.Equal(new ScreenRect(360, 0, 720, 1280), CanvasScaling.Area(screen));
    }

    private static void AssertClose(ScreenRect expected, ScreenRect actual)
    {
        const float tolerance = 0.01f;
        Assert.True(
            MathF.Abs(expected.X - actual.X) < tolerance && MathF.Abs(expected.Y - actual.Y) < tolerance
            && MathF.Abs(expected.Width - actual.Width) < tolerance && MathF.Abs(expected.Height - actual.Height) < tolerance,
            $"Expected {expected}, got {actual}.");
    }
}
