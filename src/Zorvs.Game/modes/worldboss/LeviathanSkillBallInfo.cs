namespace Zorvs;

/// <summary>A ball of the world boss's ball missions; its break is reported to the boss by its kind.</summary>
public class LeviathanSkillBallInfo : LeviathanHitCountInfo
{
    /// <summary>1 wandering, 2 formation, 3 turn ball.</summary>
    public int ballType;

    /// <summary>A turn ball's index in its pool.</summary>
    public int detailNum;

    /// <inheritdoc />
    protected override float NumberHeight => 1.25f;

    /// <summary>Hits a formation ball needs at <paramref name="level"/>; the other balls break at one.</summary>
    public static int FormationHits(int level) => level <= 4 ? 2 : level <= 7 ? 3 : level - 5;

    /// <summary>Sets the ball up as type <paramref name="g"/>.</summary>
    public override void SetMonsterInfo(int g)
    {
        ballType = g;
        Arm(g == 2 ? FormationHits(Boss?.GetpatternLv() ?? 0) : 1);
    }

    /// <summary>The pool index of a turn ball.</summary>
    public void SetDetailNum(int n) => detailNum = n;

    /// <summary>One hit counts one, whatever its damage; its number shows even on a broken ball.</summary>
    public override void TakenDamage(BigLong d, float px)
    {
        RollAndShow(d);
        if (CountHit())
        {
            Break();
        }
    }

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
