namespace Zorvs;

/// <summary>The demon elf: troops of four while five or fewer juniors live, the self-heal of two lines and the junior heal.</summary>
public class DemonElfMonsterAction : TroopElfMonsterAction
{
    private static readonly LegacyBossProfile legacy =
        new("Prefabs/MonstersEffect/CreateDemonMonsterEffect", 7.3f, 10, 1.26f, 0.45f, 0.25f, false, false, 21, 59, 79, 32, 57);

    /// <inheritdoc />
    protected override LegacyBossProfile Legacy => legacy;

    /// <inheritdoc />
    protected override int TroopLimit => 5;

    /// <inheritdoc />
    protected override int TroopLines => 20;

    /// <inheritdoc />
    protected override (int Few, int Many) TroopUpTo => (39, 15);

    /// <inheritdoc />
    protected override double SelfHealStep => 0.1f;

    /// <inheritdoc />
    protected override int TroopSize(int alive) => alive <= 5 ? 4 : 0;

    /// <inheritdoc />
    protected override (string Routine, int Style) ChooseSpell()
    {
        patternChk = Random.Range(0, 100);
        return patternChk <= (Lines() <= 10 ? 49 : 19) ? (nameof(SelfHealPattern), SelfHealStyle) : (nameof(HealMonstersPattern), JuniorHealStyle);
    }
}
