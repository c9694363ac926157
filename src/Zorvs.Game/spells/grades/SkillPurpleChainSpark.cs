using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The over-tier chain spark: a struck monster now and then takes delayed extra hits (the plus hit).</summary>
public class SkillPurpleChainSpark : SkillChainSpark, IOverBonus
{
    /// <summary>The spell's real level when the object was made.</summary>
    public int overLevel;

    /// <inheritdoc />
    public int BonusChance => (3 * overLevel) + 50;

    /// <inheritdoc />
    public override void InitFunction()
    {
        SkipHiddenStep(4, ref skillCnt, ref hidden);
        base.InitFunction();
        overLevel = pInfo?.GetRealSkillLevel(4) ?? 0;
    }

    /// <inheritdoc />
    public override void SetSkill(Vector3 targetPos)
    {
        // The ray's strike must not see a monster of an earlier cast, which may be gone.
        mInfo = null;
        SkipHiddenStep(4, ref skillCnt, ref hidden);
        base.SetSkill(targetPos);
    }

    /// <inheritdoc />
    public override void PlusAttack()
    {
        FetchShared();
        if (mInfo.IsAlive() && GradeDraw.PerMille(Random, BonusChance))
        {
            eManager?.UseChainSparkPlusHit(Transform.Position, mInfo);
            return;
        }

        eManager?.UseHitEffect(movePos, 4);
    }
}
