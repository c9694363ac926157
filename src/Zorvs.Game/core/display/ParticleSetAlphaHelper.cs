using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Fades a pooled spell or pet effect by the spell-transparency option.</summary>
public class ParticleSetAlphaHelper : Component
{
    // The alpha each option level leaves an authored alpha at; level 0 shows the effect as authored.
    private static readonly float[] levelFactors = [1f, 0.7f, 0.5f, 0.21f, 0.075f];

    // Every colour's authored alpha, taken before the first fade, so repeated changes never drift.
    private readonly Dictionary<Component, float> authored = [];

    /// <summary>Scales the option's fading; 1 by default.</summary>
    public float mulAlpha = 1f;

    /// <summary>Also fades the sprites (the flame sword's objects).</summary>
    public bool imgAlpha;

    /// <summary>The option level applied last; −1 before the first application.</summary>
    public int pastEnvironmentAlphaLv = -1;

    /// <summary>The alpha an authored alpha shows at option <paramref name="level"/> with <paramref name="mul"/>.</summary>
    public static float FadedAlpha(float authoredAlpha, int level, float mul) =>
        level is <= 0 or > 4 ? authoredAlpha : authoredAlpha * mul * levelFactors[level];

    /// <summary>Re-applies the current option.</summary>
    public void ResetAlphaOption()
    {
        Apply(Level);
        pastEnvironmentAlphaLv = Level;
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        if (Level > 0)
        {
            Apply(Level);
        }

        pastEnvironmentAlphaLv = Level;
    }

    private static int Level => EnvironmentSet.current?.skillAlphaLv ?? 0;

    private void Apply(int level)
    {
        foreach (var particles in GetComponentsInChildren<ParticleEffect>(includeInactive: true))
        {
            particles.StartColor = Faded(particles, particles.StartColor, level);
        }

        if (!imgAlpha)
        {
            return;
        }

        foreach (var sprite in GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
        {
            sprite.Color = Faded(sprite, sprite.Color, level);
        }
    }

    private Rgba Faded(Component owner, Rgba color, int level)
    {
        if (color.A == 0f)
        {
            return color;
        }

        if (!authored.TryGetValue(owner, out float alpha))
        {
            alpha = color.A;
            authored[owner] = alpha;
        }

        return color with { A = FadedAlpha(alpha, level, mulAlpha) };
    }
}
