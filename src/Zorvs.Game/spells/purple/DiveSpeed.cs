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

    /// <summary>Applies one step's change of <paramref name="speed"/> and returns the phase that follows <paramref name="phase"/>.</summary>
    public static int Next(int phase, ref float speed, float maxSpeed, float increaseSpeed, float minusSpeed)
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
