using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs;

// The formation mission: a cluster, a scatter over the field's quarters or a tilted column, broken in any order.
public partial class LeviathanMonsterAction
{
    /// <summary>Most a formation column tilts either way, in degrees.</summary>
    public const float ColumnTilt = 20f;

    /// <summary>The formation balls.</summary>
    public LeviathanSkillBallInfo?[] skill2BallInfos = new LeviathanSkillBallInfo?[FormationSize];

    /// <summary>Formation balls still whole.</summary>
    public int nowManyBallNum;

    /// <summary>Lays out one of the three formations; a ball the pool cannot give is skipped but still counted.</summary>
    public void CreateManyBalls()
    {
        var parent = ParentFor(Vector3.Zero);
        switch (Random.Range(0, 3))
        {
            case 0:
                var (balls, min, max) = LeviathanLayouts.Cluster(patternLv);
                nowManyBallNum = balls.Count;
                parent = ParentFor(new Vector3(LeviathanLayouts.Uniform(Random, min, max), 0f));
                LayFormation(parent, balls);
                break;
            case 1:
                nowManyBallNum = LeviathanLayouts.ScatterCount(patternLv);
                LayFormation(parent, LeviathanLayouts.Scatter(Random, nowManyBallNum));
                break;
            default:
                nowManyBallNum = LeviathanLayouts.ColumnCount(patternLv);
                parent = ParentFor(LeviathanLayouts.columnParentPos);
                LayFormation(parent, LeviathanLayouts.Column(nowManyBallNum).Select(b => b.Pos).ToList());
                if (parent is not null)
                {
                    parent.LocalRotation = Random.Range(-ColumnTilt, ColumnTilt);
                }

                foreach (var ball in skill2BallInfos.Take(nowManyBallNum))
                {
                    if (ball is not null)
                    {
                        ball.Transform.Rotation = 0f;
                    }
                }

                break;
        }
    }

    /// <summary>The first hidden formation ball, shown and readied; none when all are out.</summary>
    public LeviathanSkillBallInfo? CreateSkillBalls2()
    {
        var ball = skill2BallInfos.FirstOrDefault(b => b is { GameObject.ActiveSelf: false });
        ball?.GameObject.SetActive(true);
        ball?.SetMonsterInfo(2);
        return ball;
    }

    /// <summary>A formation ball breaks.</summary>
    public void BrokenTypeManyBall(LeviathanSkillBallInfo ball)
    {
        Burst(brokenSkill2BallEffects, ball.Transform.Position);
        Unparent(ball);
        ball.GameObject.SetActive(false);
        nowManyBallNum -= 1;
    }

    private Func<int> SetUpFormation()
    {
        timer = 10f;
        StartCastCount(patternLv switch { <= 7 => 6, <= 13 => 5 + ((patternLv - 8) / 2), <= 19 => 4 + ((patternLv - 8) / 2), _ => 3 + ((patternLv - 8) / 2) });
        CreateManyBalls();
        return () => nowManyBallNum;
    }

    private void LayFormation(Transform? parent, IReadOnlyList<Vector2> places)
    {
        foreach (var local in places)
        {
            if (CreateSkillBalls2() is { } ball)
            {
                Lay(ball, parent, local);
            }
        }
    }

    private void BreakFormation()
    {
        foreach (var ball in skill2BallInfos)
        {
            if (ball is { GameObject.ActiveSelf: true })
            {
                BrokenTypeManyBall(ball);
            }
        }

        nowManyBallNum = 0;
    }
}
