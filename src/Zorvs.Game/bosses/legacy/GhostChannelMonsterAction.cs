using System.Collections;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// What the ghost magician and its Hell variant share: a channel that pulses until the next junior call falls due
/// and makes that call bring more than one junior.
/// </summary>
public abstract class GhostChannelMonsterAction : LegacyBossMonsterAction
{
    /// <summary>The channel.</summary>
    public const int ChannelStyle = 3;

    /// <summary>The channelling effect.</summary>
    public GameObject? skillEffect;

    /// <summary>The pulse restarted during the channel.</summary>
    public GameObject? inEffect;

    /// <summary>The pulse's own scale.</summary>
    public Vector3 inEffectBaseScale;

    /// <summary>The creation effects of the second and third junior of a call.</summary>
    public GameObject? createMonsterEffect2;

    /// <summary>The third junior's creation effect (Hell only).</summary>
    public GameObject? createMonsterEffect3;

    /// <summary>Set by the channel: the next call brings more than one junior.</summary>
    public bool doubleCreate;

    /// <summary>Creation effects beyond the first.</summary>
    protected abstract int ExtraCreateEffects { get; }

    /// <summary>Juniors a call after the channel brings with <paramref name="alive"/> juniors alive (below 9).</summary>
    protected abstract int AfterChannel(int alive);

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        skillEffect = Child("SkillEffect");
        inEffect = Child("SkillEffect/InEffect");
        inEffectBaseScale = inEffect?.Transform.LocalScale ?? Vector3.One;
    }

    /// <inheritdoc />
    protected override void MakeOwnEffects()
    {
        createMonsterEffect2 ??= Made(Legacy.CreateEffect);
        if (ExtraCreateEffects > 1)
        {
            createMonsterEffect3 ??= Made(Legacy.CreateEffect);
        }
    }

    /// <inheritdoc />
    protected override GameObject? CreateEffectFor(int i) => i switch
    {
        0 => createMonsterEffect,
        1 => createMonsterEffect2,
        _ => createMonsterEffect3,
    };

    /// <summary>One junior; after a channel two or three while fewer than 9 live. The channel's mark is used up.</summary>
    protected override int JuniorsPerCall()
    {
        int alive = Juniors();
        int count = doubleCreate && alive < 9 ? AfterChannel(alive) : 1;
        doubleCreate = false;
        return count;
    }

    /// <summary>The channel: pulses every 1.5 s until the call flag is up, then ends and marks the next call.</summary>
    protected IEnumerator Channel(bool startParticles)
    {
        anim?.SetTrigger("bossSkill");
        spelling = true;
        yield return new WaitSeconds(0.83f);
        if (inEffect is not null)
        {
            inEffect.Transform.LocalScale = nowScale.X > 0f ? inEffectBaseScale : inEffectBaseScale with { X = -inEffectBaseScale.X };
        }

        var particles = skillEffect?.GetComponent<ParticleEffect>();
        if (startParticles)
        {
            particles?.Play();
        }

        skillEffect?.SetActive(true);
        do
        {
            yield return new WaitSeconds(1.5f);
            Replay(inEffect);
        }
        while (!callMonster);

        particles?.Stop();
        yield return new WaitSeconds(1f);
        anim?.SetTrigger("bossSkillEnd");
        yield return new WaitSeconds(0.5f);
        skillEffect?.SetActive(false);
        doubleCreate = true;
        EndPattern();
    }
}
