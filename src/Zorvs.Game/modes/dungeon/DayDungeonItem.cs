using System.Collections;
using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// One reward ball: flung out, then steered ever harder into its box, which adds the ball's amount when the ball
/// touches a collider tagged "RewardBox". A pooled ball then returns to the pool, an extra one is destroyed. A ball
/// that never touches the box is credited by the fight's ending, which waits for the balls only so long.
/// </summary>
public class DayDungeonItem : Component, IContactHandler
{
    /// <summary>The tag of the colliders a ball lands on.</summary>
    public const string RewardBoxTag = "RewardBox";

    /// <summary>The amount of a gold ball.</summary>
    public BigLong getNumBL;

    /// <summary>The amount of any other ball.</summary>
    public int getNum;

    /// <summary>The target position, taken at launch.</summary>
    public Vector3 goalPos;

    /// <summary>The ball finished its landing.</summary>
    public bool properEnd = true;

    /// <summary>Made because the pool was exhausted; destroyed after landing.</summary>
    public bool autoDestroy;

    /// <summary>The index of the target box.</summary>
    public int rewardBoxNum;

    /// <summary>The launch direction.</summary>
    public Vector3 forceVec;

    /// <summary>The current steering strength.</summary>
    public float plusValue;

    /// <summary>The ball is steering toward its box.</summary>
    public bool moveOn;

    private Vector2 velocity;
    private DropDayItemManager? owner;

    /// <summary>Arms a ball of <paramref name="get"/> units and launches it.</summary>
    public void SetItemInfo(int get, Vector3 fVec, DropDayItemManager manager, int boxNum = 0)
    {
        getNum = get;
        Arm(fVec, manager, boxNum);
    }

    /// <summary>Arms a gold ball of <paramref name="get"/> and launches it; its unit count stays as it was.</summary>
    public void SetItemInfo(BigLong get, Vector3 fVec, DropDayItemManager manager)
    {
        getNumBL = get;
        Arm(fVec, manager, 0);
    }

    /// <summary>The steering: every 0.07 s the speed is damped and a growing pull toward the box added.</summary>
    public IEnumerator MoveToTarget()
    {
        yield return new WaitSeconds(0.1f);
        while (moveOn)
        {
            var toGoal = new Vector2(goalPos.X - Transform.Position.X, goalPos.Y - Transform.Position.Y);
            var pull = toGoal == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(toGoal) * plusValue;
            if (plusValue < 381f)
            {
                plusValue += 40f;
            }

            velocity = (velocity * 0.77f) + (pull / 50f);
            yield return new WaitSeconds(0.07f);
        }
    }

    /// <inheritdoc />
    public void OnContactEnter(Collider2D other)
    {
        if (other.GameObject.CompareTag(RewardBoxTag))
        {
            Land();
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

    /// <summary>The ball reaches its box: the box adds the amount and the ball ends its landing.</summary>
    public void Land()
    {
        if (!moveOn)
        {
            return;
        }

        SoundEffectManager.Instance?.UseGetBallSound();
        var box = owner?.GetComponent<DayRewardBoxManager>();
        if (getNum < 1)
        {
            box?.SetRewards(getNumBL);
        }
        else
        {
            box?.SetRewards(getNum, rewardBoxNum);
        }

        owner?.MinusActiveBallNum();
        moveOn = false;
        velocity = Vector2.Zero;
        StopRoutine(nameof(MoveToTarget));
        StartRoutine(nameof(EndRoutine));
    }

    /// <summary>The landing shows for 1.1 s, then the ball is put away.</summary>
    public IEnumerator EndRoutine()
    {
        ShowFlight(false);
        yield return new WaitSeconds(1.1f);
        properEnd = true;
        if (autoDestroy)
        {
            Destroy(GameObject);
            yield break;
        }

        ShowFlight(true);
        GameObject.SetActive(false);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (moveOn)
        {
            Transform.Position += new Vector3(velocity * Time.DeltaTime, 0f);
        }
    }

    /// <summary>A ball put away in flight keeps nothing running and lands nowhere.</summary>
    protected override void OnDisable()
    {
        if (!properEnd)
        {
            StopAllRoutines();
            moveOn = false;
            ShowFlight(true);
        }
    }

    private void Arm(Vector3 fVec, DropDayItemManager manager, int boxNum)
    {
        owner = manager;
        rewardBoxNum = boxNum;
        properEnd = false;
        forceVec = fVec;
        goalPos = manager.TargetPos(boxNum);
        float strength = Random.Range(640, 721);
        velocity = new Vector2(fVec.X, fVec.Y) * (strength / 100f);
        plusValue = 140f;
        moveOn = true;
        StartRoutine(nameof(MoveToTarget));
    }

    private void ShowFlight(bool flying)
    {
        Transform.Find("AttackEffect")?.GameObject.SetActive(flying);
        Transform.Find("BeAttackedEffect")?.GameObject.SetActive(!flying);
    }
}
