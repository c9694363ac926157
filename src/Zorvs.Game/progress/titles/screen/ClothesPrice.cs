namespace Zorvs;

/// <summary>
/// What raising a clothes type from one level costs, and paying it whole: every price is checked before any is
/// taken, so a purchase never keeps part of a payment.
/// </summary>
public readonly record struct ClothesPrice(BigLong Gold, int Gems, int DarkSouls, int Runes)
{
    /// <summary>The price of raising a type from <paramref name="lv"/>; null at the top level or outside the tables.</summary>
    public static ClothesPrice? Of(int lv) =>
        lv < 0 || lv >= ClothesManager.maxLevel
            ? null
            : new ClothesPrice(ClothesManager.clothesUpgradeCost[lv], ClothesManager.clothesUpgradeCostZorv[lv],
                ClothesManager.clothesUpgradeCostDarkSoul[lv], ClothesManager.clothesUpgradeCostRune[lv]);

    /// <summary>Whether the player holds every part of the price, the runes of <paramref name="type"/>'s kind.</summary>
    public bool Affordable(PlayerInfo player, ItemManager items, int type) =>
        player.CheckHaveGold(Gold) && player.CheckHaveZorv(Gems)
        && items.GetHaveDarkSouls() >= DarkSouls && items.GetHaveRunes(type) >= Runes;

    /// <summary>Takes the whole price, or nothing when any part is not held.</summary>
    public bool Pay(PlayerInfo player, ItemManager items, int type)
    {
        if (!Affordable(player, items, type))
        {
            return false;
        }

        player.UseGolds(Gold);
        player.UseZorvs(Gems);
        if (DarkSouls > 0)
        {
            items.UseDarkSouls(DarkSouls);
        }

        items.UseRunes(type, Runes);
        return true;
    }
}
