namespace Zorvs;

/// <summary>
/// The process-wide state of every <see cref="Singleton{T}"/> type, so that a fresh game run in the same
/// process (the tests run many) starts without the instances and the shut-down marks of an earlier one.
/// </summary>
internal static class SingletonState
{
    private static readonly List<Action> resets = new();

    /// <summary>Registers how one singleton type forgets its state.</summary>
    internal static void OnReset(Action reset)
    {
        lock (resets)
        {
            resets.Add(reset);
        }
    }

    /// <summary>Forgets the instance and the shut-down mark of every singleton type used so far.</summary>
    internal static void ResetAll()
    {
        lock (resets)
        {
            foreach (var reset in resets)
            {
                reset();
            }
        }
    }
}
