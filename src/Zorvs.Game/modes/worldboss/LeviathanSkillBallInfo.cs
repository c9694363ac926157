using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// A ball of the world boss's ball missions: spells target and hit it like a monster, but each hit counts one and
/// the ball breaks after a fixed number, reporting to the boss.
/// </summary>
public class LeviathanSkillBallInfo : MonsterInfo
{
    /// <summary>Hits taken since set-up.</summary>
    public int curNeedsHit;

    /// <summary>Hits that break the ball.</summary>
    public int maxNeedsHit;

    /// <summary>1 wandering, 2 formation, 3 turn ball.</summary>
    public int ballType;

    /// <summary>A turn ball's index in its pool.</summary>
    public int detailNum;

    /// <summary>Hits a formation ball needs at <paramref name="level"/>; the other balls break at one.</summary>
    public static int FormationHits(int level) => level <= 4 ? 2 : level <= 7 ? 3 : level - 5;

    /// <summary>Sets the ball up as type <paramref name="g"/>.</summary>
    public override void SetMonsterInfo(int g)
    {
        ballType = g;
        curNeedsHit = 0;
        maxNeedsHit = g == 2 ? FormationHits(Boss?.GetpatternLv() ?? 0) : 1;
        isDead = false;
    }

    /// <summary>The pool index of a turn ball.</summary>
    public void SetDetailNum(int n) => detailNum = n;

    /// <summary>One hit counts one, whatever its damage.</summary>
    public override void TakenDamage(BigLong d, float px)
    {
        if (isDead || !GameObject.ActiveSelf)
        {
            return;
        }

        curNeedsHit += 1;
        if (curNeedsHit < maxNeedsHit)
        {
            return;
        }

        isDead = true;
        Break();
    }

    /// <summary>Balls show no health bar.</summary>
    public override void HealthBarOn()
    {
    }

    /// <inheritdoc />
    public override void HealMonster(double per)
    {
    }

    /// <inheritdoc />
    protected override bool PushCheck() => false;

    private LeviathanMonsterAction? Boss => World.Find(InSpBossSceneBuilder.BossName)?.GetComponent<LeviathanMonsterAction>();

    private void Break()
    {
        switch (ballType)
        {
            case 1: Boss?.BrokenAndResetRandomBall(); break;
            case 2: Boss?.BrokenTypeManyBall(this); break;
            default:
                Boss?.NextBallTurnCheck(detailNum);
                Boss?.BrokenTypeManyActiveBall(this);
                break;
        }
    }
}
