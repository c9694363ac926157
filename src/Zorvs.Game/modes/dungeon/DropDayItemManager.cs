using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The dungeon's reward balls on "GameManager": a pool of one kind that the boss and its minions launch toward the
/// reward box. With every pooled ball in flight an extra ball is made, so no share is ever lost.
/// </summary>
public class DropDayItemManager : Component
{
    /// <summary>The scene object the daily balls fly to.</summary>
    public const string TargetName = "RewardBoxTarget";

    /// <summary>The ball template of each kind; index 5 is the event ball (kind 100).</summary>
    public static readonly string[] templates =
    [
        "Prefabs/DayDungeon/DayGoldBall", "Prefabs/DayDungeon/DayZorvBall", "Prefabs/DayDungeon/DayRuneBall",
        "Prefabs/DayDungeon/DayDarkSoulBall", "Prefabs/DayDungeon/DayBossPointBall", "Prefabs/DayDungeon/EventBall",
    ];

    /// <summary>The pool's ball kind.</summary>
    public int type;

    /// <summary>The pooled balls.</summary>
    public GameObject?[] balls = [];

    /// <summary>The ball component of each pooled ball.</summary>
    public DayDungeonItem?[] ballCss = [];

    /// <summary>The pool's size.</summary>
    public int ballNum;

    /// <summary>The template of the pool's kind; empty until the pool is built.</summary>
    public string tempBallStr = string.Empty;

    /// <summary>Balls launched and not yet landed.</summary>
    public int aliveBallNum;

    /// <summary>Builds the pool of <paramref name="num"/> balls of kind <paramref name="t"/>.</summary>
    public void SettingBalls(int t, int num)
    {
        ballNum = num;
        type = t;
        balls = new GameObject?[num];
        ballCss = new DayDungeonItem?[num];
        int index = t == 100 ? templates.Length - 1 : t;
        if (index < 0 || index >= templates.Length || (t > 4 && t != 100))
        {
            Log.Error($"??? (daily dungeon ball type {t} does not exist; no ball is thrown)");
            return;
        }

        tempBallStr = templates[index];
        var effects = World.Find("Effects")?.Transform;
        for (int i = 0; i < num; i++)
        {
            var ball = Instantiate(tempBallStr, effects);
            balls[i] = ball;
            ballCss[i] = ball.GetComponent<DayDungeonItem>();
            ball.SetActive(false);
        }
    }

    /// <summary>Launches one gold ball of <paramref name="num"/> from <paramref name="createPos"/> along <paramref name="forceVec"/>.</summary>
    public void SetBallItem(Vector3 createPos, BigLong num, Vector3 forceVec) => Launch(createPos, ball => ball.SetItemInfo(num, forceVec, this));

    /// <summary>Launches one ball of <paramref name="num"/> units from <paramref name="createPos"/> along <paramref name="forceVec"/>.</summary>
    public void SetBallItem(Vector3 createPos, int num, Vector3 forceVec) => Launch(createPos, ball => ball.SetItemInfo(num, forceVec, this));

    /// <summary>The pool's kind; the minions shed this kind.</summary>
    public int GetNowType() => type;

    /// <summary>One ball has landed.</summary>
    public void MinusActiveBallNum() => aliveBallNum--;

    /// <summary>True while a ball is still flying to the box.</summary>
    public bool CheckActiveBall() => aliveBallNum > 0;

    /// <summary>Lands every ball still flying at once; the ending calls it when its wait for the balls runs out.</summary>
    public void LandAll()
    {
        foreach (var ball in Flying().ToList())
        {
            ball.Land();
        }
    }

    /// <summary>The target the balls fly to.</summary>
    public virtual Vector3 TargetPos(int box) => World.Find(TargetName)?.Transform.Position ?? Vector3.Zero;

    private IEnumerable<DayDungeonItem> Flying() =>
        World.Find("Effects")?.GetComponentsInChildren<DayDungeonItem>().Where(b => b.moveOn) ?? [];

    /// <summary>Arms the first idle pooled ball, or an extra one when all fly, and counts it in flight.</summary>
    protected void Launch(Vector3 createPos, Action<DayDungeonItem> arm)
    {
        if (tempBallStr.Length == 0)
        {
            return;
        }

        int i = Array.FindIndex(balls, b => b is { ActiveSelf: false });
        DayDungeonItem? ball;
        if (i >= 0)
        {
            balls[i]!.Transform.Position = createPos;
            balls[i]!.SetActive(true);
            ball = ballCss[i];
        }
        else
        {
            var extra = Instantiate(tempBallStr, World.Find("Effects")?.Transform);
            extra.Transform.Position = createPos;
            ball = extra.GetComponent<DayDungeonItem>();
            if (ball is not null)
            {
                ball.autoDestroy = true;
            }
        }

        if (ball is not null)
        {
            arm(ball);
            aliveBallNum++;
        }
    }
}
