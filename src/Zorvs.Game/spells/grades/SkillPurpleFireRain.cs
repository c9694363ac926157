using System.Collections;
using System.Numerics;

namespace Zorvs;

/// <summary>The over-tier rain: between its two waves it now and then drops two rain balls that dive at monsters.</summary>
public class SkillPurpleFireRain : SkillFireRain, IOverBonus
{
    /// <summary>The spell's real level when the object was made.</summary>
    public int overLevel;

    /// <inheritdoc />
    public int BonusChance => (6 * overLevel) + 100;

    /// <inheritdoc />
    public override void InitFunction()
    {
        SkipHiddenStep(6, ref skillCnt, ref hidden);
        base.InitFunction();
        overLevel = pInfo?.GetRealSkillLevel(6) ?? 0;
    }

    /// <inheritdoc />
    public override void SetSkill(Vector3 targetPos)
    {
        SkipHiddenStep(6, ref skillCnt, ref hidden);
        base.SetSkill(targetPos);
    }

    /// <inheritdoc />
    public override IEnumerator AttackFunc() => GradeRain.Run(this, DropRainBalls);

    private void DropRainBalls()
    {
        FetchShared();
        if (eManager is null || !GradeDraw.PerMille(Random, BonusChance))
        {
            return;
        }

        GradeRain.Ball(this, eManager, 0.2f, 1f, 0.95f);
        GradeRain.Ball(this, eManager, 1f, 0.2f, 0.95f);
    }
}
