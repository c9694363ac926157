using System.Collections;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The mythic chain spark: stronger at the start, a chance of plus hits from the first trait, and with the third
/// trait it strikes its last monster again when no other is in reach.
/// </summary>
public class SkillLightRedChainSpark : SkillChainSpark
{
    /// <summary>Self hits so far in this cast.</summary>
    public int sameTargetAttackCnt;

    /// <summary>Per-cent chance of a plus hit at a strike.</summary>
    public int plusHitPer;

    /// <summary>Self hits allowed per cast.</summary>
    public int selfHitCnt;

    private const double StartMultiplier = 1.6;

    // The ray's strike takes 0.3 off the multiplier here; the base takes 0.25.
    private const double ExtraRayDrop = 0.05;

    private const float SelfHitSource = 1000f;

    /// <inheritdoc />
    public override void InitFunction()
    {
        SkipHiddenStep(4, ref skillCnt, ref hidden);
        base.InitFunction();
        ReadTraits();
    }

    /// <inheritdoc />
    public override void SetSkill(Vector3 targetPos)
    {

        // The ray's strike must not see a monster of an earlier cast, which may be gone.
        mInfo = null;
        sameTargetAttackCnt = 0;
        SkipHiddenStep(4, ref skillCnt, ref hidden);
        base.SetSkill(targetPos);
        damDia = StartMultiplier;
    }

    /// <inheritdoc />
    public override IEnumerator Chaining()
    {
        Transform.Position = startPos;
        yield return new WaitSeconds(0.12f);
        if (!OpeningStrike())
        {
            yield return EndSkill();
            yield break;
        }

        damDia -= ExtraRayDrop;
        yield return new WaitSeconds(0.02f);
        int links = 0;
        while (chainingNum < maxChainingNum && links < maxChainingNum * LinkBoundFactor)
        {
            yield return Pulse(1);
            if (!existMon)
            {
                break;
            }

            yield return new WaitSeconds(0.12f);
            yield return Pulse(2);
            if (!ChooseLink() && !SelfHit())
            {
                break;
            }

            links++;
        }

        yield return EndSkill();
    }

    /// <inheritdoc />
    public override void PlusAttack()
    {
        FetchShared();
        if (mInfo.IsAlive() && GradeDraw.Percent(Random, plusHitPer))
        {
            eManager?.UseChainSparkPlusHit(Transform.Position, mInfo);
            return;
        }

        eManager?.UseHitEffect(movePos, 4);
    }

    // Strikes the last monster again; false when the chain ends instead.
    private bool SelfHit()
    {
        if (sameTargetAttackCnt >= selfHitCnt || !preTargetObj.IsAlive())
        {
            return false;
        }

        sameTargetAttackCnt++;
        var info = preTargetObj.GetComponentInParent<MonsterInfo>();
        if (info is null)
        {
            return true;
        }

        if (info.isDead)
        {
            return false;
        }

        chainingNum++;
        Camera.Main(World)?.Shake(1);
        var pos = preTargetObj.Transform.Position;
        FetchShared();
        eManager?.UseLightRedChainSparkSelfHit(pos + new Vector3(0f, 0.7f, 0f));
        if (pInfo is not null)
        {
            info.TakenDamage(pInfo.GetSkillAmountDamage(4) * damDia, SelfHitSource);
        }

        if (damDia > 0.81)
        {
            damDia -= 0.05;
        }

        if (GradeDraw.Percent(Random, plusHitPer))
        {
            eManager?.UseChainSparkPlusHit(pos, info);
        }

        return true;
    }

    // Once per object: a raised trait reaches the spell when its pool is built again, at the next battle scene.
    private void ReadTraits()
    {
        FetchShared();
        plusHitPer = Math.Min(3 * LightRedTraits.Level(pInfo, 4, 0), 30);
        selfHitCnt = Math.Min(LightRedTraits.Level(pInfo, 4, 2), 2);
    }
}
