using System.Collections;
using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>A flying big mana ball: homes to "ManaPoint" and pays 15 % of the maximum mana there.</summary>
public class MoveBossManaBall : Component, IContactHandler
{
    /// <summary>Game seconds after which a ball that has not arrived is credited.</summary>
    public const float MaxFlightTime = 6f;

    /// <summary>Player record on "DDGM", shared by all flying balls.</summary>
    public static PlayerInfo? pInfo;

    /// <summary>Effect pools on "GameManager", shared by all flying balls.</summary>
    public static EffectManager? eManager;

    /// <summary>Battle input on "GameManager", shared by all flying balls.</summary>
    public static GameContoroller? gameControl;

    public Transform? thisTf;
    public Rigidbody2D? thisRig;

    /// <summary>The child "AttackEffect", the ball's look in flight.</summary>
    public GameObject? attackEffObj;

    /// <summary>The child "BeAttackedEffect", the pickup burst.</summary>
    public GameObject? beAttackedEffObj;

    /// <summary>Where "ManaPoint" is.</summary>
    public Vector3 goalPos;

    /// <summary>The ball finished its pickup and switched itself off.</summary>
    public bool properEnd;

    /// <summary>The mana has been paid.</summary>
    public bool healOk;

    /// <summary>Strength of the next homing pull.</summary>
    public float plusValue;

    /// <summary>The last homing pull.</summary>
    public Vector2 tempVec;

    /// <summary>In flight.</summary>
    public bool moveOn;

    /// <summary>The ball's place in the balls in play while it flies.</summary>
    internal BallShare Share { get; } = new();

    /// <summary>Starts the flight.</summary>
    public void StartMove()
    {
        healOk = false;
        properEnd = false;
        plusValue = 60f;
        moveOn = true;
        thisRig?.AddForce(new Vector2(0f, -100f));
        Pull();
        StartRoutine(MoveRoutine());
    }

    /// <summary>Collected only by the mana receiver, a "Player" object deeper than z 2.</summary>
    public void OnContactEnter(Collider2D other)
    {
        if (moveOn && other.GameObject.CompareTag("Player") && other.Transform.Position.Z > 2f)
        {
            Collect();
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
        thisTf = Transform;
        thisRig = GetComponent<Rigidbody2D>();
        goalPos = World.Find("ManaPoint")?.Transform.Position ?? Vector3.Zero;
        attackEffObj = Transform.Find("AttackEffect")?.GameObject;
        beAttackedEffObj = Transform.Find("BeAttackedEffect")?.GameObject;
        FetchShared();
        GameObject.SetActive(false);
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        Share.Release();
        moveOn = false;
        if (!properEnd)
        {
            RestoreEffects();
        }
    }

    private IEnumerator MoveRoutine()
    {
        double landBy = Time.GameTimeAsDouble + MaxFlightTime;
        var step = new WaitSeconds(0.1f);
        while (moveOn)
        {
            yield return step;
            if (!moveOn)
            {
                yield break;
            }

            if (Time.GameTimeAsDouble >= landBy)
            {
                Collect();
                yield break;
            }

            Pull();
        }
    }

    private void Pull() => tempVec = BallHoming.Step(thisRig, Transform.Position, goalPos, ref plusValue, 30f, 301f, 0.75f);

    private void Collect()
    {
        FetchShared();
        SoundEffectManager.Instance?.UseGetBallSound();
        pInfo?.GetBossManaBallManas();
        if (EnvironmentSet.current is { autoSkillChangeType: 0 })
        {
            gameControl?.ReturnChangedSkillWithEnoughMana();
        }

        moveOn = false;
        if (thisRig is not null)
        {
            thisRig.Velocity = Vector2.Zero;
        }

        StartRoutine(EndRoutine());
    }

    private IEnumerator EndRoutine()
    {
        healOk = true;
        Share.Release();
        attackEffObj?.SetActive(false);
        beAttackedEffObj?.SetActive(true);
        yield return new WaitSeconds(1.2f);
        RestoreEffects();
        properEnd = true;
        GameObject.SetActive(false);
    }

    private void RestoreEffects() => FlyingBallLinks.RestoreEffects(attackEffObj, beAttackedEffObj);

    private void FetchShared() => FlyingBallLinks.FetchShared(World, ref pInfo, ref eManager, ref gameControl);
}
