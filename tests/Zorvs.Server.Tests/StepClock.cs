namespace Zorvs.Server.Tests;

/// <summary>A clock the test moves.</summary>
internal sealed class StepClock(DateTimeOffset now) : TimeProvider
{
    public DateTimeOffset Now { get; set; } = now;

    public override DateTimeOffset GetUtcNow() => Now;
}
