namespace Zorvs;

/// <summary>The Hell demon sauro's record: it dodges half the hits that reach it while it is not casting.</summary>
public class HellDemonSauroBossInfo : DodgeBossInfo
{
    /// <summary>The boss's behaviour, which plays the dodge.</summary>
    public HellDemonSauroMonsterAction? hAct;

    /// <inheritdoc />
    protected override OtherNormalMonsterAction? Dodger => hAct ??= GetComponent<HellDemonSauroMonsterAction>();

    /// <inheritdoc />
    protected override int DodgeUpTo => 49;

    /// <inheritdoc />
    protected override double DodgeHeal => 0.1f;
}
