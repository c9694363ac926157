using System.Collections;
using System.Numerics;
using Zorvs.Engine.Routines;

namespace Zorvs;

/// <summary>The over-tier hell fire: at the blast it now and then leaves a burning patch that ticks three times.</summary>
public class SkillPurpleHellFire : SkillHellFire, IOverBonus
{
    /// <summary>The spell's real level when the object was made.</summary>
    public int overLevel;

    /// <inheritdoc />
    public int BonusChance => (8 * overLevel) + 80;

    /// <inheritdoc />
    public override void InitFunction()
    {
        SkipHiddenStep(9, ref skillCnt, ref hidden);
        base.InitFunction();
        overLevel = pInfo?.GetRealSkillLevel(9) ?? 0;
    }

    /// <inheritdoc />
    public override void SetSkill(Vector3 tPos)
    {
        SkipHiddenStep(9, ref skillCnt, ref hidden);
        base.SetSkill(tPos);
    }

    /// <inheritdoc />
    public override IEnumerator AttackFunc()
    {
        yield return new WaitSeconds(0.14f);
        attackSound?.PlayFromStart();
        if (GradeDraw.PerMille(Random, BonusChance))
        {
            FetchShared();
            eManager?.UseHellFireDot(targetPos);
        }

        StartRoutine(ShortTimeCheck());
        yield return new WaitSeconds(0.32f);
        yield return EndSkill();
    }
}
