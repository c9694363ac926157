using System.Collections;
using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

// The opening ray, the probes of the spark's reach and the choice of the next link.
public partial class SkillChainSpark
{
    // Links that strike nothing (a target gone, or tagged without a record) do not count as strikes; this bounds
    // them, so the chain and its share of the active spells always end.
    protected const int LinkBoundFactor = 2;

    /// <summary>The ray from the caster's point; false when the chain ends here.</summary>
    protected bool OpeningStrike()
    {
        var origin = new Vector2(startPos.X, startPos.Y);
        var direction = new Vector2(moveVector.X, moveVector.Y);
        hit = PhysicsWorld2D.Of(World).Raycast(origin, direction, RayLength, layerMaskNum);
        if (hit is not { } found)
        {
            Transform.Position = startPos + (moveVector * RayLength);
            return false;
        }

        movePos = new Vector3(found.Point, 0f);
        Transform.Position = movePos;
        preTargetObj = found.Collider.GameObject;
        PlusAttack();
        mInfo = preTargetObj.GetComponentInParent<MonsterInfo>();
        if (mInfo is null)
        {
            return false;
        }

        Strike();
        damDia -= 0.25;
        beAttackedMonstersObj[beAttackedMonstersNum] = preTargetObj;
        cntMonsterArrayNum = Math.Min(cntMonsterArrayNum + 1, RingSize);
        beAttackedMonstersNum = (beAttackedMonstersNum + 1) % RingSize;
        ShakeCamera(1);
        return true;
    }

    /// <summary>Damages <see cref="mInfo"/> with this link's multiplier and moves the push origin to this strike.</summary>
    protected void Strike()
    {
        FetchShared();
        if (pInfo is not null)
        {
            mInfo!.TakenDamage(pInfo.GetSkillAmountDamage(4) * damDia, pastPosX);
        }

        pastPosX = movePos.X;
        chainingNum++;
    }

    /// <summary>The reach on for two physics steps, each monster inside touched with the meaning <paramref name="level"/>.</summary>
    protected IEnumerator Pulse(int level)
    {
        checkColLv = level;
        if (level == 1)
        {
            existMon = false;
        }

        if (myCollider is not null)
        {
            myCollider.Enabled = true;
        }

        yield return WaitFixedStep.Instance;
        yield return WaitFixedStep.Instance;
        if (myCollider is not null)
        {
            myCollider.Enabled = false;
        }
    }

    /// <summary>Strikes the nearest new candidate, else the nearest from the ring; false when there is none.</summary>
    protected bool ChooseLink()
    {
        bool chosen = true;
        if (SFAMdist < 9999f)
        {
            AttackDamage(true);
        }
        else if (SBAMdist < 9999f)
        {
            AttackDamage(false);
        }
        else
        {
            chosen = false;
        }

        ClearCandidates();
        return chosen;
    }

    private void Weigh(GameObject candidate)
    {
        var p = Transform.Position;
        var c = candidate.Transform.Position;
        tempVec = new Vector3(c.X - p.X, c.Y - p.Y, 0f);
        tempFloat = tempVec.Length();
        if (InRing(candidate))
        {
            if (tempFloat < SBAMdist)
            {
                shortestBeAttackedMonster = candidate;
                SBAMdist = tempFloat;
            }
        }
        else if (tempFloat < SFAMdist)
        {
            shortestFirstAttackMonster = candidate;
            SFAMdist = tempFloat;
        }
    }

    private bool InRing(GameObject candidate)
    {
        for (int i = 0; i < cntMonsterArrayNum; i++)
        {
            if (beAttackedMonstersObj[i] == candidate)
            {
                return true;
            }
        }

        return false;
    }

    private void ClearCandidates()
    {
        shortestBeAttackedMonster = null;
        shortestFirstAttackMonster = null;
        SBAMdist = NoCandidate;
        SFAMdist = NoCandidate;
    }
}
