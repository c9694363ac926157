using System.Numerics;
using Zorvs.Engine.Physics;

namespace Zorvs;

/// <summary>The over-tier meteor, normal or big: a faster fall; the big one hits 1.8 times as hard.</summary>
public class SkillPurpleMeteor : SkillMeteor, IContactHandler
{
    /// <summary>The big meteor's template sets this.</summary>
    public bool isBig;

    private const double BigFactor = 1.8;

    /// <inheritdoc />
    public override void InitFunction()
    {
        SkipHiddenStep(3, ref skillCnt, ref hidden);
        base.InitFunction();
    }

    /// <inheritdoc />
    public override void SetSkill(Vector3 tPos)
    {
        SkipHiddenStep(3, ref skillCnt, ref hidden);
        base.SetSkill(tPos);
        moveVector = Vector3.Normalize(moveVector) * (isBig ? 2.3f : 2.4f);
    }

    /// <summary>Hits each monster inside the landing circle; the big meteor harder.</summary>
    public new void OnContactEnter(Collider2D other)
    {
        if (other.GameObject.CompareTag("Monster"))
        {
            HitMonster(other, 3, RaisedHitPos(other), targetPos.X, isBig ? BigFactor : 1.0);
        }
    }
}
