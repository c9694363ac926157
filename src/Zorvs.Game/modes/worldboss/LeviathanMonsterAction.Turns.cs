using System.Collections;
using System.Numerics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

// The turn mission: only the balls of the open turn can be hit, the others wait as look-alikes; a turn opens one or
// four physics steps after the last ball of the previous one breaks.
public partial class LeviathanMonsterAction
{
    /// <summary>The turn balls.</summary>
    public LeviathanSkillBallInfo?[] skill3BallInfos = new LeviathanSkillBallInfo?[FormationSize];

    /// <summary>Turn number of each turn ball; -1 when not in play.</summary>
    public int[] skill3BallTernNums = Enumerable.Repeat(-1, FormationSize).ToArray();

    /// <summary>The turn now open.</summary>
    public int skill3NowTurnNum;

    /// <summary>Physics steps between two turns.</summary>
    public float type3resetCnt = 1f;

    /// <summary>Turn balls still whole.</summary>
    public int nowManyActiveBallNum;

    /// <summary>Lays out a shuffled scatter, a bouncing path or a column of turn balls and opens the first turn.</summary>
    public void CreateManyActiveBalls()
    {
        var parent = ParentFor(Vector3.Zero);
        Array.Fill(skill3BallTernNums, -1);
        switch (Random.Range(0, 3))
        {
            case 1:
                type3resetCnt = 1f;
                nowManyActiveBallNum = LeviathanLayouts.ColumnCount(patternLv);
                LayTurns(parent, LeviathanLayouts.Scatter(Random, nowManyActiveBallNum).Select((p, k) => new LeviathanLayouts.ColumnBall(p, k)));
                ShuffleTurns(nowManyActiveBallNum);
                break;
            case 2:
                type3resetCnt = 4f;
                var path = LeviathanLayouts.BouncingPath(Random, patternLv);
                nowManyActiveBallNum = LayTurns(parent, path.Select((p, k) => new LeviathanLayouts.ColumnBall(p, k)));
                break;
            default:
                type3resetCnt = 4f;
                nowManyActiveBallNum = LeviathanLayouts.ColumnCount(patternLv);
                LayTurns(ParentFor(LeviathanLayouts.columnParentPos), LeviathanLayouts.Column(nowManyActiveBallNum));
                break;
        }

        StartSkill3BallTurn();
    }

    /// <summary>The first hidden turn ball, shown; its record is readied when its turn opens. None when all are out.</summary>
    public LeviathanSkillBallInfo? CreateSkillBalls3()
    {
        var ball = skill3BallInfos.FirstOrDefault(b => b is { GameObject.ActiveSelf: false });
        ball?.GameObject.SetActive(true);
        return ball;
    }

    /// <summary>Opens turn 0; the balls of later turns wait as look-alikes at their places.</summary>
    public void StartSkill3BallTurn()
    {
        foreach (var ball in skill3BallInfos)
        {
            ball?.GameObject.SetActive(false);
        }

        skill3NowTurnNum = 0;
        for (int i = 0; i < FormationSize; i++)
        {
            if (skill3BallTernNums[i] == 0)
            {
                OpenTurnBall(i);
            }
            else if (skill3BallTernNums[i] > 0 && skill3BallDisables[i] is { } waiting && skill3BallInfos[i] is { } ball)
            {
                waiting.Transform.Position = ball.Transform.Position;
                waiting.SetActive(true);
            }
        }
    }

    /// <summary>A turn ball is about to break; opens the next turn when this one is empty.</summary>
    public void NextBallTurnCheck(int cn)
    {
        skill3BallTernNums[cn] = -1;
        if (skill3BallTernNums.Contains(skill3NowTurnNum))
        {
            return;
        }

        skill3NowTurnNum += 1;
        if (nowManyActiveBallNum > 0)
        {
            StartRoutine(nameof(NextBallTurnTimeRoutine));
        }
    }

    /// <summary>A turn ball breaks.</summary>
    public void BrokenTypeManyActiveBall(LeviathanSkillBallInfo ball)
    {
        Burst(brokenSkill3BallEffects, ball.Transform.Position);
        Unparent(ball);
        ball.GameObject.SetActive(false);
        nowManyActiveBallNum -= 1;
    }

    /// <summary>Opens the turn now due after the layout's physics steps.</summary>
    public IEnumerator NextBallTurnTimeRoutine()
    {
        for (int i = 0; i < type3resetCnt; i++)
        {
            yield return WaitFixedStep.Instance;
        }

        for (int i = 0; i < FormationSize; i++)
        {
            if (skill3BallTernNums[i] == skill3NowTurnNum)
            {
                skill3BallDisables[i]?.SetActive(false);
                OpenTurnBall(i);
            }
        }
    }

    private Func<int> SetUpTurns()
    {
        timer = Math.Max(8f, 9f - (0.1f * (patternLv - 6)));
        StartCastCount(Math.Max(4, 10 - ((patternLv - 6) / 2)));
        CreateManyActiveBalls();
        return () => nowManyActiveBallNum;
    }

    // The k-th ball laid is pool ball k and takes the turn number given with its place.
    private int LayTurns(Transform? parent, IEnumerable<LeviathanLayouts.ColumnBall> places)
    {
        int k = 0;
        foreach (var place in places)
        {
            if (CreateSkillBalls3() is not { } ball)
            {
                break;
            }

            Lay(ball, parent, place.Pos);
            skill3BallTernNums[k++] = place.Row;
        }

        return k;
    }

    private void ShuffleTurns(int count)
    {
        for (int j = 0; j < count; j++)
        {
            int r = Random.Range(0, count);
            (skill3BallTernNums[j], skill3BallTernNums[r]) = (skill3BallTernNums[r], skill3BallTernNums[j]);
        }
    }

    private void OpenTurnBall(int i)
    {
        if (skill3BallInfos[i] is not { } ball)
        {
            return;
        }

        ball.GameObject.SetActive(true);
        ball.SetMonsterInfo(3);
        ball.SetDetailNum(i);
    }

    private void BreakTurns()
    {
        StopRoutine(nameof(NextBallTurnTimeRoutine));
        for (int i = 0; i < FormationSize; i++)
        {
            if (skill3BallInfos[i] is not { } ball)
            {
                continue;
            }

            bool waiting = skill3BallDisables[i] is { ActiveSelf: true };
            if (ball.GameObject.ActiveSelf || waiting)
            {
                BrokenTypeManyActiveBall(ball);
            }

            skill3BallDisables[i]?.SetActive(false);
        }

        Array.Fill(skill3BallTernNums, -1);
        nowManyActiveBallNum = 0;
    }
}
