namespace Zorvs;

/// <summary>A price in gold, gems, boss points and dark souls (a special-staff step, a spell tier, a staff upgrade), tested and paid whole.</summary>
public readonly record struct StaffStepPrice(BigLong Gold, int Zorv, int BossPoint, int DarkSoul)
{
    /// <summary>The step of staff <paramref name="sn"/> (0–5 for −1) leaving level <paramref name="level"/> (0 buys it).</summary>
    public static StaffStepPrice Of(int sn, int level)
    {
        int l = Math.Clamp(level, 0, SpecialStaffManager.staffMaxLv - 1);
        if (sn < SpecialStaffManager.FirstHighStaff)
        {
            return new(SpecialStaffManager.needsGold[l], SpecialStaffManager.FirstGroupZorv(l), SpecialStaffManager.needsbossPoint[l], 0);
        }

        int row = sn - SpecialStaffManager.FirstHighStaff;
        return new(SpecialStaffManager.needsGoldsStaffs[row, l], SpecialStaffManager.needsZorvsStaffs[row, l / 5],
            SpecialStaffManager.needsbossPointsStaffs[row, l], SpecialStaffManager.needsDarkSoulsStaffs[row, l]);
    }

    /// <summary>The first holding that falls short, as its message term; null when every one is enough.</summary>
    public string? Shortage(PlayerInfo player, BossRaidManager raid, ItemManager? items)
    {
        if (raid.bossPoints < BossPoint)
        {
            return "BossPointErrorMent";
        }

        if (!player.CheckHaveGold(Gold))
        {
            return "GoldErrorMent";
        }

        if (!player.CheckHaveZorv(Zorv))
        {
            return "ZorvErrorMent";
        }

        return DarkSoul > 0 && (items?.GetHaveDarkSouls() ?? 0) < DarkSoul ? "DarkSoulErrorMent" : null;
    }

    /// <summary>Whether the manager's player can afford the step.</summary>
    public bool Affordable(SpecialStaffManager m) =>
        m.pInfo is { } p && m.bossRaidManager is { } raid && Shortage(p, raid, m.itemManager) is null;

    /// <summary>
    /// Takes the whole price, or nothing: the refundable parts go first and are given back when a later one
    /// refuses; gold, which cannot be given back as it was, is taken last. A part of zero is not taken.
    /// </summary>
    public bool Pay(PlayerInfo player, BossRaidManager raid, ItemManager? items)
    {
        if (Shortage(player, raid, items) is not null || (Zorv > 0 && !player.UseZorvs(Zorv)))
        {
            return false;
        }

        if (!raid.UseBossPointsInt(BossPoint))
        {
            player.GetZorvsHidden(Zorv);
            return false;
        }

        if (DarkSoul > 0 && (items is null || !items.UseDarkSouls(DarkSoul)))
        {
            raid.RefundBossPoints(BossPoint);
            player.GetZorvsHidden(Zorv);
            return false;
        }

        if (Gold > BigLong.zero && !player.UseGolds(Gold))
        {
            items?.GetDarkSoul(DarkSoul);
            raid.RefundBossPoints(BossPoint);
            player.GetZorvsHidden(Zorv);
            return false;
        }

        return true;
    }
}
