using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Puts the particles of a look from <see cref="EffectLooks"/> on the game's effect objects.</summary>
internal static class EffectParticles
{
    /// <summary>
    /// Adds an effect of <paramref name="look"/> to <paramref name="obj"/>: <paramref name="count"/> particles a cycle of
    /// <paramref name="lifetime"/> seconds over <paramref name="radius"/>, tinted by <paramref name="tint"/>.
    /// </summary>
    public static ParticleEffect Add(GameObject obj, ParticleLook look, float radius, float lifetime, int count, Rgba? tint = null, bool loop = false)
    {
        var effect = obj.AddComponent<ParticleEffect>();
        effect.Look = look;
        effect.Radius = radius;
        effect.Lifetime = lifetime;
        effect.ParticleCount = count;
        effect.Loop = loop;
        effect.StartColor = tint ?? Rgba.White;
        return effect;
    }

    /// <summary>Gives <paramref name="effect"/> <paramref name="look"/>; returns the effect.</summary>
    public static ParticleEffect Dress(this ParticleEffect effect, ParticleLook look)
    {
        effect.Look = look;
        return effect;
    }
}
