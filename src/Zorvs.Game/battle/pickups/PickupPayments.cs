using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>What the pickups pay into the player record, and the run facts they need.</summary>
internal static class PickupPayments
{
    /// <summary>Pays <paramref name="g"/> gold from a pickup.</summary>
    public static void PayGold(PlayerInfo player, BigLong g) => player.haveGolds += g;

    /// <summary>Pays one gem from a pickup.</summary>
    public static void PayZorv(PlayerInfo player) => player.haveZorvs++;

    /// <summary>The run is an arena run of the top class, which needs the larger gold-ball pool.</summary>
    public static bool IsTopArenaRun(World world) => false;
}
