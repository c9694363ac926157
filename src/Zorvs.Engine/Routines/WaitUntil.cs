namespace Zorvs.Engine.Routines;

/// <summary>Waits until a condition holds; it is tested once a frame, from the next frame on.</summary>
public sealed class WaitUntil(Func<bool> condition)
{
    /// <summary>The condition that ends the wait.</summary>
    public Func<bool> Condition { get; } = condition;
}
