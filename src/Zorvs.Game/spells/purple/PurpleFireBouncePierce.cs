using System.Collections;
using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// A piercing shot of the over-tier fire bounce: flies from the bounce point in a straight line through its
/// target to the edge of the field, hitting every monster on its way once.
/// </summary>
public class PurpleFireBouncePierce : Component, IContactHandler
{
    /// <summary>The lower-left corner of the shot's flight area.</summary>
    public static Vector2 minPos = new(-7.7f, -6.9f);

    /// <summary>The upper-right corner of the shot's flight area.</summary>
    public static Vector2 maxPos = new(7.7f, 10.6f);

    /// <summary>The player record on "DDGM".</summary>
    public static PlayerInfo? pInfo;

    /// <summary>The effect pools of the battle scene.</summary>
    public static EffectManager? eManager;

    /// <summary>True while the shot flies.</summary>
    public bool moveOn;

    /// <summary>Unit direction of flight.</summary>
    public Vector3 moveVector;

    /// <summary>The point the shot flies through.</summary>
    public Vector3 movePos;

    /// <summary>Where the shot started: the bounce point.</summary>
    public Vector3 startPos;

    /// <summary>Distance per step.</summary>
    public float speed = 1.35f;

    /// <summary>The shot's own transform.</summary>
    public Transform? thisTf;

    /// <summary>The shot switched itself off at the end of its flight.</summary>
    public bool properEnd;

    public float tempFloat;

    /// <summary>The shot's position as it moves.</summary>
    public Vector3 tempPos;

    private const float StepTime = 0.026f;

    // Each monster is hit once per flight, however many times its collider is touched.
    private readonly HashSet<MonsterInfo> hitMonsters = [];

    /// <summary>Flies from where its pool placed it, through <paramref name="targetPos"/>, to the edge of the area.</summary>
    public void SetSkill(Vector3 targetPos)
    {
        movePos = targetPos;
        moveOn = true;
        startPos = Transform.Position;
        properEnd = false;
        hitMonsters.Clear();
        StartRoutine(nameof(MovingToTarget));
    }

    /// <summary>The flight: a step every 0.026 s until the shot leaves the area, then the end.</summary>
    public IEnumerator MovingToTarget()
    {
        var d = new Vector3(movePos.X - startPos.X, movePos.Y - startPos.Y, 0f);

        // A target on the bounce point gives no line; the shot then flies straight up.
        moveVector = d == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(d);
        tempPos = Transform.Position;
        var step = new WaitSeconds(StepTime);
        while (moveOn)
        {
            yield return step;
            tempPos += moveVector * speed;
            if (tempPos.X < minPos.X || tempPos.X > maxPos.X || tempPos.Y > maxPos.Y || tempPos.Y < minPos.Y)
            {
                moveOn = false;
            }

            Transform.Position = tempPos;
        }

        yield return new WaitSeconds(0.5f);
        properEnd = true;
        GameObject.SetActive(false);
    }

    /// <summary>Hits each monster it passes once, pushed along the flight, with the bounce's hit effect.</summary>
    public void OnContactEnter(Collider2D other)
    {
        if (!other.GameObject.CompareTag("Monster"))
        {
            return;
        }

        var monster = other.GetComponentInParent<MonsterInfo>();
        if (monster is null || !hitMonsters.Add(monster))
        {
            return;
        }

        FetchShared();
        var raised = other.Transform.Position + new Vector3(0f, 0.7f, 0f);
        eManager?.UseHitEffect((raised + tempPos) * 0.5f, 7);
        if (pInfo is not null)
        {
            monster.TakenDamage(pInfo.GetSkillAmountDamage(7) * 0.7, moveVector.X > 0f ? -10f : 10f);
        }
    }

    /// <inheritdoc />
    public void OnContactStay(Collider2D other)
    {
    }

    /// <inheritdoc />
    public void OnContactExit(Collider2D other)
    {
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        FetchShared();
        thisTf = Transform;
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        if (!properEnd)
        {
            StopAllRoutines();
        }

        moveOn = false;
        hitMonsters.Clear();
    }

    private void FetchShared()
    {
        if (!pInfo.IsAlive())
        {
            pInfo = World.Find("DDGM")?.GetComponent<PlayerInfo>();
        }

        if (!eManager.IsAlive())
        {
            eManager = World.Find("GameManager")?.GetComponent<EffectManager>();
        }
    }
}
