/*
 * Checks which element a touch reaches and which events follow from it. The tests place elements
 * on canvases, press, release or tap through the kit, and compare the log that Recorded fills with
 * the expected sequence. A touch goes to the topmost element that catches it and from there up to
 * the control that holds it, while blockers, canvas groups and masks decide what can catch it at
 * all.
 */
using System.Numerics;
using Zorvs.Engine.UI;

namespace Zorvs.Engine.Tests.UI;

public class PointerDispatchTests
{
    private readonly UiScene ui = new();
    private readonly List<string> events = new();

    /// <summary>
    /// Logs the three events of a button under its name and hands the same button back, so that a
    /// call can wrap its creation.
    /// </summary>
    private Button Recorded(Button button)
    {
        button.Pressed += () => events.Add($"{button.Name}.Pressed");
        button.Released += () => events.Add($"{button.Name}.Released");
        button.Click += () => events.Add($"{button.Name}.Click");
        return button;
    }

    [Fact]
    public void A_tap_presses_releases_and_clicks_the_button_under_it()
    {
        var canvas = ui.Canvas();
        Recorded(ui.Button("Ok", canvas, 100, 100));

        // Press and release are separate here because the held state can be seen only between
        // them.
        ui.Kit.PressAt(new Vector2(150, 125));
        Assert.Equal(new[] { "Ok.Pressed" }, events);
        Assert.True(ui.Kit.Get<Button>("Canvas/Ok").IsPressed);
        ui.Kit.Release();

        Assert.Equal(new[] { "Ok.Pressed", "Ok.Released", "Ok.Click" }, events);
        Assert.False(ui.Kit.Get<Button>("Canvas/Ok").IsPressed);
    }

    [Fact]
    public void A_button_under_a_full_screen_blocker_receives_nothing()
    {
        var canvas = ui.Canvas();
        Recorded(ui.Button("Ok", canvas, 100, 100));
        var blocker = ui.Blocker("Blocker", canvas);
        // A fully transparent image still catches touches; it is RaycastTarget, switched off
        // further down, that lets them through.
        blocker.Color = blocker.Color.WithAlpha(0f);

        ui.Kit.Tap("Canvas/Ok");

        Assert.Empty(events);
        Assert.True(ui.Kit.Ui.IsOverUi(new Vector2(700, 1200)));

        blocker.RaycastTarget = false;
        ui.Kit.Tap("Canvas/Ok");
        Assert.Contains("Ok.Click", events);
    }

    [Fact]
    public void A_non_interactable_button_ignores_the_pointer_and_still_swallows_it()
    {
        var canvas = ui.Canvas();
        Recorded(ui.Button("Behind", canvas, 100, 100));
        var front = Recorded(ui.Button("Front", canvas, 100, 100));
        // Front covers Behind exactly. The empty log shows both that Front does not react and that
        // the touch is not passed on to Behind.
        front.Interactable = false;

        ui.Kit.Tap("Canvas/Front");
        Assert.Empty(events);
        Assert.Equal(Selectable.DisabledTint, front.GetComponent<Image>()!.DrawColor);

        front.Interactable = true;
        var group = canvas.GameObject.AddComponent<CanvasGroup>();
        // The button itself is interactable again, so only the group on the canvas above it can
        // keep it from reacting.
        group.Interactable = false;
        ui.Kit.Tap("Canvas/Front");
        Assert.Empty(events);
    }

    [Fact]
    public void A_group_that_lets_touches_through_hands_them_to_what_lies_below()
    {
        var canvas = ui.Canvas();
        Recorded(ui.Button("Behind", canvas, 100, 100));
        var overlay = ui.Box("Overlay", canvas, 0, 0, 720, 1280);
        Recorded(ui.Button("Front", overlay, 100, 100));
        // Front would be on top, but the group on its parent takes the whole overlay out of the
        // search, so the touch lands on Behind.
        overlay.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;

        ui.Kit.TapAt(new Vector2(150, 125));

        Assert.Equal(new[] { "Behind.Pressed", "Behind.Released", "Behind.Click" }, events);
    }

    [Fact]
    public void Releasing_away_from_the_button_releases_it_without_a_click()
    {
        var canvas = ui.Canvas();
        Recorded(ui.Button("Ok", canvas, 100, 100));

        ui.Kit.PressAt(new Vector2(150, 125));
        // The pointer leaves the button while it is held, so the release is still reported but the
        // click, which needs both ends on the button, is not.
        ui.Kit.Pointer.Position = new Vector2(600, 1000);
        ui.Kit.Release();

        Assert.Equal(new[] { "Ok.Pressed", "Ok.Released" }, events);
    }

