using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Plays the end of a two-blast explosion's cast: its blast when it went off once, only the smoke clearing once a second
/// blast has gone off, so a cast never seems to go off a third time. It only reads the spell, never steers it.
/// </summary>
public sealed class ExplosionEnding : Component
{
    /// <summary>The end after a single blast.</summary>
    public ParticleLook? blast;

    /// <summary>The end after the second blast.</summary>
    public ParticleLook? aftermath;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        var effect = GetComponent<ParticleEffect>();
        var spell = Transform.Parent?.GameObject.GetComponent<SkillExplosion>() as ITwoBlast;
        if (effect is null || (spell?.SecondBlastDone == true ? aftermath : blast) is not { } look)
            return;
        effect.Look = look;
        effect.Play();
    }
}
