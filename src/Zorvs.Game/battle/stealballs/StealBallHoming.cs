using System.Numerics;
using Zorvs.Engine.Physics;

namespace Zorvs;

/// <summary>The homing step the steal balls share: damp the velocity, then pull toward the aim point.</summary>
internal static class StealBallHoming
{
    /// <summary>Velocity damping of each step.</summary>
    public const float Damping = 0.77f;

    /// <summary>The pull of <paramref name="strength"/> from <paramref name="from"/> toward <paramref name="goal"/>; none when already there.</summary>
    public static Vector2 PullToward(Vector3 from, Vector3 goal, float strength)
    {
        var toGoal = new Vector2(goal.X - from.X, goal.Y - from.Y);
        return toGoal == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(toGoal) * strength;
    }

    /// <summary>Damps <paramref name="body"/>'s velocity and applies <paramref name="pull"/>.</summary>
    public static void Apply(Rigidbody2D? body, Vector2 pull)
    {
        if (body is null)
        {
            return;
        }

        body.Velocity *= Damping;
        body.AddForce(pull);
    }

}
