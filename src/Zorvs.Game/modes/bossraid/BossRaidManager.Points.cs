namespace Zorvs;

public partial class BossRaidManager
{
    /// <summary>The stored balance of boss points.</summary>
    public const string BossPointsKey = "BossPoints";

    /// <summary>The ledger of every boss point spent.</summary>
    public const string SpentLedgerKey = "BPUAmount";

    /// <inheritdoc />
    protected override void Start() => bossPoints = Math.Max(0, World.Stores.Layered.GetInt(BossPointsKey));

    /// <summary>Spends <paramref name="bp"/> boss points when held and not negative; false and nothing taken otherwise.</summary>
    public bool UseBossPointsInt(int bp)
    {
        if (bp < 0 || bp > bossPoints)
        {
            return false;
        }

        var stores = World.Stores;
        stores.Base.SetInt(SpentLedgerKey, (int)Math.Min(int.MaxValue, (long)stores.Base.GetInt(SpentLedgerKey) + bp));
        bossPoints -= bp;
        stores.Layered.SetInt(BossPointsKey, bossPoints);
        return true;
    }

    /// <summary>Gives back boss points of a spend whose purchase was refused; the ledger is put back too.</summary>
    public void RefundBossPoints(int bp)
    {
        if (bp <= 0)
        {
            return;
        }

        var stores = World.Stores;
        stores.Base.SetInt(SpentLedgerKey, Math.Max(0, stores.Base.GetInt(SpentLedgerKey) - bp));
        bossPoints = (int)Math.Min(int.MaxValue, (long)bossPoints + bp);
        stores.Layered.SetInt(BossPointsKey, bossPoints);
    }
}
