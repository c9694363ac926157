namespace Zorvs;

/// <summary>
/// A bought spell tier, sold the same way at home and in a battle: the checks in their order, the whole price,
/// and the steps the sale writes before the player record changes the tier. <paramref name="OfferSteps"/> is the
/// step count at which the tier is offered.
/// </summary>
public sealed record SpellTierSale(HiddenTierUpgrade Upgrade, StaffStepPrice Price, string TypeErrorTerm, int OfferSteps)
{
    /// <summary>The ledger of boss points spent on spell tiers.</summary>
    public const string LedgerKey = "BPUSkill";

    /// <summary>The over tier: 400,000 gems and 4,000 boss points.</summary>
    public static readonly SpellTierSale over =
        new(HiddenTierUpgrade.over, new StaffStepPrice(BigLong.zero, 400_000, 4_000, 0), "OverSkillTypeErrorMent", 5);

    /// <summary>The mythic tier: 3 × 10^39 gold, 400,000 gems, 25,000 boss points and 2,000 dark souls.</summary>
    public static readonly SpellTierSale mythic =
        new(HiddenTierUpgrade.mythic, new StaffStepPrice(new BigLong(30_000_000, 9), 400_000, 25_000, 2_000), "MythicSkillTypeErrorMent", 7);

    /// <summary>The first check spell <paramref name="sn"/> fails, as its message term; null when it can be bought.</summary>
    public string? Refusal(PlayerInfo player, BossRaidManager? raid, ItemManager? items, int sn)
    {
        if (player.GetSkillLevel(sn) < Upgrade.MinLevel)
        {
            return "SkillLevelErrorMent";
        }

        if (SpellTiers.Of(player.GetSkillIsHidden(sn)) != Upgrade.From)
        {
            return TypeErrorTerm;
        }

        if (!player.CheckHaveGold(Price.Gold))
        {
            return "GoldErrorMent";
        }

        if (!player.CheckHaveZorv(Price.Zorv))
        {
            return "ZorvErrorMent";
        }

        if ((raid?.bossPoints ?? 0) < Price.BossPoint)
        {
            return "BossPointErrorMent";
        }

        return Price.DarkSoul > 0 && (items?.GetHaveDarkSouls() ?? 0) < Price.DarkSoul ? "DarkSoulErrorMent" : null;
    }

    /// <summary>
    /// Sells the tier to spell <paramref name="sn"/>: the whole price is taken only when the player record will
    /// accept the change, then the step, the over mark, the progress count and the ledger are written and the tier
    /// changes. False with nothing taken or written otherwise.
    /// </summary>
    public bool Sell(PlayerInfo player, BossRaidManager? raid, ItemManager? items, int sn)
    {
        if (raid is null || Refusal(player, raid, items, sn) is not null || !player.TierStepReady(sn, Upgrade)
            || !Price.Pay(player, raid, items))
        {
            return false;
        }

        var stores = player.World.Stores;
        var keys = new SpellKeys(SpellTable.NameOf(sn));
        stores.Base.SetInt(LedgerKey, (int)Math.Min(int.MaxValue, (long)stores.Base.GetInt(LedgerKey) + Price.BossPoint));
        stores.Base.SetInt(keys.Hidden(Upgrade.MinSteps), Upgrade.MinSteps);
        stores.Base.SetInt(keys.Over, Upgrade.OverMark);
        stores.Layered.SetInt(keys.Up, Upgrade.MinSteps);
        return Upgrade == HiddenTierUpgrade.over ? player.UpgradeSkillWithHidden2(sn) : player.UpgradeSkillWithHidden3(sn);
    }
}
