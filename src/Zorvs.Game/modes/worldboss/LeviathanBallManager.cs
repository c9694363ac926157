using System.Collections;
using System.Numerics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Owns the world boss's five orbiting balls, one per pattern: a ball drops in from above when its pattern opens,
/// the formation widens as balls are added, and each mission's opening is performed by its pattern's ball.
/// </summary>
public class LeviathanBallManager : Component
{
    /// <summary>Balls, one per pattern.</summary>
    public const int MaxNum = 5;

    /// <summary>Height from which a new ball drops in.</summary>
    public const float EntryY = 12.5f;

    /// <summary>Template path of ball <c>n</c> is this followed by n.</summary>
    public const string BallTemplate = "Prefabs/MonstersEffect/LeviathanBall";

    private static readonly float[] entryX = [-4.2f, 4.5f, 0f, 1.75f, 0f];

    // Row n − 1: the places of balls 0 … n − 1 when n balls are present.
    private static readonly Vector2[][] formations =
    [
        [new(-4.2f, 2.6f)],
        [new(-4.5f, 6.7f), new(4.5f, 6.7f)],
        [new(-4.5f, 6.7f), new(4.5f, 6.7f), new(0f, 7.6f)],
        [new(-5f, 6.7f), new(5f, 6.7f), new(-1.75f, 7.6f), new(1.75f, 7.6f)],
        [new(-5.5f, 6.7f), new(5.5f, 6.7f), new(-2.75f, 7.6f), new(2.75f, 7.6f), new(0f, 8.3f)],
    ];

    /// <summary>The five balls.</summary>
    public Transform?[] ballTfs = new Transform?[MaxNum];

    /// <summary>Their components.</summary>
    public LeviathanBall?[] leviathanBallCss = new LeviathanBall?[MaxNum];

    /// <summary>A ball is performing or on its way back from a performance.</summary>
    public bool skilling;

    /// <summary>The ball the next <see cref="SetSkillBall"/> performs with.</summary>
    public int setBallNum;

    private readonly bool[] requested = new bool[MaxNum];

    /// <summary>The place of ball <paramref name="ball"/> in the formation of <paramref name="count"/> balls.</summary>
    public static Vector3 FormationPos(int count, int ball) => new(formations[count - 1][ball], 0f);

    /// <summary>Where ball <paramref name="n"/> drops in from.</summary>
    public static Vector3 EntryPos(int n) => new(entryX[n], EntryY, 0f);

    /// <summary>Adds ball <paramref name="n"/> once it is free to come in; a ball already asked for is not added again.</summary>
    public void CreateBall(int n)
    {
        if (n is < 0 or >= MaxNum || requested[n])
        {
            return;
        }

        requested[n] = true;
        StartRoutine(nameof(CreateRoutine), n);
    }

    /// <summary>Chooses the ball of the next performance.</summary>
    public void SetSkillBallNum(int num) => setBallNum = num;

    /// <summary>The chosen ball's performance; ends when it has swollen at the boss.</summary>
    public IEnumerator SetSkillBall()
    {
        if (setBallNum is >= 0 and < MaxNum && leviathanBallCss[setBallNum] is { GameObject.ActiveSelf: true } ball)
        {
            yield return ball.StartRoutine(nameof(LeviathanBall.ActiveSkillBall));
        }
    }

    /// <summary>Ball <paramref name="n"/> ends its performance and returns.</summary>
    public void UnsetSkillBall(int n)
    {
        if (n is >= 0 and < MaxNum && leviathanBallCss[n] is { GameObject.ActiveSelf: true } ball)
        {
            ball.InactiveSkillBall();
        }
    }

    /// <summary>Waits until no ball is performing, then drops ball <paramref name="n"/> in and re-forms the balls present.</summary>
    public IEnumerator CreateRoutine(int n)
    {
        while (skilling)
        {
            yield return new WaitSeconds(0.1f);
        }

        if (leviathanBallCss[n] is not { } added)
        {
            yield break;
        }

        added.Transform.Position = EntryPos(n);
        added.GameObject.SetActive(true);
        int count = leviathanBallCss.Count(b => b is { GameObject.ActiveSelf: true });
        int place = 0;
        for (int i = 0; i < MaxNum; i++)
        {
            if (leviathanBallCss[i] is { GameObject.ActiveSelf: true } ball)
            {
                var pos = FormationPos(count, place++);
                ball.MoveAndUpdownBall(pos);
                ball.SetStandPos(pos);
            }
        }
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        for (int i = 0; i < MaxNum; i++)
        {
            var obj = Instantiate(BallTemplate + i);
            obj.SetActive(false);
            ballTfs[i] = obj.Transform;
            leviathanBallCss[i] = obj.GetComponent<LeviathanBall>();
            if (leviathanBallCss[i] is { } ball)
            {
                ball.ballManager = this;
            }
        }
    }
}
