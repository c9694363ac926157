using System.Collections;
using System.Numerics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

// The three ball missions share one frame under the field's veil; the wandering ball comes back elsewhere after
// each break until enough breaks are made.
public partial class LeviathanMonsterAction
{
    /// <summary>Balls of each formation pool.</summary>
    public const int FormationSize = LeviathanLayouts.MaxBalls;

    /// <summary>Rectangle the wandering ball and the burn balls appear in.</summary>
    public static readonly (Vector2 Min, Vector2 Max) createSk1Rect = (new(-5.5f, -1.7f), new(5.5f, 8.4f));

    /// <summary>The wandering ball.</summary>
    public LeviathanSkillBallInfo? skill1BallInfo;

    /// <summary>Wandering-ball breaks still needed.</summary>
    public int randomBallNums;

    /// <summary>The wandering ball breaks where it stands and, while breaks are needed, comes back elsewhere.</summary>
    public void BrokenAndResetRandomBall()
    {
        if (skill1BallInfo is not null)
        {
            Burst(brokenSkill1BallEffects, skill1BallInfo.Transform.Position);
            skill1BallInfo.GameObject.SetActive(false);
        }

        randomBallNums -= 1;
        if (randomBallNums > 0)
        {
            StartRoutine(nameof(CreateRandomBall));
        }
    }

    /// <summary>The wandering ball appears at a random place a moment later.</summary>
    public IEnumerator CreateRandomBall()
    {
        yield return new WaitSeconds(0.07f);
        if (skill1BallInfo is not null)
        {
            var at = LeviathanLayouts.Uniform(Random, createSk1Rect.Min, createSk1Rect.Max);
            skill1BallInfo.Transform.Position = new Vector3(at, 0f);
            skill1BallInfo.GameObject.SetActive(true);
            skill1BallInfo.SetMonsterInfo(1);
        }
    }

    private IEnumerator BallPattern(Pattern pattern)
    {
        yield return OpenMission(pattern);
        ballViewEffect?.SetActive(true);
        Func<int> goal = pattern switch
        {
            Pattern.Spell1 => SetUpWandering(),
            Pattern.Spell2 => SetUpFormation(),
            _ => SetUpTurns(),
        };
        SetInformText(OrbText(goal()));
        if (pattern == Pattern.Spell1)
        {
            yield return new WaitSeconds(0.4f);
            StartRoutine(nameof(CreateRandomBall));
            yield return new WaitSeconds(Tick);
        }
        else
        {
            yield return new WaitSeconds(0.5f);
        }

        SetCasting(true);
        yield return MissionLoop(goal, () => OrbText(goal()));
        ballViewEffect?.SetActive(false);
        CloseMission(pattern switch
        {
            Pattern.Spell1 => BreakWandering,
            Pattern.Spell2 => BreakFormation,
            _ => BreakTurns,
        });
    }

    private Func<int> SetUpWandering()
    {
        randomBallNums = patternLv <= 6 ? ((patternLv - 1) / 2) + 6 : patternLv + 2;
        timer = Math.Max(9f, 10f - (0.1f * ((patternLv - 4) / 2)));
        StartCastCount(Math.Max(1, 9 - patternLv) + randomBallNums);
        return () => randomBallNums;
    }

    private void BreakWandering()
    {
        StopRoutine(nameof(CreateRandomBall));
        randomBallNums = 0;
        BrokenAndResetRandomBall();
    }

    // A ball leaves the layout's parent when it breaks, so the next layout starts from a free pool.
    private static void Unparent(Component ball) => ball.Transform.SetParent(null, worldPositionStays: true);

    private Transform? ParentFor(Vector3 at, float rotation = 0f)
    {
        if (skillBallParentTf is not null)
        {
            skillBallParentTf.Position = at;
            skillBallParentTf.LocalRotation = rotation;
        }

        return skillBallParentTf;
    }

    private static void Lay(Component ball, Transform? parent, Vector2 local)
    {
        ball.Transform.SetParent(parent, worldPositionStays: false);
        ball.Transform.LocalPosition = new Vector3(local, 0f);
        ball.Transform.LocalRotation = 0f;
    }

    private string OrbText(int left) => ScriptLocalization.JormungandOrbCountMent.Fill("{sec}", Sec(timer)).Fill("{num}", Num(left));
}
