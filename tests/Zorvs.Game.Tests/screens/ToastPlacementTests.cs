using System.Numerics;
using Zorvs.Engine.UI;

namespace Zorvs.Game.Tests.Screens;

/// <summary>
/// Where the toasts up lie, on a canvas of three toasts built at one place and a few buttons, at the window sizes a
/// player picks: the default, a smaller one, and windows wider and taller than the layout, which letterbox it.
/// </summary>
public sealed class ToastPlacementTests
{
    private const float Gap = PopupTurns.ToastGap;

    public static TheoryData<int, int> Windows => new() { { 720, 1280 }, { 450, 800 }, { 1000, 800 }, { 450, 1000 } };

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_toast_listed_first_keeps_its_own_place_and_the_others_stack_below_it_and_come_back_as_it_goes(int width, int height)
    {
        var stage = new ToastStage(width, height);
        stage.Show("B");
        var home = stage.RectOf("B");
        Assert.Equal(stage.HomeOf("B"), home);

        // A is listed before B: it takes its own place and B steps down beside it.
        stage.Show("A");
        Assert.Equal(home, stage.RectOf("A"));
        AssertNear(home.Bottom + Gap, stage.RectOf("B").Y);

        // A third, listed last, goes below both; the two keep their places.
        stage.Show("C");
        Assert.Equal(home, stage.RectOf("A"));
        AssertNear(home.Bottom + Gap, stage.RectOf("B").Y);
        AssertNear(stage.RectOf("B").Bottom + Gap, stage.RectOf("C").Y);

        // A goes: B is back at its own place and C just below it; then B goes too and C is home.
        stage.Hide("A");
        Assert.Equal(home, stage.RectOf("B"));
        AssertNear(home.Bottom + Gap, stage.RectOf("C").Y);
        stage.Hide("B");
        Assert.Equal(home, stage.RectOf("C"));
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_toast_up_moves_clear_of_a_button_that_comes_moves_or_wakes_under_it_and_goes_back_when_it_leaves(int width, int height)
    {
        var stage = new ToastStage(width, height);
        var button = stage.Button("Under", 60f, 180f, 600f, 80f);
        button.GameObject.SetActive(false);
        stage.Show("A");
        var home = stage.HomeOf("A");
        Assert.Equal(home, stage.RectOf("A"));

        button.GameObject.SetActive(true);
        stage.Frame();
        AssertNear(stage.RectOf(button.GameObject).Bottom + Gap, stage.RectOf("A").Y);

        // The button slides away: the toast has its own place back.
        button.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(60f, -900f);
        stage.Frame();
        Assert.Equal(home, stage.RectOf("A"));

        // Back under the toast, first unusable (nothing to keep clear of), then usable again.
        button.Interactable = false;
        button.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(60f, -180f);
        stage.Frame();
        Assert.Equal(home, stage.RectOf("A"));
        button.Interactable = true;
        stage.Frame();
        AssertNear(stage.RectOf(button.GameObject).Bottom + Gap, stage.RectOf("A").Y);
    }

    [Fact]
    public void A_window_resized_while_a_toast_is_up_places_it_again_for_the_new_size()
    {
        var stage = new ToastStage(720, 1280);
        var button = stage.Button("Under", 60f, 180f, 600f, 80f);
        stage.Show("A");
        AssertNear(stage.RectOf(button.GameObject).Bottom + Gap, stage.RectOf("A").Y);

        // The gap is in window pixels, so a move kept from the old size would miss it at the new one.
        stage.Resize(450, 800);
        AssertNear(stage.RectOf(button.GameObject).Bottom + Gap, stage.RectOf("A").Y);
        stage.Resize(1000, 800);
        AssertNear(stage.RectOf(button.GameObject).Bottom + Gap, stage.RectOf("A").Y);
    }

    [Fact]
    public void In_a_letterboxed_window_a_toast_keeps_inside_the_layout_rather_than_slip_into_the_bars()
    {
        // 450x1000 shows the layout 450x800 between bars of 100 pixels above and below.
        var stage = new ToastStage(450, 1000, toastTop: 1130f);
        var button = stage.Button("Under", 60f, 1130f, 600f, 100f);
        stage.Show("A");

        // Below the button the toast would reach into the lower bar, so it goes above it.
        var toast = stage.RectOf("A");
        AssertNear(stage.RectOf(button.GameObject).Y - Gap, toast.Bottom);
        Assert.True(toast.Bottom <= 900f, $"the toast reaches down to {toast.Bottom}");
    }

    private static void AssertNear(float expected, float actual) => Assert.InRange(actual, expected - 0.01f, expected + 0.01f);
}
