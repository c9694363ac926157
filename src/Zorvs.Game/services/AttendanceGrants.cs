using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The item grants the attendance claim pays that the item and coin managers do not offer yet, in their stored
/// keys. A manager's own operation of the same name takes over as soon as it exists.
/// </summary>
public static class AttendanceGrants
{
    /// <summary>The most boss passes held.</summary>
    public const int BossPassCap = 5000;

    /// <summary>The top level of a coin stat.</summary>
    public const int CoinTopLevel = 300;

    private static readonly string[] coinLevelKeys = ["CoinPowerPlusLv", "CoinPowerMulLv", "CoinManaPlusLv", "CoinManaMulLv"];

    /// <summary>Adds <paramref name="pn"/> attendance tickets to those held and to the total received.</summary>
    public static bool GetAttendTicket(this CoinManager coins, int pn)
    {
        var store = coins.World.Stores.Base;
        store.SetInt("HaveAttendTicket", Add(store.GetInt("HaveAttendTicket"), pn));
        store.SetInt("TotalAttendTicket", Add(store.GetInt("TotalAttendTicket"), pn));
        return true;
    }

    /// <summary>The attendance tickets held.</summary>
    public static int GetHaveAttendTicket(this CoinManager coins) => Math.Max(0, coins.World.Stores.Base.GetInt("HaveAttendTicket"));

    /// <summary>Whether the tickets held pay the next step (level ÷ 10 + 1 tickets) of any coin stat below its top.</summary>
    public static bool CheckPossibleUpgrade(this CoinManager coins)
    {
        int held = coins.GetHaveAttendTicket();
        return coinLevelKeys.Select(key => Math.Max(0, coins.World.Stores.Base.GetInt(key)))
            .Any(lv => lv < CoinTopLevel && held >= (lv / 10) + 1);
    }

    /// <summary>Adds <paramref name="numbers"/> dark souls.</summary>
    public static bool GetDarkSoul(this ItemManager items, int numbers) => AddLayered(items, "HaveDarkSouls", numbers, int.MaxValue);

    /// <summary>Adds <paramref name="pn"/> boss passes, keeping at most 5,000.</summary>
    public static bool GetBossPass(this ItemManager items, int pn) => AddLayered(items, "HaveBossPasss", pn, BossPassCap);

    /// <summary>Adds one unidentified gem stone of <paramref name="unidenRank"/>.</summary>
    public static void GetUnidentifiedZorvStone(this ZorvStoneManager stones, int unidenRank) =>
        AddLayered(stones, "HaveUnidentifiedZorvStone" + unidenRank.ToString(System.Globalization.CultureInfo.InvariantCulture), 1, int.MaxValue);

    private static bool AddLayered(Component manager, string key, int n, int cap)
    {
        var store = manager.World.Stores.Layered;
        store.SetInt(key, Math.Min(cap, Add(store.GetInt(key), n)));
        return true;
    }

    private static int Add(int held, int n) => (int)Math.Clamp((long)Math.Max(0, held) + n, 0, int.MaxValue);
}
