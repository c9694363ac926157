namespace Zorvs;

// Spends take n only when at least n are held; a negative n, too few held or an unknown rune type change nothing.
public partial class ItemManager
{
    /// <summary>Takes <paramref name="n"/> dark souls; whether it did.</summary>
    public bool UseDarkSouls(int n) => Spend(ref haveDarkSouls, n, ItemKeys.HaveDarkSouls, DarkSoulKind);

    /// <summary>Takes <paramref name="n"/> miracle pieces; whether it did.</summary>
    public bool UseMiraclePieces(int n) => Spend(ref haveMiraclePieces, n, ItemKeys.HaveMiraclePieces, MiracleKind);

    /// <summary>Takes <paramref name="n"/> fire orbs, counted as spent; whether it did.</summary>
    public bool UseFireOrbs(int n)
    {
        if (!Spend(ref haveFireOrbs, n, ItemKeys.HaveFireOrbs, kind: null))
        {
            return false;
        }

        AddToLedger(ItemKeys.UseFireOrb, n);
        return true;
    }

    /// <summary>Takes <paramref name="n"/> boss passes, counted as used; whether it did.</summary>
    public bool UseBossPasss(int n)
    {
        if (!Spend(ref haveBossPasss, n, ItemKeys.HaveBossPasss, BossPassKind))
        {
            return false;
        }

        AddToLedger(ItemKeys.BPassUse, n);
        return true;
    }

    /// <summary>Takes <paramref name="n"/> runes of <paramref name="type"/> (0 to 28); whether it did.</summary>
    public bool UseRunes(int type, int n) => IsRune(type) && Spend(ref haveRunes[type], n, ItemKeys.HaveRunes(type), FirstRuneKind + type);

    // The battle inventory is rebuilt by the screen that spent; only the upgrade panel is told here.
    private bool Spend(ref int count, int n, string key, int? kind)
    {
        if (n < 0 || count < n)
        {
            return false;
        }

        count -= n;
        Layered.SetInt(key, count);
        if (kind is { } k && PlayerInfo.GetNowScene() == BattleScene)
        {
            UpgradePanel()?.GetItem(k);
        }

        return true;
    }
}
