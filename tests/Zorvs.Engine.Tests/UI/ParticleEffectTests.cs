/*
 * Checks the life of a ParticleEffect: when its burst starts, how it ages, and how stopping,
 * clearing, looping, hiding, delays and automatic switching off change that. The Effect helper
 * creates an active object, which starts playing at once, and the tests then step the host frame
 * by frame and read the state. Frame counts stand for time at 60 frames a second, so a lifetime of
 * 0.5 s is 30 frames.
 */
using Zorvs.Engine.Hosting;
using Zorvs.Engine.Random;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs.Engine.Tests.UI;

public class ParticleEffectTests
{
    // An empty script with no fallback throws on any draw: effects must not take the game's random draws.
    private readonly EngineHost host = new(new ScriptedRandom());

    private ParticleEffect Effect(string name = "BuyEffect", float lifetime = 0.5f)
    {
        // The object is active when the component is added, so the burst is already running when
        // the lifetime is set. The tests rely on the new lifetime applying to that running burst.
        var effect = new GameObject(host.World, name).AddComponent<ParticleEffect>();
        effect.Lifetime = lifetime;
        return effect;
    }

    [Fact]
    public void Showing_the_object_plays_a_burst_that_fades_out_over_its_lifetime()
    {
        var effect = Effect();
        Assert.True(effect.IsPlaying && effect.IsEmitting);
        Assert.Equal(24, effect.Particles.Count);
        Assert.All(effect.Particles, p => Assert.Equal(1f, p.Color.A));

        // Fifteen frames are 0.25 s, half the lifetime, so the alpha has fallen from 1 to about
        // 0.5.
        host.StepFrames(15);
        Assert.All(effect.Particles, p => Assert.InRange(p.Color.A, 0.45f, 0.55f));
        Assert.Contains(effect.Particles, p => p.Offset.Length() > 0.3f);

        // This makes 31 frames, one past the end of the lifetime. The object itself stays active,
        // because switching it off has to be asked for.
        host.StepFrames(16);
        Assert.False(effect.IsPlaying);
        Assert.Empty(effect.Particles);
        Assert.True(effect.GameObject.ActiveSelf);
    }

    [Fact]
    public void With_a_motion_step_the_effect_holds_its_picture_between_steps_and_each_picture_is_the_live_one()
    {
        var effect = Effect(lifetime: 4f);
        effect.Radius = 6f;
        effect.MotionStep = 0.1f;
        // Same name, same particles: the smooth twin shows what the stepped one holds back.
        var smooth = Effect(lifetime: 4f);
        smooth.Radius = 6f;
        var pictures = new List<Particle[]>();
        var smoothPictures = new List<Particle[]>();
        // A lifetime of 4 s is 240 frames; stopping at 239 means that the last picture still holds
        // particles to compare.
        for (int frame = 0; frame < 239; frame++)
        {
            host.StepFrame();
            // The new array keeps this frame's particles for the comparisons after the loop.
            pictures.Add([.. effect.Particles]);
            smoothPictures.Add([.. smooth.Particles]);
        }

        // Holds the index of each frame whose picture differs from the one before.
        var changes = Enumerable.Range(1, pictures.Count - 1).Where(i => !pictures[i].SequenceEqual(pictures[i - 1])).ToList();
        // A tenth of a unit at 6 units in 4 s is a picture every 1/15 s: 4 frames, so some 60 in 240 frames.
        Assert.InRange(changes.Count, 55, 61);
        Assert.All(Enumerable.Range(1, smoothPictures.Count - 1), i => Assert.False(smoothPictures[i].SequenceEqual(smoothPictures[i - 1])));
        // On a frame where the stepped effect changes, it must match the smooth one exactly, so
        // holding a picture back causes no drift.
        Assert.All(changes, i => Assert.Equal(smoothPictures[i], pictures[i]));
        Assert.True(pictures[^1][0].Color.A < pictures[0][0].Color.A);
    }

