namespace Zorvs;

/// <summary>The gems the home advert offers (and pays) by player level and over-level.</summary>
public static class AdsZorvOffer
{
    // Upper level bounds (exclusive) and their gems; from level 2400 the over-level decides.
    private static readonly (int Below, int Zorvs)[] steps =
    [
        (200, 25),
        (500, 40),
        (800, 50),
        (1200, 60),
        (1800, 70),
        (2400, 80),
    ];

    /// <summary>The gems for player level <paramref name="level"/> and over-level <paramref name="overLevel"/>.</summary>
    public static int For(int level, int overLevel)
    {
        foreach (var (below, zorvs) in steps)
        {
            if (level < below)
            {
                return zorvs;
            }
        }

        return overLevel >= 1 ? 100 + (5 * (overLevel / 100)) : 95;
    }
}
