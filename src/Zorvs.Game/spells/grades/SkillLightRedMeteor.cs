using System.Numerics;
using Zorvs.Engine.Physics;

namespace Zorvs;

/// <summary>The mythic meteor, normal or big: a faster fall; the big one's damage grows with the second trait.</summary>
public class SkillLightRedMeteor : SkillMeteor, IContactHandler
{
    /// <summary>The big meteor's template sets this.</summary>
    public bool isBig;

    /// <summary>The big meteor's damage factor.</summary>
    public double bigMeteorDam = 1.8;

    /// <inheritdoc />
    public override void InitFunction()
    {
        SkipHiddenStep(3, ref skillCnt, ref hidden);
        base.InitFunction();
        ReadTraits();
    }

    /// <inheritdoc />
    public override void SetSkill(Vector3 tPos)
    {
        SkipHiddenStep(3, ref skillCnt, ref hidden);
        base.SetSkill(tPos);
        moveVector = Vector3.Normalize(moveVector) * (isBig ? 2.5f : 2.6f);
    }

    /// <summary>Hits each monster inside the landing circle; the big meteor harder.</summary>
    public new void OnContactEnter(Collider2D other)
    {
        if (other.GameObject.CompareTag("Monster"))
        {
            HitMonster(other, 3, RaisedHitPos(other), targetPos.X, isBig ? bigMeteorDam : 1.0);
        }
    }

    // Once per object: a raised trait reaches the spell when its pool is built again, at the next battle scene.
    private void ReadTraits()
    {
        FetchShared();
        bigMeteorDam = Math.Min(1.8 + (0.1 * LightRedTraits.Level(pInfo, 3, 1)), 2.8);
    }
}
