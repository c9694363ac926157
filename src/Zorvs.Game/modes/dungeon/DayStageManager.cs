using System.Collections;
using System.Globalization;
using Zorvs.Engine.Routines;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The daily dungeon's fight on "GameManager": a countdown and an out-of-mana watch against one boss. Whichever of
/// the boss's death, the countdown and the watch comes first ends the fight; the reward box then pays and the
/// player is taken home.
/// </summary>
public partial class DayStageManager : StageManager
{
    /// <summary>The countdown's length in seconds of game time.</summary>
    public const float FightSeconds = 60f;

    private const string CountTextPath = "Canvas/NormalPanel/StageBt/Text";
    private const string ExitTextPath = "Canvas2/StagePanel/Popup/LevelTx";

    /// <summary>The day's dungeon kind 0 to 4.</summary>
    public int dayNum;

    /// <summary>The stage button's text: the name, then the countdown.</summary>
    public Text? countTx;

    /// <summary>The dungeon's name.</summary>
    public string dayName = string.Empty;

    /// <summary>Why the fight ended without the boss destroyed: 0 time, 1 mana.</summary>
    public int failReason;

    /// <summary>The countdown left, in seconds.</summary>
    public float timeLeft = FightSeconds;

    /// <summary>The store key of the dungeon kind.</summary>
    protected virtual string KindKey => FireBaseManager.DayDungeonNumKey;

    /// <summary>The countdown's length.</summary>
    protected virtual float Seconds => FightSeconds;

    /// <summary>The boss is destroyed: the clear ending starts; ignored once the fight is over.</summary>
    public override void NextLevel()
    {
        if (clear)
        {
            return;
        }

        clear = true;
        if (stageChecking)
        {
            StopRoutine(nameof(CheckStageFail));
            stageChecking = false;
        }

        StartRoutine(nameof(DelayStageChange));
    }

    /// <summary>The battle input's failure does not apply here; the out-of-mana watch replaces it.</summary>
    public override void SetStageFail()
    {
    }

    /// <summary>The countdown; it stands still while the game is paused and stops as soon as the fight is over.</summary>
    public IEnumerator DayTimeCounter()
    {
        yield return new WaitSeconds(1f);
        timeLeft = Seconds;
        while (true)
        {
            yield return null;
            if (clear)
            {
                yield break;
            }

            timeLeft -= Time.DeltaTime;
            if (timeLeft <= 0f)
            {
                SetCount("0.00");
                failReason = 0;
                StartRoutine(nameof(DelayStageEnd));
                stageChecking = false;
                yield break;
            }

            SetCount(timeLeft.ToString("F2", CultureInfo.InvariantCulture));
        }
    }

    /// <summary>A character spell in use keeps a run out of mana going for ten judgements.</summary>
    protected override int CharSpellReprieveLimit => 10;

    /// <summary>Out of mana with nothing left that could bring it back: the failed ending.</summary>
    protected override void OnManaRunOut()
    {
        failReason = 1;
        StartRoutine(nameof(DelayStageEnd));
    }

    /// <summary>Reads the dungeon, names it and finds the scene's parts.</summary>
    protected override void Awake()
    {
        FetchReferences();
        dayNum = World.Stores.Base.GetInt(KindKey, 0);
        highLevel = World.Stores.Base.GetIntInRange(HighLevelKey, 1, 1, MaxStage);
        dayName = DungeonName();
        countTx = World.Find(CountTextPath)?.GetComponent<Text>();
        SetCount(dayName);
        if (World.Find(ExitTextPath)?.GetComponent<Text>() is { } exit)
        {
            exit.Value = ScriptLocalization.DayExitMent.Fill("{dungeon}", dayName);
        }

        FindClearParts();
    }

    /// <summary>Shows the mission and starts the watch and the countdown.</summary>
    protected override void Start()
    {
        inGameUI?.SetPopup(MissionTerm, 2);
        StartRoutine(nameof(CheckStageFail));
        StartRoutine(nameof(DayTimeCounter));
    }

    /// <summary>The dungeon's name term, or "???" for a kind without one.</summary>
    protected virtual string DungeonName() => dayNum switch
    {
        0 => ScriptLocalization.DayDungeon0.OrEmpty(),
        1 => ScriptLocalization.DayDungeon1.OrEmpty(),
        2 => ScriptLocalization.DayDungeon2.OrEmpty(),
        3 => ScriptLocalization.DayDungeon3.OrEmpty(),
        4 => ScriptLocalization.DayDungeon4.OrEmpty(),
        _ => "???",
    };

    /// <summary>Writes the stage button's text.</summary>
    protected void SetCount(string value)
    {
        if (countTx is not null)
        {
            countTx.Value = value;
        }
    }
}
