namespace Zorvs;

/// <summary>
/// The item grants the attendance claim pays that the item and coin managers do not offer yet, in their stored
/// keys. A manager's own operation of the same name takes over as soon as it exists.
/// </summary>
public static class AttendanceGrants
{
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

    /// <summary>Whether the tickets held pay the next step (level ÷ 10 + 1 tickets) of any coin stat below its top.</summary>
    public static bool CheckPossibleUpgrade(this CoinManager coins)
    {
        int held = Math.Max(0, coins.World.Stores.Base.GetInt("HaveAttendTicket"));
        return coinLevelKeys.Select(key => Math.Max(0, coins.World.Stores.Base.GetInt(key)))
            .Any(lv => lv < CoinTopLevel && held >= (lv / 10) + 1);
    }

    private static int Add(int held, int n) => (int)Math.Clamp((long)Math.Max(0, held) + n, 0, int.MaxValue);
}
