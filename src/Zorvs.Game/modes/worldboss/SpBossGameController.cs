using System.Collections;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The world-boss scene's tap controller: while the spare life lasts every tapped cast refills the mana; each tapped
/// cast counts for the boss's mission; an unguarded boss attack costs the spare life, or ends the run.
/// </summary>
public class SpBossGameController : GameContoroller
{
    /// <summary>Spare lives left.</summary>
    public int cntInfinite = 1;

    /// <summary>The scene's stage manager.</summary>
    public SpBossStageManager? spBossStageManager;

    /// <summary>The boss's behaviour.</summary>
    public LeviathanMonsterAction? leviathanAct;

    /// <summary>Whether taps may cast.</summary>
    public void SetUseSpMagicPossible(bool set) => useMagicPossible = set;

    /// <summary>A boss attack was not guarded: the spare life goes, or with none left the run ends.</summary>
    public void BossAttackSuccess()
    {
        inGameUI?.CallNotEnoughManaEffect();
        if (cntInfinite < 1)
        {
            spBossStageManager?.StageFailOnBossAttack();
            return;
        }

        cntInfinite -= 1;
        string icon = cntInfinite < 1 ? "Infinite0" : "Infinite1";
        World.Find("Canvas/NormalPanel/" + icon)?.SetActive(false);
        inGameUI?.SetPopup(cntInfinite < 1 ? ScriptLocalization.WorldBossGuardFail2 : ScriptLocalization.WorldBossGuardFail, 3);
    }

    /// <summary>One frame later the boss is the only target; auto-cast is never switched on here.</summary>
    public override IEnumerator OneFrameLaterSetter()
    {
        yield return null;
        SetStageChange();
    }

    /// <inheritdoc />
    protected override int TapRefusalLimit => int.MaxValue;

    /// <summary>A tapped cast here counts for the boss's mission only: the character spell keeps to the selected spell and refusals add up.</summary>
    protected override bool CountsTapCasts => false;

    /// <summary>A tap during auto-cast stops the auto casts; the button keeps its state.</summary>
    protected override void OnTapDuringAuto() => StopRoutine(nameof(AutoAttackRoutine));

    /// <summary>The spare life refills the mana, and the cast counts for the mission.</summary>
    protected override void OnTapCastPaid()
    {
        if (cntInfinite > 0)
        {
            pInfo?.ManaFull();
        }

        leviathanAct?.CountOkSkill();
    }

    /// <inheritdoc />
    protected override void Start()
    {
        base.Start();
        spBossStageManager = GetComponent<SpBossStageManager>();
        leviathanAct = World.Find(InSpBossSceneBuilder.BossName)?.GetComponent<LeviathanMonsterAction>();
    }
}
