using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Fades a pooled spell or pet effect by the spell-transparency option when it is first switched on.</summary>
public class ParticleSetAlphaHelper : Component
{
    /// <summary>Scales the option's fading; 1 by default.</summary>
    public float mulAlpha = 1f;

    /// <summary>Also fades the sprites (the flame sword's objects).</summary>
    public bool imgAlpha;

    /// <summary>Re-applies the current option.</summary>
    public void ResetAlphaOption()
    {
    }
}
