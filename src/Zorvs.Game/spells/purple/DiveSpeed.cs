using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The speed phases of the diving bonus balls: speed up to the top speed, slow down to half a unit per step,
/// then one more step before the dive ends.
/// </summary>
internal static class DiveSpeed
{
    public const int Rising = 0;
    public const int Falling = 1;
    public const int Stopped = 2;

    /// <summary>The dive is over.</summary>
    public const int Ended = 3;

    private const float SlowestSpeed = 0.5f;

    /// <summary>The unit heading from <paramref name="from"/> to <paramref name="to"/> in the plane; straight down when they meet.</summary>
    public static Vector3 Heading(Vector3 from, Vector3 to)
    {
        var d = new Vector3(to.X - from.X, to.Y - from.Y, 0f);
        return d == Vector3.Zero ? -Vector3.UnitY : Vector3.Normalize(d);
    }

    /// <summary>
    /// Moves <paramref name="body"/> one step of <paramref name="speed"/> along <paramref name="heading"/>, then changes
    /// the speed for the next step; false once the dive is over.
    /// </summary>
    public static bool Advance(
        Transform body, ref Vector3 pos, Vector3 heading, ref float speed, ref int phase, float maxSpeed, float increaseSpeed, float minusSpeed)
    {
        pos += heading * speed;
        body.Position = pos;
        phase = Next(phase, ref speed, maxSpeed, increaseSpeed, minusSpeed);
        return phase != Ended;
    }

    /// <summary>Applies one step's change of <paramref name="speed"/> and returns the phase that follows <paramref name="phase"/>.</summary>
    private static int Next(int phase, ref float speed, float maxSpeed, float increaseSpeed, float minusSpeed)
    {
        switch (phase)
        {
            case Rising when speed < maxSpeed:
                speed += increaseSpeed;
                return Rising;
            case Rising:
                return Falling;
            case Falling when speed > SlowestSpeed:
                speed -= minusSpeed;
                return Falling;
            case Falling:
                return Stopped;
            default:
                return Ended;
        }
    }
}
