using System.Collections;
using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Routines;

namespace Zorvs;

/// <summary>What every flying ball's homing shares: the pull step and the once-a-second refresh of the aim point.</summary>
internal static class BallHoming
{
    /// <summary>Velocity damping of each step of the steal balls.</summary>
    public const float StealDamping = 0.77f;

    /// <summary>
    /// One step from <paramref name="from"/> toward <paramref name="goal"/>: the pull has the strength before the
    /// step (none when already there); <paramref name="strength"/> then grows by <paramref name="grow"/> while
    /// below <paramref name="cap"/>, and <paramref name="body"/>'s velocity is damped before the pull is applied.
    /// </summary>
    /// <returns>The pull applied.</returns>
    public static Vector2 Step(Rigidbody2D? body, Vector3 from, Vector3 goal, ref float strength, float grow, float cap, float damping)
    {
        var toGoal = new Vector2(goal.X - from.X, goal.Y - from.Y);
        var pull = toGoal == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(toGoal) * strength;
        if (strength < cap)
        {
            strength += grow;
        }

        if (body is not null)
        {
            body.Velocity *= damping;
            body.AddForce(pull);
        }

        return pull;
    }

    /// <summary>
    /// Calls <paramref name="readGoal"/> once a second from a frame after the launch; the check before each wait
    /// ends the refresh once <paramref name="flying"/> turns false.
    /// </summary>
    public static IEnumerator RefreshGoal(Func<bool> flying, Action readGoal)
    {
        yield return null;
        var second = new WaitSeconds(1f);
        while (flying())
        {
            yield return second;
            readGoal();
        }
    }
}
