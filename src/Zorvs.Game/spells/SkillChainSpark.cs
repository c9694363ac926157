using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Spell 4: a bolt shot from the caster's point that strikes the first thing in its line, then jumps to the
/// nearest monster in reach not among the last five struck (else the nearest of those), weaker at every link.
/// </summary>
public partial class SkillChainSpark : SkillBase, IContactHandler
{
    /// <summary>The spell's cast count, loaded from "ChainSparkCnt" on first use.</summary>
    public static int skillCnt;

    /// <summary>The first hidden step is not yet earned.</summary>
    public static bool hidden = true;

    /// <summary>The mask of the layer the opening ray sees; -1 until the first object sets it.</summary>
    public static int layerMaskNum = -1;

    /// <summary>The spark's reach, switched on only while it probes.</summary>
    public CircleCollider2D? myCollider;

    /// <summary>Unit direction of the opening ray.</summary>
    public Vector3 moveVector;

    /// <summary>The spark's current point: the last strike.</summary>
    public Vector3 movePos;

    /// <summary>The x the next victim is pushed away from.</summary>
    public float pastPosX;

    /// <summary>Ring of the last monsters struck as new targets.</summary>
    public GameObject?[] beAttackedMonstersObj = [];

    /// <summary>The ring slot the next new target goes to.</summary>
    public int beAttackedMonstersNum;

    /// <summary>How many ring slots are filled.</summary>
    public int cntMonsterArrayNum;

    /// <summary>The monster struck last.</summary>
    public GameObject? preTargetObj;

    /// <summary>The nearest candidate inside the ring.</summary>
    public GameObject? shortestBeAttackedMonster;

    /// <summary>The nearest candidate outside the ring.</summary>
    public GameObject? shortestFirstAttackMonster;

