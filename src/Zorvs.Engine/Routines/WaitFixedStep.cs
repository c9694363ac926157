namespace Zorvs.Engine.Routines;

/// <summary>Waits for the next fixed step; the routine resumes right after it.</summary>
public sealed class WaitFixedStep
{
    /// <summary>A shared instance; the wait has no state.</summary>
    public static WaitFixedStep Instance { get; } = new();
}
