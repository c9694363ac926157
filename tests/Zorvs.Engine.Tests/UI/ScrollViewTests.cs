/*
 * Drives ScrollRect with the test kit's pointer and through its own properties, then reads where
 * the content's AnchoredPosition ends up. The constructor builds the shared scene, and xUnit makes
 * a new instance for each case, so no scroll offset carries over. The window equals the reference
 * size, so a pointer pixel is one canvas unit. Positive y means scrolled down, within 0 to 1000 -
 * 300 = 700, while the normalized position runs from 1 at the top to 0 at the bottom. The last
 * test covers Scrollbar alone.
 */
using System.Numerics;
using Zorvs.Engine.UI;

namespace Zorvs.Engine.Tests.UI;

public class ScrollViewTests
{
    private readonly UiScene ui = new();
    private readonly ScrollRect scroll;
    private readonly RectTransform content;

    // A 400×300 viewport at (100, 100) with a 400×1000 content anchored at its top.
    public ScrollViewTests()
    {
        var canvas = ui.Canvas();
        var view = ui.Box("ScrollView", canvas, 100, 100, 400, 300);
        // The content carries no graphic, so this Image is what presses in the view land on.
        view.GameObject.AddComponent<Image>();
        view.GameObject.AddComponent<RectMask>();
        content = ui.Rect("Content", view, new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), Vector2.Zero, new Vector2(0, 1000));
        scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Horizontal = false;
        ui.Host.StepFrame();
    }

    [Fact]
    public void Dragging_scrolls_the_content_and_clamps_it_at_both_ends()
    {
        Assert.Equal(1f, scroll.VerticalNormalizedPosition);
        // With inertia on, the content could coast after a release and miss the exact offsets.
        scroll.Inertia = false;

        ui.Kit.Drag(new Vector2(300, 350), new Vector2(300, 150));
        Assert.Equal(200f, content.AnchoredPosition.Y, 2);
        Assert.Equal(1f - 200f / 700f, scroll.VerticalNormalizedPosition, 3);

        // The sideways 50 checks that Horizontal = false holds x at 0, while the long upward pull
        // stops at 700.
        ui.Kit.Drag(new Vector2(300, 390), new Vector2(250, -2000));
        Assert.Equal(700f, content.AnchoredPosition.Y, 2);
        Assert.Equal(0f, content.AnchoredPosition.X);
        Assert.Equal(0f, scroll.VerticalNormalizedPosition, 3);

        ui.Kit.Drag(new Vector2(300, 110), new Vector2(300, 3000));
        Assert.Equal(0f, content.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void A_released_drag_coasts_on_real_time_until_stopped()
    {
        // Scaled time stands still, so the coasting below can only run on real time.
        ui.Host.Time.TimeScale = 0f;
        ui.Kit.Drag(new Vector2(300, 350), new Vector2(300, 250), frames: 4);
        float released = content.AnchoredPosition.Y;

        ui.Host.StepFrames(5);
        float coasted = content.AnchoredPosition.Y;
        Assert.True(coasted > released + 10f, $"{released} -> {coasted}");

        scroll.StopMovement();
        ui.Host.StepFrames(5);
        Assert.Equal(coasted, content.AnchoredPosition.Y);
    }

    [Fact]
    public void Scroll_to_top_and_normalized_positions_move_the_content_within_bounds()
    {
        scroll.VerticalNormalizedPosition = 0.5f;
        Assert.Equal(350f, content.AnchoredPosition.Y, 2);
        // An out-of-range value is clamped to 0, which is the bottom.
        scroll.VerticalNormalizedPosition = -3f;
        Assert.Equal(700f, content.AnchoredPosition.Y, 2);

        scroll.ScrollToTop();
        Assert.Equal(0f, content.AnchoredPosition.Y, 2);
        Assert.Equal(Vector2.Zero, scroll.Velocity);
    }

    [Fact]
    public void Content_that_shrinks_below_the_view_is_pulled_back_to_the_top()
    {
        scroll.VerticalNormalizedPosition = 0f;
        // A 200 high content in a 300 high view has nothing to scroll, so the offset of 700 must
        // fall to 0 within a frame and a drag must not move it.
        content.SizeDelta = new Vector2(0, 200);
        ui.Host.StepFrame();

        Assert.Equal(0f, content.AnchoredPosition.Y, 2);
        ui.Kit.Drag(new Vector2(300, 350), new Vector2(300, 150));
        Assert.Equal(0f, content.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void Dragging_over_a_row_button_scrolls_without_clicking_it()
    {
        var row = ui.Button("Row", content, 0, 0, 400, 100);
        var events = new List<string>();
        row.Click += () => events.Add("Click");
        row.Released += () => events.Add("Released");

        // Moving 30 units is enough to turn the press into a scroll: the row still gets Released,
        // but no Click.
        ui.Kit.Drag(new Vector2(300, 150), new Vector2(300, 120));

        Assert.Equal(new[] { "Released" }, events);
        Assert.True(content.AnchoredPosition.Y > 0f);
        ui.Kit.Tap(row.GameObject);
        Assert.Equal("Click", events[^1]);
    }

    [Fact]
    public void A_horizontal_list_scrolls_sideways_only_and_clamps_at_its_right_end()
    {
        var canvas = ui.Canvas("Canvas2");
        var view = ui.Box("List", canvas, 0, 500, 400, 100);
        view.GameObject.AddComponent<Image>();
        var row = ui.Rect("Row", view, new Vector2(0, 0), new Vector2(0, 1), new Vector2(0, 0.5f), Vector2.Zero, new Vector2(1000, 0));
        var list = view.GameObject.AddComponent<ScrollRect>();
        list.Content = row;
        list.Vertical = false;
        list.Inertia = false;

        // The row moves left by at most 1000 - 400 = 600, so x goes negative; the downward travel
        // is dropped because Vertical is off.
        ui.Kit.Drag(new Vector2(390, 550), new Vector2(-2000, 700));

        Assert.Equal(new Vector2(-600, 0), row.AnchoredPosition);
        Assert.Equal(1f, list.HorizontalNormalizedPosition, 3);
        list.HorizontalNormalizedPosition = 0.5f;
        Assert.Equal(-300f, row.AnchoredPosition.X, 2);
    }

    /// <summary>
    /// The handle spans Size of the track, and Value places it in the rest: size 0.25 at value 1
    /// covers 0.75 to 1, or 0 to 0.25 when reversed. Anchor y runs up, so TopToBottom at value 0
    /// with size 0.4 covers 0.6 to 1.
    /// </summary>
    [Theory]
    [InlineData(ScrollbarDirection.LeftToRight, 0.25f, 1f, 0.75f, 0f, 1f, 1f)]
    [InlineData(ScrollbarDirection.RightToLeft, 0.25f, 1f, 0f, 0f, 0.25f, 1f)]
    [InlineData(ScrollbarDirection.BottomToTop, 0.4f, 0f, 0f, 0f, 1f, 0.4f)]
    [InlineData(ScrollbarDirection.TopToBottom, 0.4f, 0f, 0f, 0.6f, 1f, 1f)]
    public void A_scroll_bar_handle_covers_its_size_at_its_value(
        ScrollbarDirection direction, float size, float value, float minX, float minY, float maxX, float maxY)
    {
        var track = ui.Box("Gauge", ui.Canvas("Canvas3"), 0, 0, 200, 20);
        var handle = ui.Rect("Handle", track, Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        var bar = track.GameObject.AddComponent<Scrollbar>();
        bar.HandleRect = handle;
        bar.Direction = direction;
        bar.Size = size;
        bar.Value = value;

        Assert.Equal(new Vector2(minX, minY), handle.AnchorMin);
        Assert.Equal(new Vector2(maxX, maxY), handle.AnchorMax);
    }
}
