/*
 * Closes a run and turns its record into the text lines shown afterwards. TempSaveEnd stops the
 * routines, stores what is still pending, then fills clearMents with the lines for the mode in
 * indunType, followed by the common ones from RunResultLines. Readers take the count from
 * GetClearMentLength and each line from GetMent. Init sets the start values compared here and
 * empties the list, so it has to run before TempSaveEnd.
 */
using System.Globalization;

namespace Zorvs;

// The end of a run and the result lines the home screen shows.
public partial class TempSaveData
{
    private const int WorldBoss = 100;
    private const int BossesPerPage = 9;
    private const int RaidFailTitle = 2;

    /// <summary>Ends the run: merges the batched gold and experience, stores the kills and builds the result lines.</summary>
    public void TempSaveEnd()
    {
        // Ends the kill flush and the play-time count first, so playCount stands still while the
        // lines are built.
        StopAllRoutines();
        var player = Player;
        player.LastAccumSave();
        var controller = FindObject(PlayerInfo.SceneManagerObjectName)?.GetComponent<GameContoroller>();
        // A missing controller or a negative number fails this pattern and leaves the stored skill
        // as it was.
        if (controller is { pastSelectedSkillNum: >= 0 })
        {
            BaseStore.SetInt(RunKeys.LastSelectedSkill, controller.pastSelectedSkillNum);
        }

        // Kills since the last five-second flush exist only in addMonster, which the next Init
        // zeroes. Unlike the flush, this path grants no hidden steps.
        if (addMonster > 0)
        {
            StoreKills();
        }

        clearMents = [];
        AddModeLines();
        // Read after LastAccumSave, so that experience merged there counts towards the end level.
        endLv = player.GetPlayerLevel();
        new RunResultLines(this, player, clearMents).AddCommonLines();
        clearMentLength = clearMents.Count;
        showClearView = true;
    }

    /// <summary>The number of result lines.</summary>
    public int GetClearMentLength() => clearMentLength;

    /// <summary>Result line <paramref name="n"/>; the empty text, with an error log, when there is none.</summary>
    public string GetMent(int n)
    {
        if (n >= 0 && n < clearMentLength && n < clearMents.Count)
        {
            return clearMents[n];
        }

        Log.Error("!?");
        return string.Empty;
    }

    private void AddModeLines()
    {
        switch (indunType)
        {
            case 0:
                AddMainStageLines();
                break;
            case 1:
                AddArenaLine();
                break;
            case 2:
                AddBossLines();
                break;
            // A dungeon run that was not cleared adds no mode line.
            case 3 when arenaClear:
                clearMents.Add(ScriptLocalization.DungeonRewardMent.Fill("{dungeon}", ScriptLocalization.DayDungeon));
                break;
            case 4 when arenaClear:
                clearMents.Add(ScriptLocalization.DungeonRewardMent.Fill("{dungeon}", ScriptLocalization.EventDungeon));
                break;
        }
    }

    private void AddMainStageLines()
    {
        if (startHighStage < endHighStage)
        {
            clearMents.Add(RunResultLines.Arrow(ScriptLocalization.RecordHighStage.OrEmpty(), startHighStage, endHighStage));
        }

        // Adds no line itself: it stores the run's stage advance if that beats the record, so the
        // record is updated even when no new highest stage was reached.
        CheckOneTermMove();
        AddPlayTimeLine(ScriptLocalization.Dungeon_Home);
    }

    /// <summary>
    /// A failure names the level the run started at, a success the new level; a success that did
    /// not raise the level adds nothing.
    /// </summary>
    private void AddArenaLine()
    {
        if (!arenaClear)
        {
            clearMents.Add(ScriptLocalization.ArenaFailLevelMent.Fill("{level}", ArenaClassName() + " - " + Number(startArenaLevel)));
        }
        else if (startArenaLevel < endArenaLevel)
        {
            string level = ScriptLocalization.ArenaNewLevelMent + "\n" + ArenaClassName() + " - " + Number(endArenaLevel);
            clearMents.Add(ScriptLocalization.ArenaNewLevelMent2.Fill("{level}", level));
        }
    }

    // The arena's own name for the type, so the result names the level as the arena panel did.
    private string? ArenaClassName() => ArenaSelection.TypeName(arenaType is >= 0 and <= 2 ? arenaType : 3);

    private void AddBossLines()
    {
        int bossNum = LayeredStore.GetInt(RunKeys.BossNum);
        if (bossNum == WorldBoss)
        {
            clearMents.Add(ScriptLocalization.BossRaidJormungandJoinMent.OrEmpty());
            return;
        }

        if (bossNum > WorldBoss)
        {
            clearMents.Add("?");
            return;
        }

        if (bossNum < 0)
        {
            return;
        }

        // Names are numbered across modes, nine to a mode: boss 4 in mode 2 is 4 + 9 * 2 = 22.
        string bossName = BossRaidManager.GetBossName(bossNum + BossesPerPage * LayeredStore.GetInt(RunKeys.BossMode));
        if (arenaClear)
        {
            clearMents.Add(ScriptLocalization.BossRaidKillSucMent.Fill("{boss}", bossName));
        }
        else
        {
            int failures = LayeredStore.GetInt(RunKeys.BossFailCnt, 0);
            // A negative stored count restarts from 0, and Increment stops at the largest int
            // instead of wrapping.
            LayeredStore.SetInt(RunKeys.BossFailCnt, Increment(Math.Max(0, failures)));
            Player.titleManager.ChangeCheckTitle(RaidFailTitle, 1);
            clearMents.Add(ScriptLocalization.BossRaidKillFailMent.Fill("{boss}", bossName));
        }

        AddPlayTimeLine(ScriptLocalization.BossRaid_Home);
    }

    /// <summary>
    /// 125 seconds read as 2 min 5 sec, 45 as seconds only, and 0 adds no line.
    /// </summary>
    private void AddPlayTimeLine(string? place)
    {
        if (playCount >= 60)
        {
            clearMents.Add(ScriptLocalization.DungeonPlayTime.Fill("{dungeon}", place).Fill("{min}", Number(playCount / 60)).Fill("{sec}", Number(playCount % 60)));
        }
        else if (playCount >= 1)
        {
            clearMents.Add(ScriptLocalization.DungeonPlayTime2.Fill("{dungeon}", place).Fill("{sec}", Number(playCount)));
        }
    }

    /// <summary>
    /// Mirrors CountZorvStone: any rank outside 0 to 5, negative ones included, reads the rank 6
    /// count.
    /// </summary>
    internal int ZorvStonesOfRank(int rank) => rank switch
    {
        0 => getZorvStone0,
        1 => getZorvStone1,
        2 => getZorvStone2,
        3 => getZorvStone3,
        4 => getZorvStone4,
        5 => getZorvStone5,
        _ => getZorvStone6,
    };

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
