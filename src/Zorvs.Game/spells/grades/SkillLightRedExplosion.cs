using System.Collections;
using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The mythic explosion: its traits give the second blast's chance and power and widen both blasts.</summary>
public class SkillLightRedExplosion : SkillExplosion, IContactHandler, ITwoBlast
{
    /// <summary>The child "PlusBomb", shown during the second blast.</summary>
    public GameObject? plusBomb;

    /// <summary>Per-cent chance of the second blast.</summary>
    public int plusBombPer;

    /// <summary>The second blast's damage factor.</summary>
    public double plusBombPower;

    /// <summary>0 during the first blast, 1 during the second.</summary>
    public int attackLv;

    /// <inheritdoc />
    public bool SecondBlastDone => attackLv == 1;

    /// <summary>The first blast's radius.</summary>
    public float standRad;

    /// <summary>The second blast's radius.</summary>
    public float pBombRad;

    /// <inheritdoc />
    public override void InitFunction()
    {
        SkipHiddenStep(2, ref skillCnt, ref hidden);
        plusBomb = Transform.Find("PlusBomb")?.GameObject;
        base.InitFunction();
        ReadTraits();
    }

    /// <inheritdoc />
    public override void SetSkill(Vector3 tPos)
    {
        PlaceTwoBlastCast(tPos, plusBomb, standRad);
        attackLv = 0;
        StartRoutine(GradeDraw.Percent(Random, plusBombPer) ? PlusAttackFunc() : AttackFunc());
    }

    /// <summary>The two blasts, the second at <see cref="pBombRad"/>.</summary>
    public IEnumerator PlusAttackFunc() => ExplosionBlasts.Run(this, plusBomb, pBombRad, lv => attackLv = lv);

    /// <summary>Hits each monster inside a blast.</summary>
    public new void OnContactEnter(Collider2D other)
    {
        if (other.GameObject.CompareTag("Monster"))
        {
            HitMonster(other, 2, RaisedHitPos(other), targetPos.X, FactorFor(other));
        }
    }

    /// <summary>The damage factor for the monster of <paramref name="other"/>.</summary>
    protected virtual double FactorFor(Collider2D other) => attackLv == 1 ? plusBombPower : 1.0;

    // Once per object: a raised trait reaches the spell when its pool is built again, at the next battle scene.
    private void ReadTraits()
    {
        FetchShared();
        plusBombPer = 10 * LightRedTraits.Level(pInfo, 2, 0);
        plusBombPower = 1.1 + (0.04 * LightRedTraits.Level(pInfo, 2, 1));
        bool wide = LightRedTraits.Level(pInfo, 2, 2) >= 1;
        standRad = wide ? 3.0f : 2.4f;
        pBombRad = wide ? 3.4f : 3.1f;
    }
}
