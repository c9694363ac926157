using System.Numerics;
using Zorvs.Engine.Physics;

namespace Zorvs;

/// <summary>The mythic big-big meteor: falls straight down on the middle of the field, whatever point was touched, at ten times the damage.</summary>
public class SkillLightRedBigBigMeteor : SkillMeteor, IContactHandler
{
    /// <summary>Where it always lands.</summary>
    public static readonly Vector3 landingPos = new(0f, 1.1f, 0f);

    private static readonly Vector3 fallStart = new(0f, 24.1f, 0f);
    private const float StepLength = 1.8f;
    private const double DamageFactor = 10.0;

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
        base.SetSkill(landingPos);
        nowPos = fallStart;
        moveVector = Vector3.Normalize(landingPos - fallStart) * StepLength;
        Transform.Position = nowPos;
    }

    /// <summary>Hits each monster inside the landing circle.</summary>
    public new void OnContactEnter(Collider2D other)
    {
        if (other.GameObject.CompareTag("Monster"))
        {
            HitMonster(other, 3, RaisedHitPos(other), landingPos.X, DamageFactor);
        }
    }
}
