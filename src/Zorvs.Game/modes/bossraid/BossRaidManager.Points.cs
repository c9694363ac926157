using Zorvs.Engine.Scene;

namespace Zorvs;

// The boss-point wallet: balance, lifetime total, the two ledgers and the lifetime Hell Fire step.
public partial class BossRaidManager
{
    /// <summary>The stored balance of boss points.</summary>
    public const string BossPointsKey = "BossPoints";

    /// <summary>The stored lifetime total of boss points.</summary>
    public const string AcBossPointsKey = "AcBossPoints";

    /// <summary>The ledger of every boss point spent.</summary>
    public const string SpentLedgerKey = "BPUAmount";

    /// <summary>The ledger of every boss point gained.</summary>
    public const string GainedLedgerKey = "BPAmount";

    /// <summary>The item kind of boss points, as the in-battle panel hears of it.</summary>
    public const int BossPointKind = 83;

    /// <summary>Hell Fire's lifetime step at a total of 500 boss points.</summary>
    public static readonly HiddenStepGrant hellFireStep =
        new((int)PlayerInfo.Skill.HellFire, 3, BigCount.Of(499), static () => ScriptLocalization.HiddenBossPointOption, "{bp}", "500");

    /// <summary>The Hell Fire test has passed in this run of the program.</summary>
    public bool hellFire3;

    /// <summary>The in-battle upgrade panel, found on "GameManager" when first needed.</summary>
    public PlayAndUpInGameUI? playAndUpInGameUI;

    /// <summary>The balance.</summary>
    public int GetBossPointsInt() => bossPoints;

    /// <summary>The lifetime total.</summary>
    public int GetAcBossPoints() => acBossPoints;

    /// <summary>True when <paramref name="bp"/> is not negative and held.</summary>
    public bool CheckBossPointsInt(int bp) => bp >= 0 && bp <= bossPoints;

    /// <summary>Spends <paramref name="bp"/> boss points when held and not negative; false and nothing taken otherwise.</summary>
    public bool UseBossPointsInt(int bp)
    {
        if (!CheckBossPointsInt(bp))
        {
            return false;
        }

        var stores = World.Stores;
        stores.Base.SetInt(SpentLedgerKey, Saturate((long)stores.Base.GetInt(SpentLedgerKey) + bp));
        bossPoints -= bp;
        stores.Layered.SetInt(BossPointsKey, bossPoints);
        World.Find(PlayerInfo.SceneManagerObjectName)?.GetComponent<BossRaidUI>()?.ResetBossPoints();
        TellBattlePanel();
        return true;
    }

    /// <summary>Grants <paramref name="p"/> boss points to the balance, the lifetime total and the ledger; a grant never fails.</summary>
    public void PlusBossPoint(int p)
    {
        var stores = World.Stores;
        stores.Base.SetInt(GainedLedgerKey, Saturate((long)stores.Base.GetInt(GainedLedgerKey, 0) + p));
        bossPoints = Saturate((long)bossPoints + p);
        stores.Layered.SetInt(BossPointsKey, bossPoints);
        acBossPoints = Saturate((long)acBossPoints + p);
        stores.Layered.SetInt(AcBossPointsKey, acBossPoints);
        if (!hellFire3)
        {
            GetComponent<PlayerInfo>()?.GrantHiddenStep(hellFireStep, BigCount.Of(acBossPoints), ref hellFire3, anyScene: true);
        }

        TellBattlePanel();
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
        bossPoints = Saturate((long)bossPoints + bp);
        stores.Layered.SetInt(BossPointsKey, bossPoints);
    }

    private void TellBattlePanel()
    {
        if (PlayerInfo.GetNowScene() <= 1)
        {
            return;
        }

        if (!playAndUpInGameUI.IsAlive())
        {
            playAndUpInGameUI = World.Find(PlayerInfo.SceneManagerObjectName)?.GetComponent<PlayAndUpInGameUI>();
        }

        playAndUpInGameUI?.GetItem(BossPointKind);
    }

    private static int Saturate(long value) => (int)Math.Clamp(value, 0, int.MaxValue);
}
