using System.Collections;
using System.Numerics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

// The three ball missions: the wandering ball that comes back after each break, the formation broken in any order,
// and the balls that open one turn at a time.
public partial class LeviathanMonsterAction
{
    /// <summary>Balls of each formation pool.</summary>
    public const int FormationSize = 19;

    /// <summary>The wandering ball.</summary>
    public LeviathanSkillBallInfo? skill1BallInfo;

    /// <summary>The formation balls.</summary>
    public LeviathanSkillBallInfo?[] skill2BallInfos = new LeviathanSkillBallInfo?[FormationSize];

    /// <summary>The turn balls.</summary>
    public LeviathanSkillBallInfo?[] skill3BallInfos = new LeviathanSkillBallInfo?[FormationSize];

    /// <summary>Turn number of each turn ball; -1 when not in play.</summary>
    public int[] skill3BallTernNums = Enumerable.Repeat(-1, FormationSize).ToArray();

    /// <summary>The turn now open.</summary>
    public int skill3NowTurnNum;

    /// <summary>Wandering-ball breaks still needed.</summary>
    public int randomBallNums;

    /// <summary>Formation balls still whole.</summary>
    public int nowManyBallNum;

    /// <summary>Turn balls still whole.</summary>
    public int nowManyActiveBallNum;

    /// <summary>The wandering ball breaks and, while breaks are needed, comes back elsewhere.</summary>
    public void BrokenAndResetRandomBall()
    {
        skill1BallInfo?.GameObject.SetActive(false);
        randomBallNums -= 1;
        if (randomBallNums > 0 && skill1BallInfo is not null)
        {
            PlaceBall(skill1BallInfo, RandomPoint(-1.7f, 8.4f), 1);
        }
    }

    /// <summary>A formation ball breaks.</summary>
    public void BrokenTypeManyBall(LeviathanSkillBallInfo ball)
    {
        ball.GameObject.SetActive(false);
        nowManyBallNum -= 1;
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
        ball.GameObject.SetActive(false);
        nowManyActiveBallNum -= 1;
    }

    /// <summary>Opens the turn now due one physics step later.</summary>
    public IEnumerator NextBallTurnTimeRoutine()
    {
        yield return new WaitFixedStep();
        OpenTurn();
    }

    private IEnumerator BallPattern(Pattern pattern)
    {
        OpenMission();
        yield return new WaitSeconds(Tick);
        Func<int> goal = pattern switch
        {
            Pattern.Spell1 => SetUpWandering(),
            Pattern.Spell2 => SetUpFormation(),
            _ => SetUpTurns(),
        };
        SetInformText(OrbText(goal()));
        yield return new WaitSeconds(0.5f);
        SetCasting(true);
        yield return MissionLoop(goal, () => OrbText(goal()));
        CloseMission(HideBalls);
    }

    private Func<int> SetUpWandering()
    {
        randomBallNums = patternLv <= 6 ? ((patternLv - 1) / 2) + 6 : patternLv + 2;
        timer = Math.Max(9f, 10f - (0.1f * ((patternLv - 4) / 2)));
        StartCastCount(Math.Max(1, 9 - patternLv) + randomBallNums);
        if (skill1BallInfo is not null)
        {
            PlaceBall(skill1BallInfo, RandomPoint(-1.7f, 8.4f), 1);
        }

        return () => randomBallNums;
    }

    private Func<int> SetUpFormation()
    {
        timer = 10f;
        StartCastCount(patternLv switch { <= 7 => 6, <= 13 => 5 + ((patternLv - 8) / 2), <= 19 => 4 + ((patternLv - 8) / 2), _ => 3 + ((patternLv - 8) / 2) });
        nowManyBallNum = patternLv <= 4 ? 7 : patternLv <= 6 ? 12 : FormationSize;
        var points = ScatterPoints(nowManyBallNum);
        for (int i = 0; i < points.Count; i++)
        {
            if (skill2BallInfos[i] is { } ball)
            {
                PlaceBall(ball, points[i], 2);
            }
        }

        return () => nowManyBallNum;
    }

    private Func<int> SetUpTurns()
    {
        timer = Math.Max(8f, 9f - (0.1f * (patternLv - 6)));
        StartCastCount(Math.Max(4, 10 - ((patternLv - 6) / 2)));
        nowManyActiveBallNum = patternLv <= 6 ? 7 : patternLv == 7 ? 13 : FormationSize;
        var points = ScatterPoints(nowManyActiveBallNum);
        Array.Fill(skill3BallTernNums, -1);
        for (int k = 0; k < points.Count; k++)
        {
            skill3BallTernNums[k] = k;
            if (skill3BallInfos[k] is { } placed)
            {
                placed.Transform.Position = points[k];
            }
        }

        for (int j = 0; j < points.Count; j++)
        {
            int r = Random.Range(0, points.Count);
            (skill3BallTernNums[j], skill3BallTernNums[r]) = (skill3BallTernNums[r], skill3BallTernNums[j]);
        }

        skill3NowTurnNum = 0;
        OpenTurn();
        return () => nowManyActiveBallNum;
    }

    private void OpenTurn()
    {
        for (int i = 0; i < FormationSize; i++)
        {
            if (skill3BallTernNums[i] == skill3NowTurnNum && skill3BallInfos[i] is { } ball)
            {
                ball.SetDetailNum(i);
                PlaceBall(ball, ball.Transform.Position, 3);
            }
        }
    }

    // Rounds of one ball in each quarter of the field, lower-left first, then the rest anywhere.
    private List<Vector3> ScatterPoints(int count)
    {
        var points = new List<Vector3>(count);
        for (int round = 0; round < count / 4; round++)
        {
            points.Add(new Vector3(Random.Range(-5.6f, 0f), Random.Range(-1f, 3.1f), 0f));
            points.Add(new Vector3(Random.Range(0f, 5.6f), Random.Range(-1f, 3.1f), 0f));
            points.Add(new Vector3(Random.Range(-5.6f, 0f), Random.Range(3.1f, 7.2f), 0f));
            points.Add(new Vector3(Random.Range(0f, 5.6f), Random.Range(3.1f, 7.2f), 0f));
        }

        while (points.Count < count)
        {
            points.Add(RandomPoint(-1f, 7.2f));
        }

        return points;
    }

    private static void PlaceBall(LeviathanSkillBallInfo ball, Vector3 at, int type)
    {
        ball.Transform.Position = at;
        ball.GameObject.SetActive(true);
        ball.SetMonsterInfo(type);
    }

    private Vector3 RandomPoint(float minY, float maxY) => new(Random.Range(-5.5f, 5.5f), Random.Range(minY, maxY), 0f);

    private void HideBalls()
    {
        randomBallNums = nowManyBallNum = nowManyActiveBallNum = 0;
        skill1BallInfo?.GameObject.SetActive(false);
        foreach (var ball in skill2BallInfos.Concat(skill3BallInfos))
        {
            ball?.GameObject.SetActive(false);
        }

        Array.Fill(skill3BallTernNums, -1);
    }

    private string OrbText(int left) => ScriptLocalization.JormungandOrbCountMent.Fill("{sec}", Sec(timer)).Fill("{num}", Num(left));
}
