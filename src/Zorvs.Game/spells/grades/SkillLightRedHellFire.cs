using System.Collections;
using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Routines;

namespace Zorvs;

/// <summary>
/// The mythic hell fire: a burning patch by the first trait's chance, and with the third trait a damage bonus that
/// is largest on a lone monster. The fire first counts the monsters inside, then strikes.
/// </summary>
public class SkillLightRedHellFire : SkillHellFire, IContactHandler
{
    /// <summary>0 while the fire counts the monsters inside, 1 while it strikes.</summary>
    public int step;

    /// <summary>Monsters counted inside in this cast.</summary>
    public int monNum;

    /// <summary>Per-cent chance of a burning patch.</summary>
    public int createDotPer;

    /// <summary>The third trait's level, up to 3: the bonus for few monsters.</summary>
    public int spHellFireUp;

    /// <inheritdoc />
    public override void InitFunction()
    {
        SkipHiddenStep(9, ref skillCnt, ref hidden);
        base.InitFunction();
        ReadTraits();
    }

    /// <inheritdoc />
    public override void SetSkill(Vector3 tPos)
    {
        step = 0;
        monNum = 0;
        SkipHiddenStep(9, ref skillCnt, ref hidden);
        base.SetSkill(tPos);
    }

    /// <inheritdoc />
    public override IEnumerator AttackFunc()
    {
        yield return new WaitSeconds(0.14f);
        attackSound?.PlayFromStart();
        if (GradeDraw.Percent(Random, createDotPer))
        {
            FetchShared();
            eManager?.UseHellFireDot(targetPos);
        }

        myCollider?.Enabled = true;
        yield return WaitFixedStep.Instance;
        myCollider?.Enabled = false;
        step = 1;
        myCollider?.Enabled = true;
        yield return WaitFixedStep.Instance;
        ShakeCamera(3);
        myCollider?.Enabled = false;
        yield return new WaitSeconds(0.32f);
        yield return EndSkill();
    }

    /// <summary>Counts each monster inside, then strikes each with the bonus for how few they are.</summary>
    public new void OnContactEnter(Collider2D other)
    {
        if (!other.GameObject.CompareTag("Monster"))
        {
            return;
        }

        if (step == 0)
        {
            monNum++;
            return;
        }

        HitMonster(other, 9, RaisedHitPos(other), targetPos.X, 1.0 + (spHellFireUp * FewMonstersBonus(monNum)));
    }

    /// <summary>The bonus per trait level for <paramref name="monsters"/> monsters inside.</summary>
    public static double FewMonstersBonus(int monsters) => monsters switch
    {
        <= 1 => 1.1,
        2 => 0.7,
        3 => 0.3,
        _ => 0.15,
    };

    // Once per object: a raised trait reaches the spell when its pool is built again, at the next battle scene.
    private void ReadTraits()
    {
        FetchShared();
        createDotPer = Math.Min(8 * LightRedTraits.Level(pInfo, 9, 0), 80);
        spHellFireUp = Math.Min(LightRedTraits.Level(pInfo, 9, 2), 3);
    }
}
