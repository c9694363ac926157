namespace Zorvs;

/// <summary>The queen of evil: a junior every 8.1 s, the three-ball steal and the heal phase, more often below 31 lines.</summary>
public class QueenOfEvilMonsterAction : EvilQueenMonsterAction
{
    private static readonly LegacyBossProfile legacy =
        new("Prefabs/MonstersEffect/CreateEvilMonsterEffect", 8.1f, 10, 1.12f, 0.3f, 0.3f, false, true, 31, 66, 84, 39, 77);

    /// <inheritdoc />
    protected override LegacyBossProfile Legacy => legacy;

    /// <inheritdoc />
    protected override float StealShare => 0.06f;

    /// <inheritdoc />
    protected override (string Routine, int Style) ChooseSpell()
    {
        patternChk = Random.Range(0, 100);
        return patternChk <= 43 ? (nameof(ManaStealPattern), StealStyle) : (nameof(ChangeDamageToHealth), HealPhaseStyle);
    }
}
