using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// Runs one world-boss fight in "InSpBossScene": ends it out of mana, on an unguarded attack without a spare life or
/// on giving up; scores it, has the server count it once and pays the rewards only when the server took the score.
/// </summary>
public partial class SpBossStageManager : StageManager
{
    /// <summary>Ran out of mana.</summary>
    public const int FailMana = 0;

    /// <summary>An unguarded attack with no spare life.</summary>
    public const int FailAttack = 1;

    /// <summary>Gave up.</summary>
    public const int FailGiveUp = 2;

    /// <summary>Why the run ended.</summary>
    public int failReason;

    /// <summary>The way home has begun.</summary>
    public bool endding;

    /// <summary>The run's score, once computed.</summary>
    public int score;

    /// <summary>The gold the run pays.</summary>
    public BigLong getGold = BigLong.zero;

    /// <summary>Miracle pieces the run pays.</summary>
    public int getMiraclePieceNum;

    private FireBaseManager? fbManager;
    private bool scoreSent;
    private (int Type, int Count, int Rank) extra;

    /// <summary>An unguarded boss attack with no spare life ends the run.</summary>
    public void StageFailOnBossAttack() => EndRun(FailAttack);

    /// <summary>The stage panel's exit gives the run up.</summary>
    public void StageFailOnGiveUp() => EndRun(FailGiveUp);

    /// <summary>The reward panel's home button.</summary>
    public void MoveHomeScene()
    {
        if (endding)
        {
            return;
        }

        inGameUI?.SetPopup(ScriptLocalization.DefeatEndGoHome, 2);
        StopAllRoutines();
        StartRoutine(nameof(ClearSceneEffect));
    }

    /// <summary>The world boss is never killed.</summary>
    public override void NextLevel()
    {
    }

    /// <summary>Refused casts never end this run.</summary>
    public override void SetStageFail()
    {
    }

    /// <summary>Fades out and goes home.</summary>
    public IEnumerator ClearSceneEffect()
    {
        endding = true;
        yield return CoverField(0.025f, 2.5f);
        inGameUI?.LeaveRun();
    }

    /// <summary>
    /// The mana watch, every second: out of mana with no spell object in flight, it looks again a second later and
    /// ends the run when nothing is left that could bring mana back. A character spell holds the end while it lasts.
    /// </summary>
    public override IEnumerator CheckStageFail()
    {
        stageChecking = true;
        while (true)
        {
            yield return new WaitSeconds(1f);
            if (!ManaEmpty() || eManager is { activeSkillNum: >= 1 })
            {
                continue;
            }

            yield return new WaitSeconds(1f);
            if ((charSpellManager?.NowUseCharSpell() ?? false) || eManager is { aliveBallNum: >= 1 } || !ManaEmpty() || clear || SomethingStillActive())
            {
                continue;
            }

            stageChecking = false;
            OnManaRunOut();
            yield break;
        }
    }

    /// <inheritdoc />
    protected override void OnManaRunOut() => EndRun(FailMana);

    /// <inheritdoc />
    protected override void Awake()
    {
        FetchReferences();
        nowLevel = 99_999_999;
        advancedCam = World.Find("AdvancedCamera");
        World.Find("TreasureChest")?.SetActive(false);
        World.Find("ClearEffect")?.SetActive(false);
        fbManager = DDGM?.GetComponent<FireBaseManager>();
        if (fbManager is not null)
        {
            fbManager.leviathanUpdating = false;
        }

        if (World.Find("Canvas2/StagePanel/Popup/LevelTx")?.GetComponent<Text>() is { } exit)
        {
            exit.Value = ScriptLocalization.JormungandExitMent.OrEmpty();
        }
    }

    /// <summary>Sets the boss up, shows the mission and starts the mana watch.</summary>
    protected override void Start()
    {
        monsterManager?.StageSetter();
        World.Find(InSpBossSceneBuilder.BossName)?.GetComponent<UnLimitBossMonsterInfo>()?.SetMonsterInfo(0);
        inGameUI?.SetPopup(ScriptLocalization.JormungandMissionMent, 3);
        StartRoutine(nameof(CheckStageFail));
    }

    // A give-up or an unguarded attack during the end starts it again with the new reason, until the score has gone
    // to the server: from then on the run has its one score and its one pay, and nothing starts the end again.
    private void EndRun(int reason)
    {
        if (endding || scoreSent)
        {
            return;
        }

        StopAllRoutines();
        failReason = reason;
        StartRoutine(nameof(DelayStageEnd));
    }
}
