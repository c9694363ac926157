using System.Collections;
using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Random;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>A drop visual's motion: bursts out, then sinks out of the bottom of the screen and destroys itself.</summary>
public class DropItemMove : Component
{
    /// <summary>The height below which the object has sunk out of sight.</summary>
    public const float SunkY = -12f;

    private const float PullCap = 330f;

    // Only a look: its draws must not shift the game's random sequence.
    private static readonly SeededRandom scatter = new(3124);

    public Transform? thisTf;
    public Rigidbody2D? thisRig;

    /// <summary>Where the object sinks to.</summary>
    public Vector3 goalPos = new(0f, SunkY, 0f);

    /// <summary>Strength of the next pull.</summary>
    public float plusValue;

    /// <summary>The last pull.</summary>
    public Vector2 tempVec;

    /// <summary>Seconds the object stays after it has sunk.</summary>
    public float deleteDelayTime = 0.5f;

    /// <inheritdoc />
    protected override void Start()
    {
        thisTf = Transform;
        thisRig = GetComponent<Rigidbody2D>();
        var dir = Vector2.Normalize(new Vector2(scatter.Range(-1f, 1f), scatter.Range(0.2f, 1.2f)));
        thisRig?.AddForce(dir * scatter.Range(400f, 570f));
        plusValue = 90f;
        StartRoutine(MoveRoutine());
    }

    private IEnumerator MoveRoutine()
    {
        yield return new WaitSeconds(0.15f);
        if (thisRig is not null)
        {
            thisRig.Velocity *= 0.5f;
        }

        yield return new WaitSeconds(0.15f);
        var step = new WaitSeconds(0.1f);
        while (Transform.Position.Y > SunkY)
        {
            Pull();
            yield return step;
        }

        if (thisRig is not null)
        {
            thisRig.Velocity = Vector2.Zero;
        }

        yield return new WaitSeconds(deleteDelayTime);
        Destroy(GameObject);
    }

    private void Pull()
    {
        var pos = Transform.Position;
        var toGoal = new Vector2(goalPos.X - pos.X, goalPos.Y - pos.Y);
        tempVec = toGoal == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(toGoal) * plusValue;
        if (plusValue < PullCap)
        {
            plusValue += 30f;
        }

        if (thisRig is not null)
        {
            thisRig.Velocity *= 0.66f;
            thisRig.AddForce(tempVec);
        }
    }
}
