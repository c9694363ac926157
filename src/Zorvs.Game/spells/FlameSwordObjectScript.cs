using System.Collections;
using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// One sword of a flame-sword cast: flies in a straight line, speeding up at each step and slowing at each
/// monster it cuts, and is spent when it leaves the sword area.
/// </summary>
public class FlameSwordObjectScript : Component, IContactHandler
{
    /// <summary>The player record on "DDGM".</summary>
    public static PlayerInfo? pInfo;

    /// <summary>The effect pools of the battle scene.</summary>
    public static EffectManager? eManager;

    /// <summary>The sword area's lower-left corner; a sword is spent when it crosses its far side.</summary>
    public static Vector2 minPos = new(-8.5f, -7.8f);

    /// <summary>The sword area's upper-right corner.</summary>
    public static Vector2 maxPos = new(8.5f, 18.6f);

    /// <summary>Steps after which a sword is spent wherever it is, so that a cast always ends.</summary>
    public const int MaxSteps = 500;

    /// <summary>Unit direction of flight.</summary>
    public Vector3 moveVec;

    /// <summary>Distance per step; starts at the template's value and carries over from one cast to the next.</summary>
    public float nowSpeed;

    public float maxSpeed = 2.64f;
    public float increaseSpeed = 0.24f;

    /// <summary>The sword's own transform.</summary>
    public Transform? thisTf;

    /// <summary>The sword's number in its spell (0 left, 1 right, 2 bottom, 3 top), which decides its far side.</summary>
    public int direc;

    /// <summary>The spell object the sword belongs to.</summary>
    public SkillFlameSword? parentFlameSword;

    /// <summary>The sword's position as it moves.</summary>
    public Vector3 tempPos;

    private const float StepTime = 0.02f;

    /// <summary>Ties the sword to its spell object; the first sword of a battle fetches the shared managers.</summary>
    public virtual void SetBaseInfo(SkillFlameSword parentSc)
    {
        if (!eManager.IsAlive())
        {
            pInfo = World.Find("DDGM")?.GetComponent<PlayerInfo>();
            eManager = World.Find("GameManager")?.GetComponent<EffectManager>();
            minPos = new Vector2(-8.5f, -7.8f);
            maxPos = new Vector2(8.5f, 18.6f);
        }

        thisTf = Transform;
        parentFlameSword = parentSc;
    }

    /// <summary>Launches the sword along <paramref name="move"/> as sword number <paramref name="dir"/>.</summary>
    public void SetSwordAndStartMove(Vector3 move, int dir)
    {
        moveVec = move;
        direc = dir;
        StartRoutine(MovingSword());
    }

    /// <summary>The flight: a step every 0.02 s after a 0.17 s start, until the sword is spent.</summary>
    public IEnumerator MovingSword()
    {
        var tf = thisTf ?? Transform;
        yield return new WaitSeconds(0.15f);
        tempPos = tf.Position;
        yield return new WaitSeconds(StepTime);
        var step = new WaitSeconds(StepTime);
        for (int steps = 1; ; steps++)
        {
            if (nowSpeed < maxSpeed)
            {
                nowSpeed += increaseSpeed;
            }

            tempPos += moveVec * nowSpeed;
            tf.Position = tempPos;
            if (IsSpent(steps))
            {
                // A spent sword stays where it is until its spell object switches off.
                parentFlameSword?.UseOkSword();
                yield break;
            }

            yield return step;
        }
    }

    /// <summary>Cuts each monster touched, slowing a little; the sword flies on.</summary>
    public void OnContactEnter(Collider2D other)
    {
        if (!other.GameObject.CompareTag("Monster"))
        {
            return;
        }

        nowSpeed = Math.Max(nowSpeed - increaseSpeed, increaseSpeed);
        var monster = other.GetComponentInParent<MonsterInfo>();
        if (monster is null)
        {
            return;
        }

        var raised = other.Transform.Position + new Vector3(0f, 0.7f, 0f);
        eManager?.UseHitEffect((raised + tempPos) * 0.5f, 8);
        if (pInfo is not null)
        {
            monster.TakenDamage(pInfo.GetSkillAmountDamage(8) * CutFactor, moveVec.X > 0f ? -10f : 10f);
        }

        Camera.Main(World)?.Shake(CutShake);
    }

    /// <inheritdoc />
    public void OnContactStay(Collider2D other)
    {
    }

    /// <inheritdoc />
    public void OnContactExit(Collider2D other)
    {
    }

    /// <summary>The share of the flame sword's damage a cut deals.</summary>
    protected virtual double CutFactor => 1;

    /// <summary>The camera shake preset of a cut.</summary>
    protected virtual int CutShake => 0;

    // A sword crosses the far side of the area from its edge; leaving by any side spends it too, so a line aimed
    // behind its start ends as well, and the step bound ends whatever is left.
    private bool IsSpent(int steps)
    {
        if (direc is < 0 or > 3)
        {
            Log.Error($"?? (flame sword direction {direc} does not exist; the sword ends)");
            return true;
        }

        return IsOutsideArea() || steps >= MaxSteps;
    }

    private bool IsOutsideArea() =>
        tempPos.X < minPos.X || tempPos.X > maxPos.X || tempPos.Y < minPos.Y || tempPos.Y > maxPos.Y;
}
