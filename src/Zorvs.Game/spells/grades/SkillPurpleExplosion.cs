using System.Collections;
using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The over-tier explosion: a wider blast, and now and then a second, larger one (the plus bomb) at 1.15 times the damage.</summary>
public class SkillPurpleExplosion : SkillExplosion, IContactHandler, IOverBonus, ITwoBlast
{
    /// <summary>The child "PlusBomb", shown during the second blast.</summary>
    public GameObject? plusBomb;

    /// <summary>The spell's real level when the object was made.</summary>
    public int overLevel;

    /// <inheritdoc />
    public int BonusChance => (10 * overLevel) + 130;

    /// <summary>0 during the first blast, 1 during the second.</summary>
    public int attackLv;

    /// <inheritdoc />
    public bool SecondBlastDone => attackLv == 1;

    private const float FirstRad = 2.2f;
    private const float SecondRad = 3f;
    private const double SecondBlastFactor = 1.15;

    /// <inheritdoc />
    public override void InitFunction()
    {
        SkipHiddenStep(2, ref skillCnt, ref hidden);
        plusBomb = Transform.Find("PlusBomb")?.GameObject;
        base.InitFunction();
        overLevel = pInfo?.GetRealSkillLevel(2) ?? 0;
    }

    /// <inheritdoc />
    public override void SetSkill(Vector3 tPos)
    {
        PlaceTwoBlastCast(tPos, plusBomb, FirstRad);
        attackLv = 0;
        StartRoutine(GradeDraw.PerMille(Random, BonusChance) ? PlusAttackFunc() : AttackFunc());
    }

    /// <summary>The two blasts: 2.2 wide at 0.32 s, 3 wide 0.4 s later.</summary>
    public IEnumerator PlusAttackFunc() => ExplosionBlasts.Run(this, plusBomb, SecondRad, lv => attackLv = lv);

    /// <summary>Hits each monster inside a blast, the second blast harder.</summary>
    public new void OnContactEnter(Collider2D other)
    {
        if (other.GameObject.CompareTag("Monster"))
        {
            HitMonster(other, 2, RaisedHitPos(other), targetPos.X, attackLv == 1 ? SecondBlastFactor : 1.0);
        }
    }
}
