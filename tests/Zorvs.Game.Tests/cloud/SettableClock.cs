namespace Zorvs.Game.Tests.Cloud;

/// <summary>A wall clock that says what the test sets.</summary>
public sealed class SettableClock(DateTimeOffset now) : TimeProvider
{
    public DateTimeOffset Now { get; set; } = now;

    public override DateTimeOffset GetUtcNow() => Now;
}
