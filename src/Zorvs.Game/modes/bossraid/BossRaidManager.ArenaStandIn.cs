namespace Zorvs;

// The least of the raid the arena's reward roll needs until the raid's own tables arrive.
public partial class BossRaidManager
{
    private const int LastRaidBoss = 35;
    private const int NoBossLevel = 99999999;
    private const int StandInLevelStep = 1000;

    /// <summary>The stage level of raid boss <paramref name="bn"/> at difficulty <paramref name="selectLevel"/>; 99999999 for no such boss.</summary>
    public int GetBossLevel(int bn, int selectLevel) =>
        bn is < 0 or > LastRaidBoss ? NoBossLevel : (bn + 1 + Math.Max(0, selectLevel)) * StandInLevelStep;

    /// <summary>Adds <paramref name="p"/> boss points to the balance and to the lifetime total.</summary>
    public void PlusBossPoint(int p)
    {
        if (p <= 0)
        {
            return;
        }

        var layered = World.Stores.Layered;
        bossPoints = (int)Math.Min(int.MaxValue, (long)bossPoints + p);
        layered.SetInt(BossPointsKey, bossPoints);
        layered.SetInt("AcBossPoints", (int)Math.Min(int.MaxValue, (long)layered.GetInt("AcBossPoints") + p));
    }
}
