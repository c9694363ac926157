namespace Zorvs;

/// <summary>The queen of evil's record: during its heal phase a spell hit heals it and a pet hit does nothing.</summary>
public class QueenOfEvilBossInfo : HealPhaseBossInfo
{
    /// <summary>The boss's behaviour, whose phase is read on every hit.</summary>
    public QueenOfEvilMonsterAction? qAct;

    /// <inheritdoc />
    protected override IHealPhaseAction? Phase => qAct ??= GetComponent<QueenOfEvilMonsterAction>();

    /// <inheritdoc />
    protected override double PhaseHeal => 0.7f;
}
