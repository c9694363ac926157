using Zorvs.Engine.Scene;
using Zorvs.Engine.Storage;

namespace Zorvs;

/// <summary>
/// The over-levels on the persistent object: after player level 3000 a second level 0 to 9,999 rises with mission
/// experience and pays two points per level for five stats the player record pulls when it recomputes.
/// </summary>
public partial class OverLevelManager : Component
{
    /// <summary>The stored over level (layered store).</summary>
    public const string OverPlayerLevelKey = "OverPlayerLevel";

    /// <summary>The unspent points (layered store).</summary>
    public const string HaveOverPointKey = "HaveOverPoint";

    /// <summary>The experience towards the next over level (base store).</summary>
    public const string OverLevelExpKey = "OverLevelExp";

    /// <summary>The moment the last over level was reached (base store), "9999=" and a packed date.</summary>
    public const string OverMaxStrKey = "OverMaxStr";

    /// <summary>The highest over level.</summary>
    public static readonly int overMaxLevel = OverLevelCurve.MaxLevel;

    /// <summary>The cap of the power, mana and gold points.</summary>
    public static readonly int normalStatLimit = 9_999;

    /// <summary>The cap of the mana-cost reduction and spell-damage points.</summary>
    public static readonly int specialStatLimit = 200;

    /// <summary>The player level at which the over-level opens.</summary>
    public const int OpeningPlayerLevel = 3000;

    /// <summary>The over-level is open: the stored player level is the cap.</summary>
    public bool overPossible;

    /// <summary>The current over level, 0 to 9,999.</summary>
    public int overLevel;

    /// <summary>The experience the current over level needs.</summary>
    public int maxExp;

    /// <summary>The experience gathered towards the next over level.</summary>
    public int curExp;

    /// <summary>The unspent points.</summary>
    public int haveOverPoint;

    /// <summary>The player record on the same object.</summary>
    public PlayerInfo? pInfo;

    /// <summary>The timers on the same object, for the server time.</summary>
    public TimeCounter? timer;

    private IKeyValueStore Layered => World.Stores.Layered;

    private IKeyValueStore Base => World.Stores.Base;

    /// <inheritdoc />
    protected override void Awake()
    {
        pInfo = GetComponent<PlayerInfo>();
        timer = GetComponent<TimeCounter>();
        SetUpMissions();
    }

    /// <inheritdoc />
    protected override void Start()
    {
        SetOverPossible();
        if (overPossible)
        {
            ReadStoredLevel();
            MigratePastMissions();
            RepairPoints();
        }
        else
        {
            ZeroValues();
        }

        StartRoutine(LaterSetter());
    }

    /// <summary>Re-reads every key after a cloud load; a record below the opening level closes the over-level again.</summary>
    public void GetSetPPDatas()
    {
        SetOverPossible();
        if (!overPossible)
        {
            ZeroValues();
            return;
        }

        ReadStoredLevel();
        ReloadMissionCounters();
        RepairPoints();
        StopAllRoutines();
        StartSaving();
    }

    // Stored values are held within what play can produce: a level within 0..9,999, no negative points or exp.
    private void ReadStoredLevel()
    {
        overLevel = Math.Clamp(Layered.GetInt(OverPlayerLevelKey, 0), 0, overMaxLevel);
        haveOverPoint = Math.Max(0, Layered.GetInt(HaveOverPointKey, 0));
        for (int t = 0; t < StatCount; t++)
        {
            StatPoint(t) = Math.Clamp(Layered.GetInt(statKeys[t], 0), 0, StatCap(t));
        }

        maxExp = OverLevelCurve.MaxExp(overLevel);
        curExp = Math.Max(0, Base.GetInt(OverLevelExpKey, 0));
    }

    private void ZeroValues()
    {
        overLevel = 0;
        curExp = 0;
        haveOverPoint = 0;
        for (int t = 0; t < StatCount; t++)
        {
            StatPoint(t) = 0;
        }
    }

    // Every over level pays two points; a stored state that breaks that makes every point unspent.
    private void RepairPoints()
    {
        long sum = haveOverPoint;
        for (int t = 0; t < StatCount; t++)
        {
            sum += StatPoint(t);
        }

        if (sum == 2L * overLevel)
        {
            return;
        }

        Log.Warning($"??? (over-level points repaired: {sum} held and spent, where over level {overLevel} gives {2L * overLevel}; every point is given back)");
        haveOverPoint = 2 * overLevel;
        Layered.SetInt(HaveOverPointKey, haveOverPoint);
        for (int t = 0; t < StatCount; t++)
        {
            StatPoint(t) = 0;
            Layered.SetInt(statKeys[t], 0);
        }
    }
}