    [Fact]
    public void Stop_ends_emission_and_lets_the_burst_finish_while_clear_removes_it()
    {
        var effect = Effect();
        // Looping is on, so the effect would go on repeating if Stop did not end emission.
        effect.Loop = true;
        effect.Stop();
        Assert.True(effect.IsPlaying);
        Assert.False(effect.IsEmitting);
        Assert.NotEmpty(effect.Particles);

        host.StepFrames(31);
        Assert.False(effect.IsPlaying);

        effect.Play();
        // Clear takes away the particles only; the effect still counts as playing.
        effect.Clear();
        Assert.True(effect.IsPlaying);
        Assert.Empty(effect.Particles);
    }

    [Fact]
    public void A_looping_effect_repeats_its_burst_while_it_emits()
    {
        var effect = Effect();
        effect.Loop = true;
        // Ninety frames are three lifetimes, so without the loop the effect would have ended long
        // before.
        host.StepFrames(90);
        Assert.True(effect.IsPlaying);
        Assert.NotEmpty(effect.Particles);
    }

    [Fact]
    public void Hiding_and_showing_restarts_the_effect_but_showing_a_shown_one_does_not()
    {
        var effect = Effect(lifetime: 2f);
        host.StepFrames(30);
        float age = effect.Age;

        // The object is already active, so this must not count as a new showing, and the age runs
        // on.
        effect.GameObject.SetActive(true);
        Assert.Equal(age, effect.Age);

        effect.GameObject.SetActive(false);
        Assert.False(effect.IsPlaying);
        effect.GameObject.SetActive(true);
        Assert.Equal(0f, effect.Age);
        Assert.True(effect.IsPlaying);
    }

    [Fact]
    public void An_effect_template_switches_its_object_off_after_its_lifetime_or_a_set_delay()
    {
        var byLifetime = Effect("OverPointEffect", lifetime: 0.5f);
        byLifetime.DisableAfterLifetime = true;
        // This effect's burst also ends after 30 frames, but its object has to stay on until the
        // set delay of 60 frames is over.
        var byDelay = Effect("AltarUpEffect", lifetime: 0.5f).AutoDisableAfter(1f);

        // The checks fall on frames 29, 31 and 61, on both sides of the lifetime's end at 30 and
        // just past the delay's end at 60.
        host.StepFrames(29);
        Assert.True(byLifetime.GameObject.ActiveSelf);
        host.StepFrames(2);
        Assert.False(byLifetime.GameObject.ActiveSelf);
        Assert.True(byDelay.GameObject.ActiveSelf);

        host.StepFrames(30);
        Assert.False(byDelay.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_start_delay_holds_the_burst_back_from_the_showing_and_a_hiding_before_it_cancels_it()
    {
        var later = Effect("SecondBlast", lifetime: 0.5f);
        // Hidden before the delay is set, so that the showing below is the one the delay counts
        // from.
        later.GameObject.SetActive(false);
        later.StartDelay = 0.5f;
        later.GameObject.SetActive(true);

        host.StepFrames(29);
        Assert.False(later.IsPlaying);
        Assert.Empty(later.Particles);
        // The thirtieth frame completes the 0.5 s, and the burst starts in that same frame with
        // all its particles.
        host.StepFrame();
        Assert.True(later.IsPlaying && later.IsEmitting);
        Assert.Equal(24, later.Particles.Count);
        host.StepFrames(30);
        Assert.False(later.IsPlaying);

        later.GameObject.SetActive(false);
        later.GameObject.SetActive(true);
        // Twenty frames on each side of the hiding make 40, more than the delay of 30. The effect
        // stays silent only if the count starts anew with the second showing.
        host.StepFrames(20);
        later.GameObject.SetActive(false);
        later.GameObject.SetActive(true);
        host.StepFrames(20);
        Assert.False(later.IsPlaying);
    }

    [Fact]
    public void Bursts_are_the_same_for_the_same_effect_and_play()
    {
        // These two share a name and the third does not, so the name is what decides the particles
        // here.
        var first = Effect("RareEffect");
        var second = Effect("RareEffect");
        var other = Effect("StartEffect2");
        host.StepFrames(10);

        Assert.Equal(first.Particles, second.Particles);
        Assert.NotEqual(first.Particles, other.Particles);
    }
}