    [Fact]
    public void Touches_go_to_the_top_canvas_then_the_last_sibling_and_bubble_from_a_label_to_its_button()
    {
        var top = ui.Canvas("CanvasSp", sortOrder: 5);
        var bottom = ui.Canvas("Canvas", sortOrder: 0);
        Recorded(ui.Button("Low", bottom, 100, 100));
        Recorded(ui.Button("High", top, 100, 100));
        // Both buttons lie at the same place, and the canvas with sort order 5 wins over the one
        // with 0.
        ui.Kit.TapAt(new Vector2(150, 125));
        Assert.Equal("High.Click", events[^1]);

        var first = Recorded(ui.Button("First", bottom, 300, 300));
        Recorded(ui.Button("Second", bottom, 300, 300));
        ui.Label("Caption", first, 100, 50, "OK");
        // First was created before Second and would lie under it; moving it to the end of its
        // siblings brings it and its caption to the top.
        first.Transform.SetAsLastSibling();
        ui.Kit.TapAt(new Vector2(310, 310));
        Assert.Equal("First.Click", events[^1]);
        // The raycast finds the caption and not the button, so the click above must have travelled
        // from the label to its parent.
        Assert.Same(ui.Kit.Get<Text>("Canvas/First/Caption"), ui.Kit.Ui.Raycast(new Vector2(310, 310)));
    }

    [Fact]
    public void A_button_switched_off_while_held_is_released_once()
    {
        var canvas = ui.Canvas();
        var button = Recorded(ui.Button("Hold", canvas, 100, 100));

        ui.Kit.PressAt(new Vector2(150, 125));
        // Switching the object off already releases the button, so the pointer's own release
        // afterwards must not add a second event or a click.
        button.GameObject.SetActive(false);
        ui.Kit.Release();

        Assert.Equal(new[] { "Hold.Pressed", "Hold.Released" }, events);
    }

    [Fact]
    public void A_toggle_flips_on_each_click_and_shows_its_check_mark_while_on()
    {
        var canvas = ui.Canvas();
        var box = ui.Box("Toggle", canvas, 100, 100, 60, 60);
        box.GameObject.AddComponent<Image>();
        var toggle = box.GameObject.AddComponent<Toggle>();
        var check = ui.Box("Check", box, 0, 0, 60, 60).GameObject.AddComponent<Image>();
        toggle.Graphic = check;
        var changes = new List<bool>();
        toggle.ValueChanged += changes.Add;

        // The toggle starts off, and the check mark follows that state before the first click.
        Assert.False(check.Enabled);
        ui.Kit.Tap("Canvas/Toggle");
        Assert.True(toggle.IsOn);
        Assert.True(check.Enabled);
        ui.Kit.Tap("Canvas/Toggle");
        Assert.Equal(new[] { true, false }, changes);
        // The state is set without raising the event, so the list stays at the two changes made by
        // the taps.
        toggle.SetIsOnWithoutNotify(true);
        Assert.Equal(2, changes.Count);
    }

    [Fact]
    public void Elements_clipped_by_a_mask_do_not_catch_touches_outside_it()
    {
        var canvas = ui.Canvas();
        var viewport = ui.Box("Viewport", canvas, 0, 0, 300, 300);
        viewport.GameObject.AddComponent<RectMask>();
        // The row runs from y 280 to 380 but the viewport ends at 300, so only a strip 20 high can
        // be seen and touched. The tap at 350 is inside the row and outside the mask.
        Recorded(ui.Button("Row", viewport, 0, 280, 300, 100));

        ui.Kit.TapAt(new Vector2(150, 350));
        Assert.Empty(events);
        Assert.Equal(new ScreenRect(0, 280, 300, 20), ui.Kit.Get<Image>("Canvas/Viewport/Row").ScreenRect.Intersect(ui.Kit.Get<Image>("Canvas/Viewport/Row").ClipRect!.Value));

        // The row's centre at y 330 is clipped away, so a tap by path has to aim at the visible
        // part to get through.
        ui.Kit.Tap("Canvas/Viewport/Row");
        Assert.Equal("Row.Click", events[^1]);
    }

    [Fact]
    public void A_copied_button_starts_without_its_originals_listeners()
    {
        var canvas = ui.Canvas();
        var row = Recorded(ui.Button("Row", canvas, 100, 100));
        var copy = ui.World.Templates.Instantiate(row.GameObject).GetComponent<Button>()!;
        // Moves the copy off the original, so that each tap can reach only the button it is meant
        // for.
        copy.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(100, -300);
        copy.Click += () => events.Add("Copy.Click");

        ui.Kit.Tap(copy.GameObject);
        ui.Kit.Tap(row.GameObject);

        // The recorded listeners write the original's name, so a listener carried over would add
        // Row entries before Copy.Click.
        Assert.Equal(new[] { "Copy.Click", "Row.Pressed", "Row.Released", "Row.Click" }, events);
    }
}
