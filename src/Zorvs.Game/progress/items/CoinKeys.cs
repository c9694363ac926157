namespace Zorvs;

/// <summary>The coin upgrades' keys in the base store.</summary>
internal static class CoinKeys
{
    public const string TotalAttendTicket = "TotalAttendTicket";
    public const string HaveAttendTicket = "HaveAttendTicket";

    /// <summary>The committed levels, by stat: power bonus, power multiplier, mana bonus, mana multiplier.</summary>
    public static readonly string[] levels = ["CoinPowerPlusLv", "CoinPowerMulLv", "CoinManaPlusLv", "CoinManaMulLv"];
}
