using Zorvs.Engine.Scene;
using Zorvs.Engine.Storage;

namespace Zorvs;

/// <summary>
/// The arena's records on the persistent object: per type the top level and the victory points won, their total
/// and the class it has bought. Records won fights, posts the arena leaderboards and applies the class's bonuses.
/// </summary>
public partial class ArenaManager : Component
{
    /// <summary>The layered-store key of the class (a type's top level adds the type digit).</summary>
    public const string ClassKey = "ArenaLevel";

    /// <summary>The layered-store key stem of a type's victory points.</summary>
    public const string PointKey = "ArenaPoint";

    /// <summary>The base-store key stem of the level the panels offer first.</summary>
    public const string LastSelectLevelKey = "LastSelectArenaLevel";

    private const int VictoryPointBoard = 1;
    private const int FirstLevelBoard = 2;

    /// <summary>The total victory points each class needs.</summary>
    public int[] arenaClassNum = ArenaClasses.thresholds;

    /// <summary>The number of classes.</summary>
    public int arenaClassTypeNum;

    /// <summary>Top level per type: every level below it has been won.</summary>
    public int[] arenaLevels = new int[ArenaRules.TypeCount];

    /// <summary>Victory points won per type.</summary>
    public int[] arenaPoints = new int[ArenaRules.TypeCount];

    /// <summary>The total victory points.</summary>
    public int arenaAmountPoint;

    /// <summary>The player's class, 0 to 74.</summary>
    public int arenaClass;

    /// <summary>The class whose effects were last applied.</summary>
    public int pastClass;

    /// <summary>The colour text of the class's grade.</summary>
    public string nowClassColorStr = ArenaClasses.ColorStr(0);

    /// <summary>The class is the last one.</summary>
    public bool maxLevel;

    /// <summary>The victory points all won levels pay together: the total grows no further than this.</summary>
    public int nowMaxAmountPoint;

    /// <summary>The total last reported to the achievements.</summary>
    public int pastAmountPoint;

    /// <summary>FireBounce's arena step has been settled in this run.</summary>
    public bool hiddenOk;

    private IKeyValueStore Layered => World.Stores.Layered;

    private IKeyValueStore BaseStore => World.Stores.Base;

    /// <summary>Top level of <paramref name="type"/>; 1 for any other type.</summary>
    public int GetArenaLevel(int type) => ArenaRules.IsType(type) ? arenaLevels[type] : 1;

    /// <summary>Victory points of <paramref name="type"/>; 0 for any other type.</summary>
    public int GetArenaPoint(int type) => ArenaRules.IsType(type) ? arenaPoints[type] : 0;

    /// <summary>The total victory points.</summary>
    public int GetArenaAmountPoint() => arenaAmountPoint;

    /// <summary>The player's arena class.</summary>
    public int GetMyArenaClass() => arenaClass;

    /// <summary>How far the total lies below the points bound; negative above it.</summary>
    public int GetPointGap() => (int)Math.Clamp((long)nowMaxAmountPoint - arenaAmountPoint, int.MinValue, int.MaxValue);

    /// <summary>Whether winning up to level <paramref name="lv"/> of type <paramref name="cls"/> raises its top level.</summary>
    public bool NowStageIsHighest(int cls, int lv) => ArenaRules.IsType(cls) && arenaLevels[cls] < lv;

