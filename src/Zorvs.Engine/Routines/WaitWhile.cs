namespace Zorvs.Engine.Routines;

/// <summary>Waits while a condition holds; it is tested once a frame, from the next frame on.</summary>
public sealed class WaitWhile(Func<bool> condition)
{
    /// <summary>The condition that keeps the wait going.</summary>
    public Func<bool> Condition { get; } = condition;
}
