namespace Zorvs;

/// <summary>How a rewarded advert ended.</summary>
public enum AdvertResult
{
    /// <summary>Watched to the end: the reward is paid.</summary>
    Finished,

    /// <summary>Skipped: no reward.</summary>
    Skipped,
}
