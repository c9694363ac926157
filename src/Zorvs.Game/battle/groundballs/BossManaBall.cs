using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Random;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>A ground mana ball: falls, bounces once off the field's edge or floor, then lies bobbing and can be tapped ("BossMana").</summary>
public class BossManaBall : Component
{
    /// <summary>Left edge of the field for the fall.</summary>
    public static float minPosX = -5.8f;

    /// <summary>Right edge of the field for the fall.</summary>
    public static float maxPosX = 5.8f;

    /// <summary>Floor of the field for the fall.</summary>
    public static float minPosY = -4.9f;

    private const float PushForce = 220f;
    private const int FallSteps = 5;
    private const float BobStep = 0.03f;
    private const float BobChange = 0.003f;

    // The fall is only a look: its draws must not shift the game's random sequence.
    private static readonly SeededRandom scatter = new(3123);

    /// <summary>Its slot index in the manager's ground pool.</summary>
    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "Name read by the battle input.")]
    public int manaBallNum { get; set; }

    public Transform? thisTf;
    public Rigidbody2D? tempRig;

    /// <summary>It has bounced once during this fall.</summary>
    public bool areaOff;

    private Collider2D? trigger;

    /// <summary>The ball's place in the balls in play while it lies on the ground.</summary>
    internal BallShare Share { get; } = new();

    /// <summary>Whether it lies still and can be tapped.</summary>
    public bool Landed => trigger is { Enabled: true };

    /// <summary>Starts the ball's fall.</summary>
    public void SetBossManaBall()
    {
        StopAllRoutines();
        Bind();
        if (trigger is not null)
        {
            trigger.Enabled = false;
        }

        areaOff = false;
        StartRoutine(FallRoutine());
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        Share.Release();
        if (trigger is not null)
        {
            trigger.Enabled = false;
        }
    }

    private void Bind()
    {
        thisTf ??= Transform;
        tempRig ??= GetComponent<Rigidbody2D>();
        trigger ??= GetComponent<Collider2D>();
    }

    private IEnumerator FallRoutine()
    {
        var stepForce = new Vector2(0f, -32f);
        if (tempRig is not null)
        {
            tempRig.Velocity = Vector2.Zero;
            tempRig.GravityScale = 1f;
            tempRig.AddForce(new Vector2(scatter.Range(-1f, 1f), scatter.Range(0.2f, 0.8f)) * PushForce);
        }

        var wait = new WaitSeconds(0.18f);
        for (int i = 0; i < FallSteps; i++)
        {
            yield return wait;
            stepForce = Bounce(stepForce);
            if (tempRig is not null)
            {
                tempRig.Velocity *= 0.74f;
                tempRig.AddForce(stepForce);
            }
        }

        if (tempRig is not null)
        {
            tempRig.GravityScale = 0f;
        }

        yield return null;
        yield return null;
        if (tempRig is not null)
        {
            tempRig.Velocity = Vector2.Zero;
        }

        if (trigger is not null)
        {
            trigger.Enabled = true;
        }

        yield return BobRoutine();
    }

    // Once per fall: back into the field off a side edge, or up off the floor.
    private Vector2 Bounce(Vector2 stepForce)
    {
        if (areaOff || tempRig is null)
        {
            return stepForce;
        }

        var pos = Transform.Position;
        var v = tempRig.Velocity;
        // Off a side edge the ball turns back into the field, even when it was already heading in.
        if (pos.X < minPosX || pos.X > maxPosX)
        {
            areaOff = true;
            float inward = pos.X < minPosX ? 1f : -1f;
            tempRig.Velocity = v with { X = inward * MathF.Abs(v.X) };
            return stepForce with { X = inward * MathF.Abs(stepForce.X) };
        }

        if (pos.Y < minPosY)
        {
            areaOff = true;
            tempRig.Velocity = v with { Y = -v.Y };
            return stepForce with { Y = -stepForce.Y };
        }

        return stepForce;
    }

    private IEnumerator BobRoutine()
    {
        float step = BobStep;
        float change = -BobChange;
        var wait = new WaitSeconds(0.032f);
        while (true)
        {
            yield return wait;
            Transform.Position += new Vector3(0f, step, 0f);
            step += change;
            if (step <= -BobStep || step >= BobStep)
            {
                step = Math.Clamp(step, -BobStep, BobStep);
                change = -change;
            }
        }
    }
}
