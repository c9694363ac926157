/*
 * Checks small display components inside a running game: icon placement, sprite sorting bands,
 * effect opacity, timed hiding and removal, and panel dragging. The constructor starts a GameRun
 * and brings it to the home scene, and Dispose ends it, so each case has its own world. Tests
 * attach a component to fresh objects in that world, call it directly, and advance run.Host where
 * the result depends on time or input. Timings are asserted a little before and after the limit,
 * since time moves in frames.
 */
using System.Numerics;
using Zorvs.Engine.Input;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs.Game.Tests.Core;

public sealed class DisplayHelperTests : IDisposable
{
    private readonly GameRun run = new();

    public DisplayHelperTests()
    {
        run.Start();
        Assert.True(run.RunToHome());
    }

    private World World => run.World;

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Puts the object under its own canvas, which gives its RectTransform a parent to be anchored
    /// and scaled against.
    /// </summary>
    private GameObject UiObject(string name)
    {
        var canvas = new GameObject(World, name + "Canvas");
        canvas.AddComponent<Canvas>();
        return UiParts.Rect(canvas, name, UiParts.Center, Vector2.Zero, new Vector2(100f, 100f));
    }

    /// <summary>
    /// Keep the literal types: the L suffix takes part in choosing the ChangeCheck overload. The
    /// offset also depends on the type, as 9,999 as a long and a BigLong worth 1,234 both have four
    /// whole digits but expect -139.2 and -163.
    /// </summary>
    public static TheoryData<Action<IconPositionSetter>, float> Amounts => new()
    {
        { s => s.ChangeCheck(1_234_567), -235f },
        { s => s.ChangeCheck(123_456_789L), -166.8f },
        { s => s.ChangeCheck(9_999L), -139.2f },
        { s => s.ChangeCheck(new BigLong(12_345_678, 0)), -163f },
        { s => s.ChangeCheck(new BigLong(12_345, 1)), -192.8f },
    };

    [Theory]
    [MemberData(nameof(Amounts))]
    public void The_icon_sits_left_of_the_amount_by_its_width_in_digits(Action<IconPositionSetter> show, float x)
    {
        var icon = UiObject("Icon").AddComponent<IconPositionSetter>();
        show(icon);
        Assert.Equal(x, icon.GetComponent<RectTransform>()!.AnchoredPosition.X, 3);
    }

    [Fact]
    public void An_amount_of_the_same_width_leaves_the_icon_where_it_is()
    {
        var icon = UiObject("Icon").AddComponent<IconPositionSetter>();
        icon.ChangeCheck(1_234_567);
        var rect = icon.GetComponent<RectTransform>()!;
        // A marker position that ChangeCheck would not compute. If the second amount, also seven
        // digits, were laid out again, x would return to -235.
        rect.AnchoredPosition = new Vector2(5f, 0f);
        icon.ChangeCheck(7_654_321);
        Assert.Equal(5f, rect.AnchoredPosition.X);
    }

    [Fact]
    public void A_band_change_keeps_each_sprite_in_its_place_within_the_band_even_when_switched_off()
    {
        var root = new GameObject(World, "Monster");
        var body = TemplateParts.AddSprite(root, "Sprites/Ground", 7);
        var bar = new GameObject(World, "Bar");
        bar.Transform.SetParent(root.Transform);
        var barSprite = TemplateParts.AddSprite(bar, "Sprites/Ground", 12);
        // Switched off before the setter is added, so the setter has to reach sprites on inactive
        // children as well.
        bar.SetActive(false);
        var setter = root.AddComponent<SpriteIndexSetter>();

        // A band is 30 orders wide: 7 + 2 × 30 = 67 and 12 + 60 = 72.
        setter.SetIndex(2);
        Assert.Equal((67, 72), (body.SortingOrder, barSprite.SortingOrder));
        // Counts from the first orders, not the current ones: 7 - 50 × 30 = -1493, where adding to
        // 67 would give -1433.
        setter.SetIndex(-50);
        Assert.Equal((-1493, -1488), (body.SortingOrder, barSprite.SortingOrder));
        Assert.False(bar.ActiveSelf);
    }

    [Fact]
    public void Effect_alpha_follows_the_option_without_drifting_over_changes()
    {
        var options = EnvironmentSet.Instance;
        // Set before the helper is added, because the 0.5 below is expected without any call to
        // ResetAlphaOption.
        options.skillAlphaLv = 2;
        var plain = new GameObject(World, "Effect");
        var particles = plain.AddComponent<ParticleEffect>();
        var helper = plain.AddComponent<ParticleSetAlphaHelper>();
        Assert.Equal(0.5f, particles.StartColor.A, 5);
        // Each level sets its alpha from the starting colour. Multiplying onto the current one
        // would turn 0.5 into 0.105 at level 3, not 0.21.
        foreach (var (level, alpha) in new[] { (3, 0.21f), (4, 0.075f), (0, 1f), (1, 0.7f) })
        {
            options.skillAlphaLv = level;
            helper.ResetAlphaOption();
            Assert.Equal(alpha, particles.StartColor.A, 5);
        }

        // A pool's extra fade applies once, however many changes came before.
        var pooled = new GameObject(World, "Pooled");
        var sword = pooled.AddComponent<SpriteRenderer>();
        var faded = pooled.AddComponent<ParticleSetAlphaHelper>();
        // Both fields are set after the helper was added, so they show only from the next
        // ResetAlphaOption.
        faded.mulAlpha = 0.65f;
        faded.imgAlpha = true;
        foreach (int level in new[] { 2, 3, 1, 4, 1 })
        {
            options.skillAlphaLv = level;
            faded.ResetAlphaOption();
        }

        // The last level is 1, worth 0.7, so 0.455 is expected. Fading anew on each of the five
        // resets would leave far less.
        Assert.Equal(0.65f * 0.7f, sword.Color.A, 5);
    }