    /// <summary>Records a won fight of type <paramref name="aClass"/> whose new top level is <paramref name="lv"/>, and pays its victory points.</summary>
    public void ClearAndGetArenaPoints(int lv, int aClass)
    {
        if (!ArenaRules.IsType(aClass) || arenaLevels[aClass] >= lv)
        {
            return;
        }

        arenaLevels[aClass] = lv;
        Layered.SetInt(ClassKey + aClass, lv);
        BaseStore.SetInt(LastSelectLevelKey + aClass, lv);
        var ddgm = World.Find(LoadingSceneBuilder.DataManagersName);
        if (ddgm is null)
        {
            Log.Error("? (no data managers to refresh after the arena level change)");
            return;
        }

        var ranking = ddgm.GetComponent<MainGameCenter>();
        if (aClass < ArenaRules.Challenge && NetworkChecker.networkOn)
        {
            ranking?.SetRanking(aClass + FirstLevelBoard, lv);
        }

        int pay = ArenaRules.Pay(aClass, lv - 1);
        long gain = (long)pay + GetPointGap();
        nowMaxAmountPoint = Saturate((long)nowMaxAmountPoint + pay);
        if (gain < 1)
        {
            return;
        }

        if (ddgm.GetComponent<TempSaveData>() is { } run)
        {
            run.getVictoryPoint = Saturate(run.getVictoryPoint + gain);
        }

        arenaPoints[aClass] = Saturate(arenaPoints[aClass] + gain);
        Layered.SetInt(PointKey + aClass, arenaPoints[aClass]);
        ResetArenaPoint(true);
        if (NetworkChecker.networkOn)
        {
            ranking?.SetRanking(VictoryPointBoard, arenaAmountPoint);
        }
    }

    /// <summary>Sums the types' points; a rise is reported to the achievements when <paramref name="changeAchieve"/>.</summary>
    public void ResetArenaPoint(bool changeAchieve)
    {
        arenaAmountPoint = Saturate(arenaPoints.Sum(p => (long)p));
        if (arenaAmountPoint <= pastAmountPoint)
        {
            return;
        }

        pastAmountPoint = arenaAmountPoint;
        if (changeAchieve)
        {
            GetComponent<AchievementManager>()?.SaveArchivement(AchievementManager.ArchiveType.VictoryPoint, arenaAmountPoint);
        }
    }

    /// <summary>The class the total would reach now, walking up from the next one; 0 when the next is out of reach.</summary>
    public int UpgradePossibleClassLevel()
    {
        if (maxLevel || arenaClass >= ArenaClasses.Last)
        {
            return 0;
        }

        int target = 0;
        for (int c = arenaClass + 1; c <= ArenaClasses.Last && arenaAmountPoint >= arenaClassNum[c]; c++)
        {
            target = c;
        }

        return target;
    }

    /// <summary>Moves the class up as far as the total allows; false when there is nothing to move to.</summary>
    public bool UpgradeArenaClass()
    {
        int target = UpgradePossibleClassLevel();
        if (arenaClass >= target || arenaAmountPoint < arenaClassNum[target])
        {
            return false;
        }

        arenaClass = target;
        Layered.SetInt(ClassKey, arenaClass);
        maxLevel = arenaClass >= ArenaClasses.Last;
        SettingArenaClass();
        return true;
    }

    /// <summary>The cloud save's record of each type: level and points from memory, the offered level from its key (1 when absent).</summary>
    public FireBaseManager.ArenaData[] GetArenaDatas() =>
    [
        .. Enumerable.Range(0, ArenaRules.TypeCount).Select(t => new FireBaseManager.ArenaData
        {
            level = arenaLevels[t],
            point = arenaPoints[t],
            selLevel = BaseStore.GetInt(LastSelectLevelKey + t, 1),
        }),
    ];

    /// <summary>Reloads everything from the stores after a cloud load and sets the class the total reaches.</summary>
    public void GetSetPPDatas()
    {
        pastClass = 0;
        arenaClass = 0;
        Load();
        for (int t = 0; t < ArenaRules.TypeCount; t++)
        {
            if (!BaseStore.HasKey(LastSelectLevelKey + t))
            {
                BaseStore.SetInt(LastSelectLevelKey + t, arenaLevels[t]);
            }
        }

        arenaClass = ArenaClasses.Reached(arenaAmountPoint);
        Layered.SetInt(ClassKey, arenaClass);
        maxLevel = arenaClass >= ArenaClasses.Last;
        if (arenaClass > 0)
        {
            SettingArenaClass();
        }
    }

    /// <summary>Loads on the persistent object's first frame, before the player record reads the class.</summary>
    protected override void Awake() => Load();

    internal static int Saturate(long value) => (int)Math.Clamp(value, 0, int.MaxValue);
}
