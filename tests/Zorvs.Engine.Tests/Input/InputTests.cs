/*
 * Checks how raw pointer and back key input turns into touches and presses, one frame at a time. A
 * scripted source is plugged into the world's input system; each test changes that source, steps
 * the host by a frame and then reads the touches back. The camera made in the constructor fixes
 * the pixel-to-world scale that the expected world points rest on. Order matters: input scripted
 * after a step shows up in the next one.
 */
using System.Numerics;
using Zorvs.Engine.Hosting;
using Zorvs.Engine.Input;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Random;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs.Engine.Tests.Input;

public class InputTests
{
    private readonly EngineHost host = new(new SeededRandom(1));
    private readonly ScriptedInput input = new();
    private readonly InputSystem system;

    public InputTests()
    {
        system = InputSystem.Of(host.World);
        system.Source = input;
        // 10 world units high over 1280 pixels: 128 pixels a unit, the screen centre at the world origin.
        new GameObject(host.World, "Main Camera").AddComponent<Camera>().OrthographicSize = 5f;
    }

    /// <summary>The interface covers the top 200 pixels of the screen.</summary>
    private sealed class TopBar : IUiHitTester
    {
        public bool IsOverUi(Vector2 screenPoint) => screenPoint.Y < 200f;
    }

    /// <summary>A battle tap handler: touches over the interface never reach the world query.</summary>
    private sealed class TapHandler : Component
    {
        public List<string> queries = new();

        /// <summary>
        /// Runs inside StepFrame and sees that same frame's touches, so a test can read the queries
        /// right after the step. Acting on Began alone gives one query per touch, however long the
        /// finger stays down.
        /// </summary>
        protected internal override void Update()
        {
            foreach (var touch in InputSystem.Of(World).Touches)
            {
                if (touch.Phase != TouchPhase.Began || touch.IsOverUi)
                    continue;
                // A zero direction makes the ray test just the point under the finger. A miss is
                // noted as "nothing", which keeps it apart from a touch that was skipped and
                // leaves no entry.
                var hit = PhysicsWorld2D.Of(World).Raycast(touch.WorldPosition, Vector2.Zero);
                queries.Add(hit?.Collider.Tag ?? "nothing");
            }
        }
    }

    [Fact]
    public void A_held_mouse_is_a_touch_that_begins_stays_moves_and_ends_with_its_world_point()
    {
        var seen = new List<string>();
        void Frame(Action act)
        {
            act();
            host.StepFrame();
            seen.Add(system.TouchCount == 0 ? "none" : $"{system.GetTouch(0).Phase} {system.GetTouch(0).WorldPosition}");
        }

        Frame(() => input.PressAt(new Vector2(360f, 640f)));
        Frame(() => { });
        // From the centre at (360, 640) this goes 128 pixels right and 256 up. Screen y grows
        // downwards, so at 128 pixels a unit the world point is (1, 2).
        Frame(() => input.MoveTo(new Vector2(488f, 384f)));
        Frame(() => input.Release());
        Frame(() => { });

        Assert.Equal(new[] { "Began <0, 0>", "Stationary <0, 0>", "Moved <1, 2>", "Ended <1, 2>", "none" }, seen);
    }

    [Fact]
    public void A_tap_and_a_back_key_press_shorter_than_a_frame_still_make_one_touch_and_one_back_press()
    {
        var seen = new List<string>();
        void Frame(Action act)
        {
            act();
            host.StepFrame();
            string touch = system.TouchCount == 0 ? "none" : system.GetTouch(0).Phase.ToString();
            seen.Add(system.BackKeyPressedThisFrame ? touch + " back" : touch);
        }

        Frame(() => input.TapAt(new Vector2(360f, 640f)));
        Frame(() => input.TapBackKey());
        Frame(() => { });
        // A new press right after the tap's release begins a touch of its own.
        Frame(() => input.TapAt(new Vector2(360f, 640f)));
        // The tap before it still has its Ended to report in this frame, so the new press waits
        // and shows as Began in the next one, where nothing is scripted.
        Frame(() => input.PressAt(new Vector2(360f, 640f)));
        Frame(() => { });

        Assert.Equal(new[] { "Began", "Ended back", "none", "Began", "Ended", "Began" }, seen);
    }

    [Fact]
    public void A_tap_over_the_interface_is_over_the_ui_and_never_reaches_the_world_query()
    {
        system.UiHitTester = new TopBar();
        var monster = new GameObject(host.World, "Monster") { Tag = "Monster" };
        // Under the top bar and below it: world y 2.5 to 4.5 is screen y 90 to 346.
        monster.Transform.Position = new Vector3(0f, 3.5f, 0f);
        monster.AddComponent<CircleCollider2D>().Radius = 1f;
        var handler = new GameObject(host.World, "GameManager").AddComponent<TapHandler>();

        // Screen y 128 is world y (640 - 128) / 128 = 4, inside the monster's circle as well as
        // under the bar, so an empty list proves that the interface check stopped the query. The
        // later press at y 250 is world y 3.05, on the monster but clear of the bar.
        input.PressAt(new Vector2(360f, 128f));
        host.StepFrame();
        Assert.True(system.GetTouch(0).IsOverUi);
        Assert.Empty(handler.queries);

        // Gives the first touch a frame to end in, so that the next press is a new touch with a
        // Began for the handler.
        input.Release();
        host.StepFrame();
        input.PressAt(new Vector2(360f, 250f));
        host.StepFrame();
        Assert.False(system.GetTouch(0).IsOverUi);
        Assert.Equal(new[] { "Monster" }, handler.queries);
    }

    [Fact]
    public void Without_a_hit_tester_nothing_is_over_the_interface()
    {
        input.PressAt(new Vector2(360f, 64f));
        host.StepFrame();
        Assert.False(system.GetTouch(0).IsOverUi);
        Assert.False(system.IsOverUi(new Vector2(360f, 64f)));
    }

    [Fact]
    public void The_back_key_held_for_several_frames_is_reported_once_per_press_even_when_paused()
    {
        host.Time.TimeScale = 0f;
        var pressedFrames = new List<int>();
        // The key is down in frames 2 to 6 and again from 9 on, so just the first frame of each
        // press may be listed.
        for (int frame = 0; frame < 12; frame++)
        {
            if (frame == 2)
                input.PressBackKey();
            if (frame == 7)
                input.ReleaseBackKey();
            if (frame == 9)
                input.PressBackKey();
            host.StepFrame();
            if (system.BackKeyPressedThisFrame)
                pressedFrames.Add(frame);
        }
        Assert.Equal(new[] { 2, 9 }, pressedFrames);
    }
}
