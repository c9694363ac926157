namespace Zorvs;

// Grants add, store at once and return true; a negative amount or an unknown rune type grants nothing.
public partial class ItemManager
{
    private const int DarkSoulKind = (int)InventoryUI.invenType.darkSoul;
    private const int MiracleKind = (int)InventoryUI.invenType.miraclePiece;
    private const int BossPassKind = (int)InventoryUI.invenType.bossPasss;
    private const int FireOrbKind = (int)InventoryUI.invenType.fireOrb;
    private const int FirstRuneKind = (int)InventoryUI.invenType.rune0;
    private const int BattleScene = 2;

    /// <summary>Grants one dark soul.</summary>
    public bool GetDarkSoul() => GetDarkSoul(1);

    /// <summary>Grants <paramref name="numbers"/> dark souls.</summary>
    public bool GetDarkSoul(int numbers) => Grant(ref haveDarkSouls, numbers, ItemKeys.HaveDarkSouls, DarkSoulKind, panel: true);

    /// <summary>Grants one miracle piece.</summary>
    public bool GetMiraclePiece() => Grant(ref haveMiraclePieces, 1, ItemKeys.HaveMiraclePieces, MiracleKind, panel: true);

    /// <summary>Grants one fire orb, also counted among every fire orb ever granted.</summary>
    public bool GetFireOrb() => GetFireOrb(1);

    /// <summary>Grants <paramref name="numbers"/> fire orbs, also counted among every fire orb ever granted.</summary>
    public bool GetFireOrb(int numbers)
    {
        if (!Grant(ref haveFireOrbs, numbers, ItemKeys.HaveFireOrbs, FireOrbKind, panel: false))
        {
            return false;
        }

        AddToLedger(ItemKeys.GetFireOrbAmount, numbers);
        return true;
    }

    /// <summary>Grants <paramref name="pn"/> boss passes; the holding stops at <see cref="MaxHaveBossPass"/>.</summary>
    public bool GetBossPass(int pn)
    {
        if (pn < 0)
        {
            return false;
        }

        haveBossPasss = (int)Math.Min((long)haveBossPasss + pn, MaxHaveBossPass);
        return Stored(haveBossPasss, ItemKeys.HaveBossPasss, BossPassKind, panel: true);
    }

    /// <summary>Grants one rune of <paramref name="type"/> (0 to 28).</summary>
    public bool GetRune(int type) => GetRune(type, 1);

    /// <summary>Grants <paramref name="numbers"/> runes of <paramref name="type"/> (0 to 28); the limits are the callers' to test.</summary>
    public bool GetRune(int type, int numbers) =>
        IsRune(type) && Grant(ref haveRunes[type], numbers, ItemKeys.HaveRunes(type), FirstRuneKind + type, panel: true);

    /// <summary>Grants one Halloween item.</summary>
    public bool GetHalloweenObj() => GrantOne(ref haveHalloweenObj, ItemKeys.HaveHalloweenObj, InventoryUI.invenType.halloweenObj);

    /// <summary>Grants one tears crystal.</summary>
    public bool GetTearsCrystal() => GrantOne(ref haveTearsCrystal, ItemKeys.HaveTearsCrystal, InventoryUI.invenType.tearsCrystal);

    /// <summary>Grants one candy cane.</summary>
    public bool GetCandyCane() => GrantOne(ref haveCandyCane, ItemKeys.HaveCandyCane, InventoryUI.invenType.candyCane);

    /// <summary>Grants one first lucky bag.</summary>
    public bool GetLuckyBag1() => GrantOne(ref haveLuckyBag1, ItemKeys.HaveLuckyBag1, InventoryUI.invenType.luckyBag1);

    /// <summary>Grants one second lucky bag.</summary>
    public bool GetLuckyBag2() => GrantOne(ref haveLuckyBag2, ItemKeys.HaveLuckyBag2, InventoryUI.invenType.luckyBag2);

    /// <summary>Gives back <paramref name="n"/> spent fire orbs after a spell's book upgrades were reset; false for a negative count.</summary>
    public bool ResetFireOrbs(int n)
    {
        if (!Grant(ref haveFireOrbs, n, ItemKeys.HaveFireOrbs, FireOrbKind, panel: false))
        {
            return false;
        }

        AddToLedger(ItemKeys.UseFireOrb, -n);
        AddToLedger(ItemKeys.ResetFireOrb, n);
        AddToLedger(ItemKeys.ResetFireOrbCnt, 1);
        return true;
    }

    private bool GrantOne(ref int count, string key, InventoryUI.invenType kind) => Grant(ref count, 1, key, (int)kind, panel: false);

    private bool Grant(ref int count, int amount, string key, int kind, bool panel)
    {
        if (amount < 0)
        {
            return false;
        }

        count = (int)Math.Min((long)count + amount, int.MaxValue);
        return Stored(count, key, kind, panel);
    }

    // In a battle the upgrade panel (for the kinds it counts) and the battle inventory show the new count.
    private bool Stored(int count, string key, int kind, bool panel)
    {
        Layered.SetInt(key, count);
        if (PlayerInfo.GetNowScene() != BattleScene)
        {
            return true;
        }

        if (panel)
        {
            UpgradePanel()?.GetItem(kind);
        }

        World.Find("GameManager")?.GetComponent<InventoryUI>()?.SetInventoryWithNewItem(kind, count);
        return true;
    }

    private PlayAndUpInGameUI? UpgradePanel()
    {
        if (playAndUpInGameUI is null || playAndUpInGameUI.IsDestroyed)
        {
            playAndUpInGameUI = World.Find("GameManager")?.GetComponent<PlayAndUpInGameUI>();
        }

        return playAndUpInGameUI;
    }

    private void AddToLedger(string key, int n) => Base.SetInt(key, ClockMath.Saturate((long)Base.GetInt(key, 0) + n));
}
