namespace Zorvs;

/// <summary>The Hell queen of evil's record: during its heal phase a spell hit heals it and a pet hit does nothing.</summary>
public class HellQueenOfEvilBossInfo : HealPhaseBossInfo
{
    /// <summary>The boss's behaviour, whose phase is read on every hit.</summary>
    public HellQueenOfEvilMonsterAction? qAct;

    /// <inheritdoc />
    protected override IHealPhaseAction? Phase => qAct ??= GetComponent<HellQueenOfEvilMonsterAction>();

    /// <inheritdoc />
    protected override double PhaseHeal => 0.7f;
}
