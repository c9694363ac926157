using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The one record of the player, on the persistent object: level and experience, gold and gems, grade,
/// advance levels and staff, the ten spells, mana, and every power and mana part by source. Each value is
/// saved under its own key; the first load reads them all in the start-up cascade.
/// </summary>
public partial class PlayerInfo : Component
{
    /// <summary>Save-format version written to the stores and compared at load.</summary>
    public static readonly int verNum = 304;

    /// <summary>Highest player level.</summary>
    public static readonly int maxPlayerLevel = 3000;

    /// <summary>Number of spells.</summary>
    public static readonly int skillNum = SpellTable.Count;

    /// <summary>Level cap of a normal spell.</summary>
    public static readonly int maxSkillLevel = 25;

    /// <summary>Level cap at the hidden tier.</summary>
    public static readonly int maxHiddenSkillLevel = 35;

    /// <summary>Level cap at the over tier.</summary>
    public static readonly int maxHidden2SkillLevel = 55;

    /// <summary>Level cap at the mythic tier.</summary>
    public static readonly int maxHidden3SkillLevel = 350;

    /// <summary>Most trait points a spell holds.</summary>
    public static readonly int maxCharPoint = 50;

    /// <summary>Damage step of a level of trait 3.</summary>
    public static readonly double charPowerUpDam = 0.06;

    /// <summary>Mana step of a level of trait 3.</summary>
    public static readonly double charPowerUpMP = 0.03;

    /// <summary>Mana-cost step of a level of trait 4.</summary>
    public static readonly double charManaDecreaseMp = 0.03;

    /// <summary>Number of grades.</summary>
    public static readonly int gradeLevelNum = 17;

    /// <summary>Cap of the advance critical level.</summary>
    public static readonly int criAdvMax = 30;

    /// <summary>Cap of the advance power and mana levels.</summary>
    public static readonly int otherAdvMax = 900;

    /// <summary>The scene marker: 0 before the first scene hook, 1 home, 2 any battle scene.</summary>
    public static int nowSceneNum;

    /// <summary>The scene marker.</summary>
    public static int GetNowScene() => nowSceneNum;

    /// <summary>Set by the loading logo on the dates of the 2019 harvest festival.</summary>
    public static bool specialDay;

    /// <summary>Version the server reports.</summary>
    public int serverVerNum;

    /// <summary>True from the creation of a new player until cleared.</summary>
    public bool firstPlayer;

    /// <summary>Set when the stored or the server's version is newer than this build's.</summary>
    public bool versionError;

    /// <summary>Set by a hidden-tier upgrade so that the home hook rebuilds the spell table.</summary>
    public bool sInfoReset;

    /// <summary>Player level, 1 to 3000 once loaded.</summary>
    public int level;

    /// <summary>Experience needed for the next level.</summary>
    public BigLong maxEXP;

    /// <summary>Experience held toward the next level.</summary>
    public BigLong curEXP;

    /// <summary>Gold held.</summary>
    public BigLong haveGolds;

    /// <summary>Gems held.</summary>
    public int haveZorvs;

    /// <summary>Grade, 0 to 16.</summary>
    public int gradeLevel;

    /// <summary>Advance power level, at most 900.</summary>
    public int advPowerLevel;

    /// <summary>Advance mana level, at most 900.</summary>
    public int advManaLevel;

    /// <summary>Advance critical level, at most 30.</summary>
    public int advCriticalLevel;

    /// <summary>Equipped staff: 0 to 9 the normal staffs, 10 the special staff.</summary>
    public int equipedStaff;

    /// <summary>The run record.</summary>
    public TempSaveData sData = null!;

    /// <summary>The normal artifacts.</summary>
    public ArtifactManager aManager = null!;

    /// <summary>The boss artifacts.</summary>
    public BossArtifactManager bossArtifactManager = null!;

    /// <summary>The epic artifacts.</summary>
    public EpicArtifactManager epicArtifactManager = null!;

    /// <summary>The arena.</summary>
    public ArenaManager arenaManager = null!;

    /// <summary>The special staffs.</summary>
    public SpecialStaffManager staffManager = null!;

    /// <summary>The clothes.</summary>
    public ClothesManager clothesManager = null!;

    /// <summary>The characters and their spells.</summary>
    public CharSpellManager charSpellManager = null!;

    /// <summary>The titles.</summary>
    public TitleManager titleManager = null!;

    /// <summary>The gem stones.</summary>
    public ZorvStoneManager zorvStoneManager = null!;

    /// <summary>The over-level.</summary>
    public OverLevelManager overManager = null!;

    /// <summary>The pets.</summary>
    public PetManager petManager = null!;

    /// <summary>The altar.</summary>
    public AltarManager altarManager = null!;

    /// <summary>The coin upgrades.</summary>
    public CoinManager coinManager = null!;

    /// <inheritdoc />
    protected override void Awake()
    {
        FetchManagers();
        sortedSkillNum = new int[skillNum];
        FirstSetSkillInfo();
        pets = new PetClass?[2];
        StartRoutine(DelayLoadStart());
        CheckAverageSkillCostForPet();
    }

    private void FetchManagers()
    {
        sData = Require<TempSaveData>();
        aManager = Require<ArtifactManager>();
        bossArtifactManager = Require<BossArtifactManager>();
        epicArtifactManager = Require<EpicArtifactManager>();
        arenaManager = Require<ArenaManager>();
        staffManager = Require<SpecialStaffManager>();
        clothesManager = Require<ClothesManager>();
        charSpellManager = Require<CharSpellManager>();
        titleManager = Require<TitleManager>();
        zorvStoneManager = Require<ZorvStoneManager>();
        overManager = Require<OverLevelManager>();
        petManager = Require<PetManager>();
        altarManager = Require<AltarManager>();
        coinManager = Require<CoinManager>();
    }

    private T Require<T>() where T : Component =>
        GetComponent<T>() ?? throw new InvalidOperationException($"The player record needs a {typeof(T).Name} on \"{Name}\".");
}
