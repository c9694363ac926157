namespace Zorvs;

/// <summary>What the cloud's dependency check found.</summary>
public enum DependencyStatus
{
    /// <summary>Our server answered as ours.</summary>
    Available,

    /// <summary>No server answered, or it is not ours.</summary>
    UnavailableOther,
}
