namespace Zorvs;

/// <summary>The guard of Heim's record: during its heal phase a spell hit heals it and a pet hit does nothing.</summary>
public class GuardHeimMonsterInfo : HealPhaseBossInfo
{
    /// <summary>The boss's behaviour, whose phase is read on every hit.</summary>
    public GuardHeimMonsterAction? qAct;

    /// <inheritdoc />
    protected override IHealPhaseAction? Phase => qAct ??= GetComponent<GuardHeimMonsterAction>();

    /// <inheritdoc />
    protected override double PhaseHeal => 0.25;
}