    [Fact]
    public void Plus_and_minus_buttons_hide_three_seconds_after_the_last_tap()
    {
        var holder = new GameObject(World, "Option");
        var plus = new GameObject(World, "PlusButton");
        plus.Transform.SetParent(holder.Transform);
        var minus = new GameObject(World, "MinusButton");
        minus.Transform.SetParent(holder.Transform);
        plus.SetActive(false);
        minus.SetActive(false);
        var option = holder.AddComponent<TempPlusMinusOption>();
        Assert.Equal(3f, option.maxCount);

        option.ButtonOn();
        Assert.True(plus.ActiveSelf && minus.ActiveSelf);
        run.Host.StepSeconds(1.2);
        // The second tap restarts the three seconds. At the next check 3.6 s have passed since the
        // first tap but only 2.4 s since this one, and the last step brings that to 3.1 s.
        option.ButtonOn();
        run.Host.StepSeconds(2.4);
        Assert.True(plus.ActiveSelf);
        run.Host.StepSeconds(0.7);
        Assert.False(plus.ActiveSelf || minus.ActiveSelf);
        Assert.False(option.counting);
    }

    [Fact]
    public void Timed_objects_go_on_time_and_a_switch_off_cancels_the_wait()
    {
        var shown = new GameObject(World, "Shown");
        var timer = shown.AddComponent<AutoDisableWithTime>();
        run.Host.StepSeconds(0.5);
        // Off and on again starts the wait afresh: 1.3 s after creation the object still shows,
        // being only 0.8 s past the restart, and it goes by 1.1 s.
        shown.SetActive(false);
        shown.SetActive(true);
        run.Host.StepSeconds(0.8);
        Assert.True(shown.ActiveSelf);
        run.Host.StepSeconds(0.3);
        Assert.False(shown.ActiveSelf);
        Assert.True(timer.preferEnd);

        var once = new GameObject(World, "Once");
        once.AddComponent<AutoDestroyWithTime>();
        var onDisable = new GameObject(World, "OnDisable");
        onDisable.AddComponent<AutoDestroyWithDisable>();
        // This object goes because it was switched off, while the one above goes by time alone.
        // One step covers both.
        onDisable.SetActive(false);
        run.Host.StepSeconds(1.1);
        Assert.False(once.IsAlive());
        Assert.False(onDisable.IsAlive());
    }

    [Fact]
    public void A_dragged_panel_keeps_its_gap_to_the_finger()
    {
        var input = new ScriptedInput();
        InputSystem.Of(World).Source = input;
        var panel = UiObject("Panel");
        var drag = panel.AddComponent<DragFunction>();
        var rect = panel.GetComponent<RectTransform>()!;
        Assert.Equal(new Vector2(-555f, 305f), rect.AnchoredPosition);
        Assert.Equal(Vector2.Zero, DragFunction.StartPosition(4));
        Assert.Equal(new Vector2(179f, -175f), DragFunction.StartPosition(-1));
        Assert.Equal(new Vector2(-555f, 305f), DragFunction.StartPosition(3));

        input.PressAt(new Vector2(100f, 100f));
        run.Host.StepFrame();
        // Called after a frame has taken in the press, so that the gap is measured from the
        // finger's present position.
        drag.SetTouchPosition();
        input.MoveTo(new Vector2(110f, 100f));
        run.Host.StepFrame();
        var start = rect.AnchoredPosition;
        // Screen pixels are scaled so that the panel moves exactly 20 and 10 of its own units.
        // Screen y grows downwards and anchored y upwards, hence the minus in the y check.
        input.MoveTo(new Vector2(110f + (20f * rect.ScreenScale.X), 100f + (10f * rect.ScreenScale.Y)));
        run.Host.StepFrame();
        Assert.Equal(start.X + 20f, rect.AnchoredPosition.X, 3);
        Assert.Equal(start.Y - 10f, rect.AnchoredPosition.Y, 3);

        drag.DragOff();
        // After DragOff the finger still moves, but the panel must stay where it was let go.
        input.MoveTo(new Vector2(300f, 300f));
        run.Host.StepFrame();
        Assert.Equal(start.X + 20f, rect.AnchoredPosition.X, 3);
    }
}
