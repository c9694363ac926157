namespace Zorvs;

/// <summary>The undead general: a junior every 6.6 s, the divine shield and one healer at a time from a pool of three.</summary>
public class UndeadGeneralMonsterAction : DivineGeneralMonsterAction
{
    private static readonly LegacyBossProfile legacy =
        new("Prefabs/MonstersEffect/CreateMonsterEffect", 6.6f, 10, 1f, 0.45f, 0.3f, true, true, 16, 66, 81, 34, 64);

    /// <inheritdoc />
    protected override LegacyBossProfile Legacy => legacy;

    /// <inheritdoc />
    protected override int HealersPerSummon => 1;

    /// <inheritdoc />
    protected override int PoolSize => 3;

    /// <inheritdoc />
    protected override string HealerTemplate => RaidBossTemplates.Healer;

    /// <inheritdoc />
    protected override int LongShieldBelow => 13;

    /// <inheritdoc />
    protected override (string Routine, int Style) ChooseSpell() =>
        Random.Range(0, 10) <= 3 ? (nameof(DivinePattern), DivineStyle) : SummonOrFallback();
}
