using Zorvs.Engine.Scene;
using Zorvs.Engine.Storage;

namespace Zorvs;

/// <summary>
/// The attendance tickets and the four coin stats bought with them (power bonus, power multiplier, mana bonus,
/// mana multiplier), on the persistent object. Tickets are never used up for good: the coin screen edits working
/// copies, may hand every ticket back, and nothing reaches the player until the copies are committed.
/// </summary>
public partial class CoinManager : Component
{
    /// <summary>The number of coin stats.</summary>
    public const int StatCount = 4;

    /// <summary>The highest level of a coin stat.</summary>
    public const int MaxLevel = 300;

    private const int PercentPerLevel = 5;

    /// <summary>Tickets ever gained.</summary>
    public int totalAttendTicket;

    /// <summary>Tickets not spent on levels.</summary>
    public int haveAttendTicket;

    /// <summary>The committed levels, by stat.</summary>
    public int[] levels = new int[StatCount];

    /// <summary>The coin screen's working ticket count.</summary>
    public int tempTicket;

    /// <summary>The coin screen's working levels, by stat.</summary>
    public int[] tempLevels = new int[StatCount];

    /// <summary>The power and mana bonuses in whole percents.</summary>
    public int powerPlus;

    /// <inheritdoc cref="powerPlus"/>
    public int manaPlus;

    /// <summary>The power and mana multipliers.</summary>
    public double powerMul = 1.0;

    /// <inheritdoc cref="powerMul"/>
    public double manaMul = 1.0;

    /// <summary>The player record on the same object.</summary>
    public PlayerInfo? pInfo;

    private IKeyValueStore Base => World.Stores.Base;

    /// <inheritdoc />
    protected override void Awake() => pInfo = GetComponent<PlayerInfo>();

    /// <inheritdoc />
    protected override void Start() => FirstSet();

    /// <summary>Loads the tickets and levels and pushes the bonuses into the player record.</summary>
    public void FirstSet()
    {
        // A stored level outside 0 to 300 or a negative count would break the table lookup or the commit check.
        totalAttendTicket = Math.Max(0, Base.GetInt(CoinKeys.TotalAttendTicket, 0));
        haveAttendTicket = Math.Clamp(Base.GetInt(CoinKeys.HaveAttendTicket, 0), 0, totalAttendTicket);
        for (int t = 0; t < StatCount; t++)
        {
            levels[t] = Math.Clamp(Base.GetInt(CoinKeys.levels[t], 0), 0, MaxLevel);
        }

        SetBonuses();
        if (levels[0] > 0 || levels[1] > 0)
        {
            pInfo?.SetAmountPower();
        }

        if (levels[2] > 0 || levels[3] > 0)
        {
            pInfo?.SetAmountMana();
        }
    }

    /// <summary>Reloads after a cloud load rewrote the keys.</summary>
    public void GetSetPPDatas() => FirstSet();

    /// <summary>The stored tickets and levels for the cloud save, 0 where a key is absent.</summary>
    public FireBaseManager.CoinData GetCoinDatas() => new()
    {
        totalAttendTicket = Base.GetInt(CoinKeys.TotalAttendTicket, 0),
        haveAttendTicket = Base.GetInt(CoinKeys.HaveAttendTicket, 0),
        coinPowerPlusLv = Base.GetInt(CoinKeys.levels[0], 0),
        coinPowerMulLv = Base.GetInt(CoinKeys.levels[1], 0),
        coinManaPlusLv = Base.GetInt(CoinKeys.levels[2], 0),
        coinManaMulLv = Base.GetInt(CoinKeys.levels[3], 0),
    };

    /// <summary>Grants <paramref name="pn"/> tickets; false for a negative count.</summary>
    public bool GetAttendTicket(int pn)
    {
        if (pn < 0)
        {
            return false;
        }

        haveAttendTicket = ClockMath.Saturate((long)haveAttendTicket + pn);
        totalAttendTicket = ClockMath.Saturate((long)totalAttendTicket + pn);
        Base.SetInt(CoinKeys.TotalAttendTicket, totalAttendTicket);
        Base.SetInt(CoinKeys.HaveAttendTicket, haveAttendTicket);
        if (PlayerInfo.GetNowScene() >= 2)
        {
            World.Find("GameManager")?.GetComponent<InventoryUI>()?.SetInventoryWithNewItem((int)InventoryUI.invenType.attendTicket, haveAttendTicket);
        }

        return true;
    }

    /// <summary>Spends <paramref name="n"/> owned tickets outside the coin screen; false when fewer are owned.</summary>
    public bool UseAttendTickets(int n)
    {
        if (n < 0 || haveAttendTicket < n)
        {
            return false;
        }

        haveAttendTicket -= n;
        Base.SetInt(CoinKeys.HaveAttendTicket, haveAttendTicket);
        return true;
    }

    /// <summary>Attendance tickets held.</summary>
    public int GetHaveAttendTicket() => haveAttendTicket;

    /// <summary>Whether the owned tickets pay the price of a committed stat's next step; the hint looks at the price only, not at the top level.</summary>
    public bool CheckPossibleUpgrade() => levels.Any(lv => haveAttendTicket > lv / 10);

    /// <summary>The tickets the steps from level 0 up to <paramref name="lv"/> cost in all.</summary>
    public static int GetLevelNeedsTickets(int lv)
    {
        int q = lv / 10;
        int r = lv % 10;
        return (5 * q * (q + 1)) + ((q + 1) * r);
    }

    /// <summary>Magic-power bonus as a fraction of the base.</summary>
    public double GetPlusPowerPer() => powerPlus * 0.01;

    /// <summary>Mana bonus as a fraction of the base.</summary>
    public double GetPlusManaPer() => manaPlus * 0.01;

    /// <summary>Final magic-power factor.</summary>
    public double GetMulPowerPer() => powerMul;

    /// <summary>Final mana factor.</summary>
    public double GetMulManaPer() => manaMul;

    private void SetBonuses()
    {
        powerPlus = levels[0] * PercentPerLevel;
        powerMul = AltarManager.multiplyDotOnePer[levels[1]];
        manaPlus = levels[2] * PercentPerLevel;
        manaMul = AltarManager.multiplyDotOnePer[levels[3]];
    }
}
