namespace Zorvs;

/// <summary>Boss 17's record: during its heal phase a spell hit heals it and a pet hit does nothing.</summary>
public class QueenMonsterInfo : HealPhaseBossInfo
{
    /// <summary>The boss's behaviour, whose phase is read on every hit.</summary>
    public QueenMonsterAction? qAct;

    /// <inheritdoc />
    protected override IHealPhaseAction? Phase => qAct ??= GetComponent<QueenMonsterAction>();

    /// <inheritdoc />
    protected override double PhaseHeal => 0.2f;
}
