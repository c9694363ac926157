namespace Zorvs;

/// <summary>
/// The average-price table: for each tier in turn and each of its levels, the mean price of the ten spells.
/// A spell's cost level is the last entry its price exceeds.
/// </summary>
public static class SpellAveragePrices
{
    /// <summary>Entries: 25 + 35 + 55 + 350 levels.</summary>
    public const int Count = 465;

    private static readonly SpellTier[] tiers = [SpellTier.Normal, SpellTier.Hidden, SpellTier.Over, SpellTier.Mythic];

    /// <summary>Builds the table from the spells' base values and mana-growth multipliers.</summary>
    public static BigLong[] Build()
    {
        var table = new BigLong[Count];
        int j = 0;
        var damage = new BigLong[SpellTable.Count];
        var stand = new BigLong[SpellTable.Count];
        foreach (var tier in tiers)
        {
            for (int s = 0; s < SpellTable.Count; s++)
            {
                damage[s] = SpellBaseValues.Of(s, tier).Damage;
                stand[s] = SpellBaseValues.AverageTableStandPrice(s, tier);
                table[j] = table[j] + stand[s];
            }

            table[j] = table[j] * 0.1;
            j++;
            for (int m = 2; m <= SpellTiers.Cap(tier); m++)
            {
                table[j] = MeanPriceAt(tier, m, damage, stand);
                j++;
            }
        }

        return table;
    }

    private static BigLong MeanPriceAt(SpellTier tier, int level, BigLong[] damage, BigLong[] stand)
    {
        var factor = SpellCurve.DamageFactor(tier);
        var sum = BigLong.zero;
        for (int s = 0; s < SpellTable.Count; s++)
        {
            damage[s] = damage[s] * factor;
            sum = sum + SpellCurve.Price(s, tier, level, damage[s], SpellTable.Of(s).MagicRangeType, stand[s], SpellCurve.OverSlopeAverage);
        }

        return sum * 0.1;
    }
}
