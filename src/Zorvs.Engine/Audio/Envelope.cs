using System.Runtime.CompilerServices;

namespace Zorvs.Engine.Audio;

/// <summary>
/// An attack-decay-sustain-release envelope in seconds. The attack rises in a straight line; the decay and the
/// release fall on a cubic curve, which sounds like a natural fade and still ends exactly at its level, so a
/// released note stops without a click.
/// </summary>
/// <param name="Attack">Seconds from silence to full level.</param>
/// <param name="Decay">Seconds from full level down to the sustain level.</param>
/// <param name="Sustain">The level held while the note is held, 0 to 1.</param>
/// <param name="Release">Seconds from the level at the note's end down to silence.</param>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A struck sound: a few milliseconds to full level, then a fall to silence over <paramref name="decay"/>.</summary>
    public static Envelope Strike(float decay, float attack = 0.003f) => new(attack, decay, 0f, 0.01f);

    /// <summary>A held sound faded in and out over <paramref name="fade"/> at each end.</summary>
    public static Envelope Held(float fade) => new(fade, 0f, 1f, fade);

    /// <summary>The level <paramref name="time"/> seconds after the note started, for a note held <paramref name="hold"/> seconds.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Level(float time, float hold)
    {
        if (time < 0f)
            return 0f;
        if (time < hold)
            return WhileHeld(time);
        float released = (time - hold) / Math.Max(Release, 1e-6f);
        if (released >= 1f)
            return 0f;
        float rest = 1f - released;
        return WhileHeld(hold) * rest * rest * rest;
    }

    // The level while the note is still held.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private float WhileHeld(float time)
    {
        if (time < Attack)
            return time / Attack;
        float decayed = (time - Attack) / Math.Max(Decay, 1e-6f);
        if (decayed >= 1f)
            return Sustain;
        float rest = 1f - decayed;
        return Sustain + (1f - Sustain) * rest * rest * rest;
    }
}
