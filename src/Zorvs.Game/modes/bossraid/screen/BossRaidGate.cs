using System.Globalization;

namespace Zorvs;

/// <summary>Whether a raid boss may be entered now: the player's level reaches it and its place has an entry left (the four bosses of a place share one).</summary>
public sealed class BossRaidGate(PlayerInfo player, TimeCounter timer)
{
    /// <summary>The player level reaches boss <paramref name="bn"/>.</summary>
    public bool Reached(int bn) => player.GetPlayerLevel() >= BossRaidManager.GetBosLevelInt(bn);

    /// <summary>Boss <paramref name="bn"/>'s place has an entry left.</summary>
    public bool HasEntry(int bn) => timer.GetBossRaidEnterable(bn % BossRaidManager.BossNum);

    /// <summary>Both: the boss can be fought or passed.</summary>
    public bool Open(int bn) => Reached(bn) && HasEntry(bn);

    /// <summary>The entries left at boss <paramref name="bn"/>'s place.</summary>
    public int Entries(int bn) => timer.GetBossEnterNum(bn % BossRaidManager.BossNum);

    /// <summary>A boss number as it goes into a stored key.</summary>
    public static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
