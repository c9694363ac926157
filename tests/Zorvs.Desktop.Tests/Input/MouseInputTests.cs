/*
 * Feeds scripted mouse and Escape states through MouseInput and EngineWiring into a headless
 * engine world, and records what comes out as an ordered list of strings. The constructor builds a
 * button that fills the surface; each test sets the window state and calls Frame, which steps the
 * engine, notes touch, click and back key, then clears the one-frame edges. Clicks are added
 * during the step and touches after it, so "click" stands before "Ended" in the expected lists.
 */
using System.Numerics;
using Zorvs.Desktop.Input;
using Zorvs.Desktop.Window;
using Zorvs.Engine.Hosting;
using Zorvs.Engine.Input;
using Zorvs.Engine.Random;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;
using Zorvs.Engine.UI.Testing;
using Zorvs.Engine.UI.Typography;

namespace Zorvs.Desktop.Tests.Input;

/// <summary>The window's mouse and Escape through the real wiring into the touches, the UI and the back key.</summary>
public class MouseInputTests
{
    private readonly EngineHost host = new(new SeededRandom(1));
    private readonly ScriptedWindowInput window = new();
    private readonly List<string> seen = new();

    public MouseInputTests()
    {
        // A window wider than the portrait surface: 275-pixel bars left and right.
        var mouse = new MouseInput(window) { Box = Letterbox.Fit(1000, 800) };
        host.World.Screen.Width = mouse.Box.Width;
        host.World.Screen.Height = mouse.Box.Height;
        EngineWiring.Connect(host.World, mouse, new ScriptedTextInput(), HeadlessTextMeasurer.Instance);

        var canvas = new GameObject(host.World, "Canvas").AddComponent<Canvas>();
        var rect = new GameObject(host.World, "Ok").AddComponent<RectTransform>();
        rect.Transform.SetParent(canvas.Transform, worldPositionStays: false);
        // Anchors from zero to one with no extra size stretch the button over the whole canvas, so
        // any point inside the box hits it.
        rect.SetAnchors(Vector2.Zero, Vector2.One);
        rect.SizeDelta = Vector2.Zero;
        rect.GameObject.AddComponent<Image>();
        rect.GameObject.AddComponent<Button>().Click += () => seen.Add("click");
    }

    private InputSystem Input => InputSystem.Of(host.World);

    private void Frame()
    {
        host.StepFrame();
        if (Input.TouchCount > 0)
            seen.Add($"{Input.GetTouch(0).Phase} {Input.GetTouch(0).ScreenPosition}");
        if (Input.BackKeyPressedThisFrame)
            seen.Add("back");
        // Quiet leaves IsLeftButtonDown alone, so a held button stays held until the test lets it
        // go.
        window.Quiet();
    }

    [Fact]
    public void A_click_shorter_than_a_frame_taps_the_button_once()
    {
        // Window x 500 less the 275-pixel bar gives surface x 225. The press and release share one
        // poll, yet must come out as Began in one frame and Ended in the next; the third frame
        // shows that nothing follows.
        window.QuickClickAt(new Vector2(500f, 400f));
        Frame();
        Frame();
        Frame();

        Assert.Equal(new[] { "Began <225, 400>", "click", "Ended <225, 400>" }, seen);
    }

    [Fact]
    public void A_held_click_taps_once_when_let_go()
    {
        window.MousePosition = new Vector2(500f, 400f);
        window.IsLeftButtonDown = window.LeftButtonPressed = true;
        Frame();
        Frame();
        window.IsLeftButtonDown = false;
        window.LeftButtonReleased = true;
        Frame();

        Assert.Equal(new[] { "Began <225, 400>", "Stationary <225, 400>", "click", "Ended <225, 400>" }, seen);
    }

    [Fact]
    public void An_escape_press_shorter_than_a_frame_is_one_back_key_press()
    {
        window.EscapePressed = true;
        // The second frame would add another "back" if the press outlived its frame.
        Frame();
        Frame();

        Assert.Equal(new[] { "back" }, seen);
    }
}
