namespace Zorvs;

/// <summary>What the clock needs of the boss raid: the level each raid boss asks for, and paying with boss points.</summary>
public interface IBossRaidServices
{
    /// <summary>The player level that boss <paramref name="bn"/> requires.</summary>
    int GetBosLevelInt(int bn);

    /// <summary>Takes <paramref name="bp"/> boss points when that many are held; whether it did.</summary>
    bool UseBossPointsInt(int bp);
}
