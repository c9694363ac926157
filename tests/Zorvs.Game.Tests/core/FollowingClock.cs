using Zorvs.Engine.Scene;

namespace Zorvs.Game.Tests.Core;

/// <summary>
/// The device's real-time clock in a headless run: it follows the frames' real time, and a test can let
/// time pass without frames (a stalled frame, the program in the background).
/// </summary>
internal sealed class FollowingClock(World world) : TimeProvider
{
    private double skipped;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    /// <summary>Lets real seconds pass that no frame saw.</summary>
    public void Skip(double seconds) => skipped += seconds;

    public override long GetTimestamp() => (long)Math.Round((world.Time.RealTimeAsDouble + skipped) * TimestampFrequency);
}
