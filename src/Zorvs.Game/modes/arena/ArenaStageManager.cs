using System.Collections;
using System.Globalization;
using Zorvs.Engine.Routines;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// One arena fight on "GameManager" of "InArenaScene": a single wave of eleven opponents to beat within 40 seconds
/// of game time. A win records the level, rolls the rewards and opens the chest; a loss ends on the timer or on
/// mana. Afterwards the fight offers the next one through the selector, or leaves.
/// </summary>
public partial class ArenaStageManager : StageManager
{
    /// <summary>The fight's length in seconds of game time.</summary>
    public const float FightSeconds = 40f;

    /// <summary>The base-store key of the selected type's top level.</summary>
    public const string HighArenaLevelKey = "HighArenaLevel";

    /// <summary>The selector shown after a fight.</summary>
    public const string SelectPanelPath = "Canvas2/ArenaSelectPanel";

    private const string TimerTextPath = "Canvas/NormalPanel/StageBt/Text";
    private const int NewTopMission = 14;
    private const int AgainMission = 8;

    /// <summary>The arena type of the fight.</summary>
    public int nowArenaType;

    /// <summary>The arena level being fought; one higher once won.</summary>
    public int arenaLevel;

    /// <summary>The timer text.</summary>
    public Text? countTx;

    /// <summary>The won level was above the type's top level.</summary>
    public bool nowStageIsHighest;

    /// <summary>Not used by the fight.</summary>
    public int bossNum;

    /// <summary>Per raid boss: may give its artifact part in a reward roll.</summary>
    public bool[] bossPossible = new bool[RaidBosses];

    /// <summary>Boss-artifact parts won in this fight, per boss.</summary>
    public int[] getBossArtParts = new int[RaidBosses];

    /// <summary>Unidentified gem stones won, per rank.</summary>
    public int[] getZorvstones = new int[6];

    /// <summary>Runes won, per type.</summary>
    public int[] getRunes = new int[3];

    /// <summary>Dark souls won.</summary>
    public int getDarkSouls;

    /// <summary>Pet eggs won.</summary>
    public int getEggs;

    /// <summary>Boss points won.</summary>
    public int getBossPoints;

    /// <summary>Why the fight was lost: 0 time, 1 mana.</summary>
    public int failReason;

    /// <summary>The type's short name.</summary>
    public string ShortName => nowArenaType switch
    {
        0 => ScriptLocalization.BeginnerShor.OrEmpty(),
        1 => ScriptLocalization.IntermediateShort.OrEmpty(),
        2 => ScriptLocalization.AdvancedShort.OrEmpty(),
        _ => ScriptLocalization.ChallengeShort.OrEmpty(),
    };

    /// <summary>Boss-artifact parts of boss <paramref name="n"/> won in this fight.</summary>
    public int GetBossArtParts(int n) => n is >= 0 and < RaidBosses ? getBossArtParts[n] : 0;

    /// <summary>The wave is beaten: records the win and starts the win routine; ignored once the fight has ended.</summary>
    public override void NextLevel()
    {
        if (clear)
        {
            return;
        }

        arenaLevel += 1;
        if (highLevel < arenaLevel)
        {
            highLevel = arenaLevel;
            if (tData is not null)
            {
                tData.endArenaLevel = arenaLevel;
            }
        }

        clear = true;
        if (tData is not null)
        {
            tData.arenaClear = true;
        }

        var arena = DDGM?.GetComponent<ArenaManager>();
        nowStageIsHighest = arena?.NowStageIsHighest(nowArenaType, arenaLevel) ?? false;
        if (nowStageIsHighest)
        {
            arena!.ClearAndGetArenaPoints(arenaLevel, nowArenaType);
        }

        overManager?.CountMissionPoint(nowStageIsHighest ? NewTopMission : AgainMission, 1);
        if (stageChecking)
        {
            StopRoutine(nameof(CheckStageFail));
            stageChecking = false;
        }

        StartRoutine(nameof(DelayStageChange));
    }

    /// <summary>The arena has no immediate failure.</summary>
    public override void SetStageFail()
    {
    }

    /// <summary>The 40-second timer; stands still while the game is paused.</summary>
    public IEnumerator ArenaTimeCounter()
    {
        yield return new WaitSeconds(1f);
        float left = FightSeconds;
        while (!clear)
        {
            if (left <= 0f)
            {
                SetTimerText("00.00");
                failReason = 0;
                StartRoutine(nameof(DelayStageEnd));
                stageChecking = false;
                yield break;
            }

            yield return null;
            left -= Time.DeltaTime;
            SetTimerText(Math.Max(left, 0f).ToString("F2", CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Set-up in place of the main stage's: the fight's type, level and stage level from the run record.</summary>
    protected override void Awake()
    {
        FetchReferences();
        countTx = World.Find(TimerTextPath)?.GetComponent<Text>();
        SetTimerText(FightSeconds.ToString("F2", CultureInfo.InvariantCulture));
        nowArenaType = tData?.arenaType ?? 0;
        arenaLevel = tData?.startArenaLevel ?? 1;
        WriteCaptions();
        if (!ArenaRules.IsType(nowArenaType))
        {
            Log.Error($"? (arena type {nowArenaType} does not exist)");
        }

        nowLevel = ArenaRules.StageLevel(nowArenaType, arenaLevel);
        highLevel = World.Stores.Base.GetInt(HighArenaLevelKey, 1);
        FindClearParts();
    }

    /// <summary>Shows the fight's mission and starts the mana check and the timer.</summary>
    protected override void Start()
    {
        inGameUI?.SetPopup(nowArenaType == ArenaRules.Challenge ? ScriptLocalization.ArenaChallengeMisionMent : ScriptLocalization.ArenaNormalMisionMent, 2);
        StartRoutine(nameof(CheckStageFail));
        StartRoutine(nameof(ArenaTimeCounter));
    }

    private void WriteCaptions()
    {
        string level = arenaLevel.ToString(CultureInfo.InvariantCulture) + ScriptLocalization.ArenaLevelGrade;
        string size = nowArenaType == ArenaRules.Challenge ? "<size=35>" : "<size=36>";
        if ((World.Find("Canvas/NormalPanel/AutoBt/Text") ?? World.Find("Canvas/AutoBt/Text"))?.GetComponent<Text>() is { } auto)
        {
            auto.Value = size + ShortName + "</size>\n" + level;
        }

        if (World.Find("Canvas2/StagePanel/Popup/LevelTx")?.GetComponent<Text>() is { } exit)
        {
            exit.Value = ScriptLocalization.ArenaExitMent.Fill("{level}", ShortName + "-" + level);
        }
    }

    private void SetTimerText(string value)
    {
        if (countTx is not null)
        {
            countTx.Value = value;
        }
    }
}
