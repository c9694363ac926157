using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The over-tier fire bounce: at a rebound it now and then fires a piercing shot at the nearest monster.</summary>
public class SkillPurpleFireBounce : SkillFireBounce, IOverBonus
{
    /// <summary>The spell's real level when the object was made.</summary>
    public int overLevel;

    /// <inheritdoc />
    public int BonusChance => (5 * overLevel) + 80;

    /// <summary>The monster registry on "GameManager".</summary>
    public MonsterManager? mManager;

    /// <summary>How far the shot looks for a monster.</summary>
    public const float PierceReach = 99f;

    /// <inheritdoc />
    public override void InitFunction()
    {
        maxBounceCount = 3;
        mManager = World.Find("GameManager")?.GetComponent<MonsterManager>();
        SkipHiddenStep(7, ref skillCnt, ref hidden);
        base.InitFunction();
        overLevel = pInfo?.GetRealSkillLevel(7) ?? 0;
    }

    /// <inheritdoc />
    public override void SetSkill(Vector3 targetPos)
    {
        SkipHiddenStep(7, ref skillCnt, ref hidden);
        base.SetSkill(targetPos);
    }

    /// <inheritdoc />
    public override void PlusAndCheckBounceCount()
    {
        base.PlusAndCheckBounceCount();
        if (GradeDraw.PerMille(Random, BonusChance))
        {
            FirePierce(this, mManager);
        }
    }

    /// <summary>A piercing shot from <paramref name="ball"/> at the nearest living monster, if any.</summary>
    internal static void FirePierce(SkillFireBounce ball, MonsterManager? monsters)
    {
        var pos = ball.tempPos;
        var near = monsters.IsAlive() ? monsters.ScanMinDistMonster(pos, PierceReach, -1) : null;
        if (near is not null)
        {
            eManager?.UseFireBouncePierce(pos, near.Position);
        }
    }
}
