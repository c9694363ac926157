namespace Zorvs;

/// <summary>A boss behaviour with a guard that lets only token damage through and answers spell hits.</summary>
public interface IGuardAction
{
    /// <summary>The guard is up.</summary>
    bool GuardOn { get; }

    /// <summary>The guard's answer to one spell hit.</summary>
    void GuardEffect();
}
