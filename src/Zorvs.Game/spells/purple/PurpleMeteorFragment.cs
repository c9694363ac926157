using System.Collections;
using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// A fragment of the over-tier meteor: flies from where it is toward a point, speeding up and slowing down, and
/// bursts on the first monster it touches other than the one it was launched from.
/// </summary>
public class PurpleMeteorFragment : Component, IContactHandler
{
    /// <summary>True while the fragment flies.</summary>
    public bool moveOn;

    /// <summary>The player record on "DDGM".</summary>
    public PlayerInfo? pInfo;

    public CircleCollider2D? myCollider;

    /// <summary>The fragment's own transform.</summary>
    public Transform? thisTf;

    /// <summary>Unit direction of flight.</summary>
    public Vector3 moveVector;

    /// <summary>The point it flies toward.</summary>
    public Vector3 movePos;

    /// <summary>Where the flight started.</summary>
    public Vector3 startPos;

    /// <summary>Distance per step now.</summary>
    public float speed;

    public float maxSpeed = 0.8f;
    public float increaseSpeed = 0.08f;
    public float startSpeed;
    public float minusSpeed = 0.04f;

    /// <summary>The object it was launched from; never hit.</summary>
    public GameObject? startObj;

    /// <summary>The child "Hit": the burst look.</summary>
    public GameObject? hitEffect;

    public float tempFloat;

    /// <summary>The fragment's position as it moves.</summary>
    public Vector3 tempPos;

    private const float StepTime = 0.032f;

    /// <summary>Flies from where it is toward <paramref name="targetPos"/>, sparing <paramref name="sObj"/>.</summary>
    public void SetSkill(Vector3 targetPos, GameObject? sObj)
    {
        startObj = sObj;
        movePos = targetPos;
        moveOn = true;
        startPos = Transform.Position;
        speed = startSpeed;
        SetColliderOn(true);
        StartRoutine(nameof(MovingToTarget));
    }

    /// <summary>The flight; it stops in place when its speed has run down.</summary>
    public IEnumerator MovingToTarget()
    {
        moveVector = DiveSpeed.Heading(startPos, movePos);
        tempPos = Transform.Position;
        int phase = DiveSpeed.Rising;
        var step = new WaitSeconds(StepTime);
        while (moveOn)
        {
            if (!DiveSpeed.Advance(Transform, ref tempPos, moveVector, ref speed, ref phase, maxSpeed, increaseSpeed, minusSpeed))
            {
                moveOn = false;
                break;
            }

            yield return step;
        }
    }

    /// <summary>Bursts on the first monster touched other than the one it came from.</summary>
    public void OnContactEnter(Collider2D other)
    {
        if (!moveOn || !other.GameObject.CompareTag("Monster") || other.GameObject == startObj)
        {
            return;
        }

        var monster = other.GetComponentInParent<MonsterInfo>();
        if (!pInfo.IsAlive())
        {
            pInfo = World.Find("DDGM")?.GetComponent<PlayerInfo>();
        }

        if (monster is not null && pInfo is not null)
        {
            monster.TakenDamage(pInfo.GetSkillAmountDamage(3), Transform.Position.X);
        }

        SetColliderOn(false);
        moveOn = false;
        StopRoutine(nameof(MovingToTarget));
        StartRoutine(BurstRoutine());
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
        pInfo = World.Find("DDGM")?.GetComponent<PlayerInfo>();
        thisTf = Transform;
        myCollider = GetComponent<CircleCollider2D>();
        hitEffect = Transform.Find("Hit")?.GameObject;
        GameObject.SetActive(false);
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        StopAllRoutines();
        moveOn = false;
        hitEffect?.SetActive(false);
        startObj = null;
    }

    private IEnumerator BurstRoutine()
    {
        hitEffect?.SetActive(true);
        yield return new WaitSeconds(0.6f);
        hitEffect?.SetActive(false);
        GameObject.SetActive(false);
    }

    private void SetColliderOn(bool on)
    {
        if (myCollider is not null)
        {
            myCollider.Enabled = on;
        }
    }
}
