namespace Zorvs;

/// <summary>The head of the evil army: troops of three, the two-punch steal and one healer at a time from a pool of five.</summary>
public class HeadOfEvilArmyMonsterAction : EvilArmyMonsterAction
{
    private static readonly LegacyBossProfile legacy =
        new("Prefabs/MonstersEffect/CreateEvilMonsterEffect", 7.1f, 10, 0.93f, 0.2f, 0.45f, false, true, 26, 66, 79, 31, 59);

    /// <inheritdoc />
    protected override LegacyBossProfile Legacy => legacy;

    /// <inheritdoc />
    protected override int TroopLines => 25;

    /// <inheritdoc />
    protected override (int Few, int Many) TroopUpTo => (50, 24);

    /// <inheritdoc />
    protected override int HealersPerSummon => 1;

    /// <inheritdoc />
    protected override (string Template, int Size) HealerPool => (RaidBossTemplates.Healer, 5);

    /// <inheritdoc />
    protected override float StealShare => 0.065f;

    /// <inheritdoc />
    protected override (string Routine, int Style) ChooseSpell()
    {
        patternChk = Random.Range(0, 100);
        return StealOrSummon(patternChk);
    }
}
