using System.Collections;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;

namespace Zorvs;

/// <summary>The damage-up buff: spends the stacks on the manager's damage factor for its duration, then ends it.</summary>
public class DamageUpBuff : ManaSkillBase
{
    // The particles stop this long before the end, so they fade out as the bonus ends.
    private const float FadeLead = 1.5f;
    private const float FadeTime = 1.6f;

    /// <summary>The buff's length from the table, in seconds.</summary>
    public float duration;

    /// <inheritdoc />
    public override void SkillBaseSet()
    {
        base.SkillBaseSet();
        duration = (float)(charSpellManager?.GetCharSkillDuration(nowCharNum, 0) ?? 0);
    }

    /// <summary>Spends the stacks on the buff; a cast the manager refuses plays nothing and the object goes back to its pool.</summary>
    public override void UseSkill()
    {
        if (!TrySpendStacks(0, out _))
        {
            return;
        }

        StartRoutine(nameof(BuffRoutine));
    }

    /// <summary>The buff: the factor applies at once and ends <see cref="duration"/> + 0.1 s later.</summary>
    public IEnumerator BuffRoutine()
    {
        skillOn = true;
        charSpellManager?.PlayerDamageUpBuff();
        ShakeCamera(1);
        yield return new WaitSeconds(duration - FadeLead);
        StopEmission();
        yield return new WaitSeconds(FadeTime);
        charSpellManager?.PlayerDamageUpBuffEnd();
        skillOn = false;
        GameObject.SetActive(false);
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        if (!skillOn)
        {
            return;
        }

        // The bonus never outlives its object.
        skillOn = false;
        charSpellManager?.PlayerDamageUpBuffEnd();
    }

    private void StopEmission()
    {
        GetComponent<ParticleEffect>()?.Stop();
        Transform.Find("Loop0")?.GameObject.GetComponent<ParticleEffect>()?.Stop();
        Transform.Find("Loop1")?.GameObject.GetComponent<ParticleEffect>()?.Stop();
    }
}
