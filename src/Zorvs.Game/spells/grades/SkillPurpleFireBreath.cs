using System.Collections;
using System.Numerics;

namespace Zorvs;

/// <summary>The over-tier fire breath: a wider jet, and now and then a fire wave 0.6 s later.</summary>
public class SkillPurpleFireBreath : SkillFireBreath, IOverBonus
{
    /// <summary>The spell's real level when the object was made.</summary>
    public int overLevel;

    /// <inheritdoc />
    public int BonusChance => (6 * overLevel) + 100;

    /// <inheritdoc />
    public override void InitFunction()
    {
        InitUpperTier();
        overLevel = pInfo?.GetRealSkillLevel(1) ?? 0;
    }

    /// <inheritdoc />
    public override void SetSkill(Vector3 targetPos)
    {
        CastWithWave(targetPos, BonusChance, DelayPlusAttack);
    }

    /// <summary>The fire wave, 0.6 s after the cast.</summary>
    public IEnumerator DelayPlusAttack() => WaveAfterDelay(e => e.UseFireBreathWave(startPos));
}
