using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// Runs one raid fight in "InBossScene": sets the stage level to the chosen boss's difficulty, watches the two
/// ways to lose (out of mana with nothing in flight, or ten juniors on the field) and plays the ending of a win
/// or a loss, which offers the next boss or leaves the scene.
/// </summary>
public partial class BossStageManager : StageManager
{
    /// <summary>Juniors on the field that lose the fight.</summary>
    public const int TroopLimit = 10;

    /// <summary>Lost to ten juniors.</summary>
    public const int FailTroop = 0;

    /// <summary>Lost for want of mana.</summary>
    public const int FailMana = 1;

    /// <summary>The boss of the fight, 0 to 35.</summary>
    public int bossNum;

    /// <summary>The boss's name in the current language.</summary>
    public string bossName = string.Empty;

    /// <summary>Living juniors last reported.</summary>
    public int monNum;

    /// <summary>Why the fight was lost: <see cref="FailTroop"/> or <see cref="FailMana"/>.</summary>
    public int failReason;

    // A character spell in use holds the loss back for at most 41 confirmations.
    /// <inheritdoc />
    protected override int CharSpellReprieveLimit => 40;

    /// <summary>The boss died: the win, once, unless the loss came first.</summary>
    public override void NextLevel()
    {
        if (clear)
        {
            return;
        }

        clear = true;
        if (tData is not null)
        {
            tData.arenaClear = true;
        }

        if (stageChecking)
        {
            StopRoutine(nameof(CheckStageFail));
            stageChecking = false;
        }

        StartRoutine(nameof(DelayStageChange));
        overManager?.CountMissionPoint(11, 1);
        overManager?.CountMissionPoint((bossNum % 9) switch { 2 => 5, 5 => 6, 8 => 7, _ => 4 }, 1);
    }

    /// <summary>The monster manager reports <paramref name="n"/> living juniors (five or more).</summary>
    public void CheckNowJuniorMonster(int n)
    {
        if (clear)
        {
            return;
        }

        monNum = n;
        StartRoutine(nameof(JuniorMonsterPopup));
    }

    /// <summary>The raid has no immediate failure.</summary>
    public override void SetStageFail()
    {
    }

    /// <inheritdoc />
    protected override void OnManaRunOut()
    {
        failReason = FailMana;
        StartRoutine(nameof(DelayStageEnd));
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        FetchReferences();
        bossNum = BossMonsterManager.StoredBossNum(World);
        bossName = BossRaidManager.GetBossName(bossNum);
        nowLevel = DDGM?.GetComponent<BossRaidManager>()?.GetBossLevel(bossNum, -1) ?? 1;
        SetText(InGameUI.StageTextPath, bossName);
        SetText("Canvas2/StagePanel/Popup/LevelTx", ScriptLocalization.BossRaidExitMent.Fill("{bossraid}", ScriptLocalization.DefeatBoss.Fill("{boss}", bossName)));
        FindClearParts();
    }

    /// <summary>Builds the fight, shows the mission and starts the mana watch.</summary>
    protected override void Start()
    {
        monsterManager?.StageSetter();
        inGameUI?.SetPopup(ScriptLocalization.BossRaidMisionMent, 2);
        StartRoutine(nameof(CheckStageFail));
    }

    /// <summary>Warns of the juniors one frame later, or loses the fight at ten.</summary>
    protected IEnumerator JuniorMonsterPopup()
    {
        yield return null;
        if (clear)
        {
            yield break;
        }

        if (monNum < TroopLimit)
        {
            inGameUI?.SetPopup(ScriptLocalization.BossRaidEnemyErrorMent + "\n( " + Num(monNum) + " / 10 )", 3);
            yield break;
        }

        failReason = FailTroop;
        StartRoutine(nameof(DelayStageEnd));
    }

    private void SetText(string path, string value)
    {
        if (World.Find(path)?.GetComponent<Text>() is { } text)
        {
            text.Value = value;
        }
    }

    private static string Num(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
