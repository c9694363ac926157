using Zorvs.Engine.UI;

namespace Zorvs.Engine.Tests.UI;

public class ClearPlacementTests
{
    [Fact]
    public void Pressable_controls_are_the_interactable_buttons_no_later_target_hides_and_none_of_the_ignored()
    {
        var scene = new UiScene();
        var canvas = scene.Canvas();
        var open = scene.Button("Open", canvas, 0, 0);
        var off = scene.Button("Off", canvas, 200, 0);
        off.Interactable = false;
        var hidden = scene.Button("Hidden", canvas, 0, 300);
        var toast = scene.Box("Toast", canvas, 0, 600, 720, 100);
        toast.GameObject.AddComponent<Image>();
        var onToast = scene.Button("OnToast", toast, 0, 0);
        // A popup's box, drawn after the buttons above it, takes the touch at the hidden one's middle.
        scene.Box("Box", canvas, 0, 280, 720, 100).GameObject.AddComponent<Image>();
        scene.Host.StepFrame();

        var found = ClearPlacement.PressableControls(scene.World, o => o == toast.GameObject);

        Assert.Equal([UiLayout.ScreenRectOf(open.GameObject)], found);
        Assert.DoesNotContain(UiLayout.ScreenRectOf(onToast.GameObject), found);
    }

    [Fact]
    public void A_text_marked_to_be_kept_clear_counts_like_a_control_until_a_later_target_hides_it()
    {
        var scene = new UiScene();
        var canvas = scene.Canvas();
        var cost = scene.Box("Cost", canvas, 0, 0, 400, 60);
        cost.GameObject.AddComponent<Text>().RaycastTarget = false;
        cost.GameObject.AddComponent<KeepClearOfMessages>();
        scene.Box("Plain", canvas, 0, 100, 400, 60).GameObject.AddComponent<Text>().RaycastTarget = false;
        var covered = scene.Box("Covered", canvas, 0, 300, 400, 60);
        covered.GameObject.AddComponent<Text>().RaycastTarget = false;
        covered.GameObject.AddComponent<KeepClearOfMessages>();
        // A popup's box drawn after the last text takes the touch at its middle.
        scene.Box("Box", canvas, 0, 280, 720, 100).GameObject.AddComponent<Image>();
        scene.Host.StepFrame();

        var found = ClearPlacement.PressableControls(scene.World, _ => false);

        Assert.Equal([UiLayout.ScreenRectOf(cost.GameObject)], found);
    }

    // Rects in pixels, y down: a 100-high message at 100 between bounds 0 and 1000.
    [Theory]
    [InlineData(new float[0], new float[0], 0f)]
    [InlineData(new[] { 150f, 250f }, new float[0], 162f)]           // a control over its place: the nearest place below it
    [InlineData(new[] { 150f, 250f, 262f, 950f }, new float[0], -62f)] // no room below before the bounds' end: above
    [InlineData(new float[0], new[] { 150f, 250f }, 162f)]           // a popup is kept clear of as well
    public void The_best_shift_is_the_nearest_clear_place_below_before_above(float[] controls, float[] taken, float expected)
    {
        static List<ScreenRect> Rows(float[] edges) =>
            [.. Enumerable.Range(0, edges.Length / 2).Select(i => new ScreenRect(0f, edges[2 * i], 500f, edges[(2 * i) + 1] - edges[2 * i]))];
        var message = new ScreenRect(0f, 100f, 500f, 100f);

        float? shift = ClearPlacement.BestShift(message, Rows(taken), Rows(controls), new ScreenRect(0f, 0f, 500f, 1000f), 12f);

        Assert.Equal(expected, shift);
    }

    [Fact]
    public void With_no_room_clear_of_the_buttons_the_message_covers_as_little_of_them_as_can_be()
    {
        var message = new ScreenRect(0f, 100f, 500f, 100f);
        List<ScreenRect> controls = [new(0f, 0f, 500f, 90f), new(0f, 180f, 500f, 20f), new(0f, 210f, 500f, 790f)];

        float? shift = ClearPlacement.BestShift(message, [], controls, new ScreenRect(0f, 0f, 500f, 1000f), 12f);

        // Between the first and the last row are only 120 pixels, split by a thin row; the place covering least (18
        // pixels of the thin row) ends its gap above the last row.
        Assert.Equal(-2f, shift);
    }
}
