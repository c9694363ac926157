using System.Collections;
using System.Numerics;
using Zorvs.Engine.Routines;

namespace Zorvs;

/// <summary>The over-tier fire breath: a wider jet, and now and then a fire wave 0.6 s later.</summary>
public class SkillPurpleFireBreath : SkillFireBreath, IOverBonus
{
    /// <summary>The spell's real level when the object was made.</summary>
    public int overLevel;

    /// <inheritdoc />
    public int BonusChance => (6 * overLevel) + 100;

    private const float WaveDelay = 0.6f;

    /// <inheritdoc />
    public override void InitFunction()
    {
        if (attackBoxSize.LengthSquared() < 1e-10f)
        {
            attackBoxSize = new Vector2(2.3f, 2f);
        }

        SkipHiddenStep(1, ref skillCnt, ref hidden);
        base.InitFunction();
        overLevel = pInfo?.GetRealSkillLevel(1) ?? 0;
    }

    /// <inheritdoc />
    public override void SetSkill(Vector3 targetPos)
    {
        SkipHiddenStep(1, ref skillCnt, ref hidden);
        base.SetSkill(targetPos);
        if (GradeDraw.PerMille(Random, BonusChance))
        {
            StartRoutine(DelayPlusAttack());
        }
    }

    /// <summary>The fire wave, 0.6 s after the cast.</summary>
    public IEnumerator DelayPlusAttack()
    {
        yield return new WaitSeconds(WaveDelay);
        FetchShared();
        eManager?.UseFireBreathWave(startPos);
    }
}
