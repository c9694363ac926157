namespace Zorvs;

// What the run gained, and where it started and ended.
public partial class TempSaveData
{
    /// <summary>Number of rune kinds.</summary>
    public const int RuneKinds = 29;

    /// <summary>Number of raid bosses.</summary>
    public const int BossCount = 36;

    /// <summary>Number of altar materials.</summary>
    public const int AltarMaterials = 8;

    /// <summary>Player level at the start of the run.</summary>
    public int startLv;

    /// <summary>Player level at the end of the run.</summary>
    public int endLv;

    /// <summary>Highest stage at the start of a main-stage run.</summary>
    public int startHighStage;

    /// <summary>Highest stage reached; the main stage raises it as new highs are reached.</summary>
    public int endHighStage;

    /// <summary>The main stage to return to after a mode run; kept by the modes' stage managers.</summary>
    public int tempSaveStage;

    /// <summary>Arena level at the start of an arena run.</summary>
    public int startArenaLevel;

    /// <summary>Arena level at the end of an arena run; raised on a win.</summary>
    public int endArenaLevel;

    /// <summary>Gold gained in the run.</summary>
    public BigLong accumGolds = BigLong.zero;

    /// <summary>Gems gained in the run.</summary>
    public int accumZorvs;

    /// <summary>Gold held when the run started.</summary>
    public BigLong startGolds = BigLong.zero;

    /// <summary>Gems held when the run started.</summary>
    public int startZorvs;

    /// <summary>Monsters killed in the run.</summary>
    public int killMonsters;

    /// <summary>The home screen is to show the last run's result lines.</summary>
    public bool showClearView;

    /// <summary>The result lines of the last run.</summary>
    public List<string> clearMents = [];

    /// <summary>Main stage at the start of the run.</summary>
    public int titleStartStage;

    /// <summary>Main stage at the last check of the most stages advanced in one run.</summary>
    public int titleEndStage;

    /// <summary>Tips are shown during the run.</summary>
    public bool tipOn;

    /// <summary>The stored kill total as last read or flushed.</summary>
    public int amountMonster;

    /// <summary>Kills not yet added to the stored kill total.</summary>
    public int addMonster;

    /// <summary>The mode of the run: 0 main stage, 1 arena, 2 boss raid or world boss, 3 daily dungeon, 4 event dungeon.</summary>
    public int indunType;

    /// <summary>The arena class of an arena run, 0 to 3.</summary>
    public int arenaType;

    /// <summary>The run ended in success: arena level won, boss killed, dungeon reward earned.</summary>
    public bool arenaClear;

    /// <summary>Boss points gained in the run.</summary>
    public int getBossPoint;

    /// <summary>Arena victory points gained in the run.</summary>
    public int getVictoryPoint;

    /// <summary>Unidentified gem stones of rank 0 gained in the run.</summary>
    public int getZorvStone0;

    /// <summary>Unidentified gem stones of rank 1 gained in the run.</summary>
    public int getZorvStone1;

    /// <summary>Unidentified gem stones of rank 2 gained in the run.</summary>
    public int getZorvStone2;

    /// <summary>Unidentified gem stones of rank 3 gained in the run.</summary>
    public int getZorvStone3;

    /// <summary>Unidentified gem stones of rank 4 gained in the run.</summary>
    public int getZorvStone4;

    /// <summary>Unidentified gem stones of rank 5 gained in the run.</summary>
    public int getZorvStone5;

    /// <summary>Unidentified gem stones of rank 6 gained in the run.</summary>
    public int getZorvStone6;

    /// <summary>Pet eggs gained in the run.</summary>
    public int getEgg;

    /// <summary>Dark souls gained in the run.</summary>
    public int getDarkSoul;

    /// <summary>Miracle pieces gained in the run.</summary>
    public int getMiraclePiece;

    /// <summary>Boss passes gained in the run.</summary>
    public int getBossPass;

    /// <summary>The run was cleared with boss passes.</summary>
    public bool useBossPass;

    /// <summary>Halloween items gained in the run.</summary>
    public int getHalloweenObj;

    /// <summary>Tears crystals gained in the run.</summary>
    public int getTearsCrystal;

    /// <summary>Candy canes gained in the run.</summary>
    public int getCandyCane;

    /// <summary>Runes gained, by rune kind.</summary>
    public int[] getRunes = new int[RuneKinds];

    /// <summary>Seconds of game time played in the run.</summary>
    public int playCount;

    /// <summary>Set by a mode's entry while leaving the main stage; cleared by the mode when it hands back.</summary>
    public bool changeToDungeon;

    /// <summary>Boss-artifact parts gained, by boss number.</summary>
    public int[] getBossParts = new int[BossCount];

    /// <summary>Altar materials gained, by kind.</summary>
    public int[] getAltarMats = new int[AltarMaterials];

    /// <summary>Auto-cast was on when the battle scene was left; the next battle turns it on again.</summary>
    public bool nowAuto;

    /// <summary>Damage books gained, by spell number.</summary>
    public int[] getRedSkillBooks = new int[SpellTable.Count];

    /// <summary>Mana books gained, by spell number.</summary>
    public int[] getBlueSkillBooks = new int[SpellTable.Count];

    /// <summary>Fire orbs gained in the run.</summary>
    public int getFireOrbs;

    /// <summary>Number of result lines.</summary>
    public int clearMentLength;

    /// <summary>The first kill-count upgrade has been handled in this process.</summary>
    public bool chkOne;

    /// <summary>The second kill-count upgrade has been handled in this process.</summary>
    public bool chkTwo;
}
