/*
 * Tests the camera's shake through its public state: whether it is shaking, its current amplitude
 * and the offset it applies. Shake starts a preset and each host frame advances it, so the tests
 * step frames and read the state after them. Measure runs one preset to its end, which lets the
 * presets be compared by length and strength.
 */
using System.Numerics;
using Zorvs.Engine.Hosting;
using Zorvs.Engine.Random;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs.Engine.Tests.Input;

public class CameraShakeTests
{
    private readonly EngineHost host = new(new SeededRandom(1));
    private readonly Camera camera;

    public CameraShakeTests() => camera = new GameObject(host.World, "Main Camera").AddComponent<Camera>();

    /// <summary>Frames a shake lasts and the largest offset it reaches.</summary>
    private (int Frames, float Peak) Measure(int preset)
    {
        camera.Shake(preset);
        int frames = 0;
        float peak = 0f;
        // The frame limit keeps a shake that never settles from hanging the test.
        while (camera.IsShaking && frames < 1000)
        {
            host.StepFrame();
            frames++;
            peak = MathF.Max(peak, camera.CurrentShakeAmplitude());
            // The amplitude bounds the offset's length in each frame; the small margin covers
            // float rounding.
            Assert.True(camera.ShakeOffset.Length() <= camera.CurrentShakeAmplitude() + 1e-5f);
        }
        return (frames, peak);
    }

    [Fact]
    public void Higher_presets_shake_harder_and_longer_and_every_shake_settles_back_to_the_centre()
    {
        // ToList runs the measurements at once and in order, so each shake has settled before the
        // next one starts on the same camera.
        var measured = Enumerable.Range(0, Camera.MaxShakePreset + 1).Select(Measure).ToList();

        for (int i = 1; i < measured.Count; i++)
        {
            Assert.True(measured[i].Frames > measured[i - 1].Frames);
            Assert.True(measured[i].Peak > measured[i - 1].Peak);
        }
        Assert.Equal(Vector2.Zero, camera.ShakeOffset);
        // A preset above the top one behaves as the top one: 99 gives the same frame count and
        // peak as MaxShakePreset.
        Assert.Equal(measured[Camera.MaxShakePreset], Measure(99));
    }

    [Fact]
    public void A_shake_draws_nothing_from_the_world_random_source()
    {
        // The source has nothing queued, and Drawn staying empty shows that the shake takes its
        // randomness from elsewhere.
        var random = new ScriptedRandom(null);
        host.World.Random = random;
        camera.Shake(3);
        host.StepFrames(5);
        Assert.Empty(random.Drawn);
        Assert.NotEqual(Vector2.Zero, camera.ShakeOffset);
    }

    [Fact]
    public void A_pause_holds_the_view_still_and_the_shake_finishes_once_time_runs_again()
    {
        camera.Shake(3);
        host.StepFrame();
        host.Time.TimeScale = 0f;
        host.StepFrames(120);
        // A pause centres the view instead of freezing it at the last offset, yet the shake is
        // still pending.
        Assert.Equal(Vector2.Zero, camera.ShakeOffset);
        Assert.True(camera.IsShaking);

        host.Time.TimeScale = 1f;
        host.StepFrame();
        Assert.NotEqual(Vector2.Zero, camera.ShakeOffset);
        Assert.True(host.StepUntil(() => !camera.IsShaking, maxFrames: 60));
    }

    [Fact]
    public void A_weak_shake_does_not_cut_a_strong_one_short()
    {
        camera.Shake(3);
        camera.Shake(0);
        host.StepFrames(12);
        Assert.True(camera.IsShaking);
    }

    [Fact]
    public void Switched_off_shakes_end_at_once_and_new_ones_do_not_start()
    {
        camera.Shake(2);
        host.StepFrame();
        camera.ShakeEnabled = false;
        // No frame is stepped after the switch, so the setter itself has to end the shake and
        // clear the offset.
        Assert.False(camera.IsShaking);
        Assert.Equal(Vector2.Zero, camera.ShakeOffset);

        camera.Shake(3);
        host.StepFrame();
        Assert.Equal(Vector2.Zero, camera.ShakeOffset);
    }
}