    /// <summary>Distance of <see cref="shortestBeAttackedMonster"/>; <see cref="NoCandidate"/> when none.</summary>
    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "Name shared with the over and mythic chain sparks.")]
    public float SBAMdist = NoCandidate;

    /// <summary>Distance of <see cref="shortestFirstAttackMonster"/>; <see cref="NoCandidate"/> when none.</summary>
    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "Name shared with the over and mythic chain sparks.")]
    public float SFAMdist = NoCandidate;

    /// <summary>Strikes so far in this cast.</summary>
    public int chainingNum;

    /// <summary>Strikes allowed.</summary>
    public int maxChainingNum = 9;

    /// <summary>The damage multiplier of the next strike.</summary>
    public double damDia = FirstMultiplier;

    /// <summary>The record of the monster being struck.</summary>
    public MonsterInfo? mInfo;

    /// <summary>The result of the opening ray.</summary>
    public RaycastHit2D? hit;

    public float tempFloat;
    public Vector3 tempPos;

    /// <summary>What a contact means: 1 note that a monster is in reach, 2 weigh it as a candidate, 0 ignore.</summary>
    public int checkColLv;

    /// <summary>A monster was in reach during the last probe.</summary>
    public bool existMon;

    /// <summary>The offset from the spark to a candidate.</summary>
    public Vector3 tempVec;

    /// <summary>Distance that marks "no candidate".</summary>
    public const float NoCandidate = 9999.1f;

    private const int RingSize = 5;
    private const float RayLength = 20f;
    private const float LinkWait = 0.12f;
    private const double FirstMultiplier = 1.5;

    /// <summary>The next created object reloads the count and the hidden flag from the keys.</summary>
    public static void SetSkillCntZero()
    {
        skillCnt = 0;
        hidden = true;
    }

    /// <inheritdoc />
    public override void InitFunction()
    {
        LoadCastCount(4, ref skillCnt, ref hidden);
        if (layerMaskNum == -1)
        {
            layerMaskNum = Layers.GetMask("Default");
        }

        beAttackedMonstersObj = new GameObject?[RingSize];
        myCollider = GetComponent<CircleCollider2D>();
        if (myCollider is not null)
        {
            myCollider.Enabled = false;
        }

        base.InitFunction();
    }

    /// <inheritdoc />
    public override void ValuesReset()
    {
        if (myCollider is not null)
        {
            myCollider.Enabled = false;
        }

        preTargetObj = null;
        ClearCandidates();
        Array.Clear(beAttackedMonstersObj);
        beAttackedMonstersNum = 0;
        cntMonsterArrayNum = 0;
        movePos = Vector3.Zero;
        chainingNum = 0;
    }

    /// <inheritdoc />
    public override void SetSkill(Vector3 targetPos)
    {
        CountCast(4, ref skillCnt, ref hidden);
        movePos = targetPos;
        pastPosX = startPos.X;
        moveVector = FlightDirection(targetPos);
        chainingNum = 0;
        damDia = FirstMultiplier;
        StartRoutine(nameof(Chaining));
    }

    /// <inheritdoc />
    public override void HiddenUpSet()
    {
        switch (pInfo?.GetSkillIsHidden(4))
        {
            case 3:
                int t = pInfo.GetSkillCharLv(4, 1);
                maxChainingNum = Math.Min(t + 12, 14);
                if (myCollider is not null)
                {
                    myCollider.Radius = t switch
                    {
                        1 => 9.5f,
                        >= 2 => 10.5f,
                        _ => 8.8f,
                    };
                }

                break;
            case 2:
                maxChainingNum = 12;
                break;
            default:
                maxChainingNum = 11;
                break;
        }
    }

    /// <summary>The effect at each strike; the over and mythic classes add theirs.</summary>
    public virtual void PlusAttack()
    {
        FetchShared();
        eManager?.UseHitEffect(movePos, 4);
    }

    /// <summary>The chain: the opening ray 0.12 s after the cast, then one link per probe until the chain ends.</summary>
    public virtual IEnumerator Chaining()
    {
        Transform.Position = startPos;
        yield return new WaitSeconds(LinkWait);
        if (!OpeningStrike())
        {
            yield return EndSkill();
            yield break;
        }

        yield return new WaitSeconds(0.02f);
        int links = 0;
        while (chainingNum < maxChainingNum && links < maxChainingNum * LinkBoundFactor)
        {
            yield return Pulse(1);
            if (!existMon)
            {
                break;
            }

            yield return new WaitSeconds(LinkWait);
            yield return Pulse(2);
            if (!ChooseLink())
            {
                break;
            }

            links++;
        }

        yield return EndSkill();
    }

    /// <summary>Strikes the chosen candidate: a new one enters the ring, one from the ring leaves it as it is.</summary>
    public void AttackDamage(bool first)
    {
        GameObject? target;
        if (first)
        {
            target = shortestFirstAttackMonster;
            beAttackedMonstersObj[beAttackedMonstersNum] = target;
            cntMonsterArrayNum = Math.Min(cntMonsterArrayNum + 1, RingSize);
            beAttackedMonstersNum = (beAttackedMonstersNum + 1) % RingSize;
        }
        else
        {
            target = shortestBeAttackedMonster;
        }

        preTargetObj = target;
        mInfo = target.IsAlive() ? target.GetComponentInParent<MonsterInfo>() : null;
        if (mInfo is null)
        {
            return;
        }

        var tf = target!.Transform;
        movePos = tf.Position + new Vector3(0f, tf.LocalScale.Y * 0.5f, 0f);
        Transform.Position = movePos;
        PlusAttack();
        Strike();
        if (damDia > 0.71)
        {
            damDia -= 0.05;
        }

        ShakeCamera(0);
    }

    /// <summary>A probe notes a monster in reach; a weighing keeps the nearest candidates inside and outside the ring.</summary>
    public void OnContactEnter(Collider2D other)
    {
        if (!other.GameObject.CompareTag("Monster"))
        {
            return;
        }

        if (checkColLv == 1)
        {
            existMon = true;
        }
        else if (checkColLv == 2 && other.GameObject != preTargetObj)
        {
            Weigh(other.GameObject);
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
}
