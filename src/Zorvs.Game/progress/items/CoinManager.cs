using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The coin upgrades, on the persistent object; here the bonuses the player record reads (neutral before any upgrade).</summary>
public class CoinManager : Component
{
    /// <summary>Magic-power bonus as a fraction of the base.</summary>
    public double GetPlusPowerPer() => 0;

    /// <summary>Mana bonus as a fraction of the base.</summary>
    public double GetPlusManaPer() => 0;

    /// <summary>Final magic-power factor.</summary>
    public double GetMulPowerPer() => 1.0;

    /// <summary>Final mana factor.</summary>
    public double GetMulManaPer() => 1.0;

    /// <summary>Attendance tickets held, as the attendance claim stores them.</summary>
    public int GetHaveAttendTicket() => Math.Max(0, World.Stores.Base.GetInt("HaveAttendTicket"));
}
