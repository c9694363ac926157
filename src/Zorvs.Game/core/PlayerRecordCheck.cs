using Zorvs.Engine.Storage;

namespace Zorvs;

/// <summary>
/// Tells a store that never held a player from one whose player record is damaged. The first load
/// makes a new player when the level is absent, so a store that holds any of the player's holdings
/// but no valid level would silently start a new player over the old one's gold, gems and spells.
/// Only the keys the first load has always written together are required; the rest may be absent.
/// </summary>
public static class PlayerRecordCheck
{
    /// <summary>What is wrong with the player record in <paramref name="stores"/>, or null when it is sound or was never made.</summary>
    public static string? FindDamage(ProfileStores stores)
    {
        var baseStore = stores.Base;
        var layered = stores.Layered;
        bool hasPlayer = baseStore.HasKey(PlayerKeys.PlayerLevel) || baseStore.HasKey(PlayerKeys.PlayerExp)
            || layered.HasKey(PlayerKeys.HaveZorvs) || layered.HasKey(PlayerKeys.HaveGolds);
        if (!hasPlayer)
        {
            return null;
        }

        if (baseStore.GetInt(PlayerKeys.PlayerLevel, int.MinValue) < 1)
        {
            return "holds a player whose level is missing or not a level";
        }

        if (layered.HasKey(PlayerKeys.HaveZorvs) && layered.GetInt(PlayerKeys.HaveZorvs, int.MinValue) == int.MinValue)
        {
            return "holds a player whose gems are not a number";
        }

        return null;
    }
}
