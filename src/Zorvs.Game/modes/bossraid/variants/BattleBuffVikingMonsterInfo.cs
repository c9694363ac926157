namespace Zorvs;

/// <summary>The battle-buff viking's record: while it guards every hit does token damage and a spell hit draws its answer.</summary>
public class BattleBuffVikingMonsterInfo : GuardBossInfo
{
    /// <summary>The boss's behaviour, whose guard is read on every hit.</summary>
    public BattleBuffVikingMonsterAction? qAct;

    /// <inheritdoc />
    protected override IGuardAction? Guard => qAct ??= GetComponent<BattleBuffVikingMonsterAction>();
}
