/*
 * Checks that dragging the home scenery shifts the camera's target, and how strongly screens of
 * other shapes follow it. Prepare replaces the input source with a scripted finger and hands back
 * the target's transform; Drag then plays a press, a move and a release frame by frame. The drag
 * tests read the target, which moves first, while the camera follows it over time.
 */
using System.Numerics;
using Zorvs.Engine.Input;
using Zorvs.Engine.Rendering;

namespace Zorvs.Game.Tests.Screens;

/// <summary>Dragging the home scenery sideways moves the camera's target within its bounds.</summary>
public sealed class HomeCameraDragTests
{
    private static readonly Vector2 scenery = new(360f, 500f);
    private static readonly Vector2 menu = new(360f, 1200f);

    [Fact]
    public void A_drag_over_the_scenery_moves_the_target_against_the_finger_and_holds_it_at_the_bound()
    {
        using var home = new HomeRun();
        var (finger, target) = Prepare(home);

        Drag(home, finger, scenery, scenery + new Vector2(-40f, 0f));
        Assert.InRange(target.Position.X, 0.3f, 1f);

        // A pull of 600 to the right would carry the target far past the edge; it must stop at
        // exactly -2.
        Drag(home, finger, scenery, scenery + new Vector2(600f, 0f));
        Assert.Equal(-2f, target.Position.X);

        // The camera trails its target, so it gets two seconds to arrive and is compared to two
        // decimals.
        home.Run.Host.StepSeconds(2);
        Assert.Equal(-2f, home.World.Find("Main Camera")!.Transform.Position.X, 2);
    }

    [Fact]
    public void A_drag_begun_over_the_menu_leaves_the_view_but_one_begun_on_the_scenery_may_pass_over_it()
    {
        using var home = new HomeRun();
        var (finger, target) = Prepare(home);

        Drag(home, finger, menu, menu + new Vector2(300f, 0f));
        Assert.Equal(0f, target.Position.X);

        // Ends over the menu but 100 to the left of the start, so the target moves to the positive
        // side: where the drag begins decides, not where it passes.
        Drag(home, finger, scenery, menu + new Vector2(-100f, 0f));
        Assert.True(target.Position.X > 0f);
    }

    /// <summary>
    /// The ratio is height / width over 16:9. 1440 x 1920 gives 1.3333 / 1.7778 = 0.75 and a weight
    /// of 0.36; 1080 x 1920 gives 1 and no weight at all.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, null)]
    [InlineData(1440, 1920, 0.36f)]
    [InlineData(1080, 1824, 0.8048f)]
    public void Screens_wider_than_sixteen_by_nine_follow_the_target_less(int width, int height, float? weight)
    {
        float r = (float)height / width / 1.7777778f;

        var influence = HomeMoveSideView.HorizontalInfluence(r);

        Assert.Equal(weight.HasValue, influence.HasValue);
        if (weight is { } w)
        {
            Assert.Equal(w, influence!.Value, 3);
        }
    }

    private static (ScriptedInput Finger, Zorvs.Engine.Scene.Transform Target) Prepare(HomeRun home)
    {
        var finger = new ScriptedInput();
        var input = InputSystem.Of(home.World);
        input.Source = finger;
        // Without a hit tester the input couldn't tell a press on the menu from one on the
        // scenery.
        input.UiHitTester = home.Ui.Ui;
        Assert.NotNull(home.World.Find("Main Camera")!.GetComponent<CameraFollow>());
        return (finger, home.World.Find(HomeMoveSideView.TargetName)!.Transform);
    }

    private static void Drag(HomeRun home, ScriptedInput finger, Vector2 from, Vector2 to)
    {
        finger.PressAt(from);
        home.Run.Host.StepFrame();
        // Ten moves with a frame after each let the drag be seen as motion; one jump would give
        // the game a single step.
        for (int i = 1; i <= 10; i++)
        {
            finger.MoveTo(Vector2.Lerp(from, to, i / 10f));
            home.Run.Host.StepFrame();
        }

        finger.Release();
        home.Run.Host.StepFrame();
    }
}
