using System.Collections;
using System.Numerics;
using Zorvs.Engine.Audio;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Routines;

namespace Zorvs;

/// <summary>Spell 6: fire falling over a fixed area of the field, whatever the tapped point, that hits every monster inside it twice.</summary>
public class SkillFireRain : SkillBase, IContactHandler
{
    /// <summary>The spell's cast count, loaded from "FireRainCnt" on first use.</summary>
    public static int skillCnt;

    /// <summary>The first hidden step is not yet earned.</summary>
    public static bool hidden = true;

    /// <summary>The pitches of the rain's three sounds, made by the first object created.</summary>
    public static float[]? pitchs;

    /// <summary>The rain's area; on only during the two pulses.</summary>
    public BoxCollider2D? myCollider;

    /// <summary>The object's own sound.</summary>
    public AudioSource? thisAS;

    private const float StartDelay = 0.5f;
    private const float PulseGap = 0.16f;
    private const float EndDelay = 0.1f;

    /// <summary>The next created object reloads the count and the hidden flag from the keys.</summary>
    public static void SetSkillCntZero()
    {
        skillCnt = 0;
        hidden = true;
    }

    /// <inheritdoc />
    public override void InitFunction()
    {
        LoadCastCount(6, ref skillCnt, ref hidden);
        myCollider = GetComponent<BoxCollider2D>();
        myCollider?.Enabled = false;
        thisAS = GetComponent<AudioSource>();
        pitchs ??= [1f, 0.96f, 0.9f];
        base.InitFunction();
    }

    /// <inheritdoc />
    public override void ValuesReset() => myCollider?.Enabled = false;

    /// <inheritdoc />
    public override void SetSkill(Vector3 targetPos)
    {
        CountCast(6, ref skillCnt, ref hidden);
        Transform.Position = Vector3.Zero;
        properEnd = false;
        StartRoutine(nameof(AttackFunc));
    }

    /// <summary>The rain: two pulses 0.5 s and about 0.66 s after the cast, each with its sound, then the end.</summary>
    public virtual IEnumerator AttackFunc()
    {
        yield return new WaitSeconds(StartDelay);
        PlaySound(0);
        ShakeCamera(2);
        yield return Pulse();
        PlaySound(1);
        yield return new WaitSeconds(PulseGap);
        ShakeCamera(2);
        yield return Pulse();
        PlaySound(2);
        yield return new WaitSeconds(EndDelay);
        yield return EndSkill();
    }

    /// <summary>Hits each monster inside the rain, pushed away from the caster's x.</summary>
    public void OnContactEnter(Collider2D other)
    {
        if (other.GameObject.CompareTag("Monster"))
        {
            HitMonster(other, 6, RaisedHitPos(other), startPos.X);
        }
    }

    /// <inheritdoc />
    public void OnContactStay(Collider2D other)
    {
    }

    /// <inheritdoc />
    public void OnContactExit(Collider2D other)
    {
    }

    // The area is on for two physics steps; monsters inside are touched anew at each pulse.
    protected internal IEnumerator Pulse()
    {
        myCollider?.Enabled = true;
        yield return WaitFixedStep.Instance;
        yield return WaitFixedStep.Instance;
        myCollider?.Enabled = false;
    }

    protected internal void PlaySound(int i)
    {
        if (thisAS is null || pitchs is null)
        {
            return;
        }

        thisAS.Pitch = pitchs[i];
        thisAS.PlayFromStart();
    }
}
