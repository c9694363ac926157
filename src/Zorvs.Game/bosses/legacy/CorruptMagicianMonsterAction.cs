namespace Zorvs;

/// <summary>The corrupt magician: a junior every 6.3 s and the divine shield, more often at 10 lines or fewer.</summary>
public class CorruptMagicianMonsterAction : CorruptShieldMonsterAction
{
    private static readonly LegacyBossProfile legacy =
        new("Prefabs/MonstersEffect/CreateDemonMonsterEffect", 6.3f, 10, 0.73f, 0.45f, 0.3f, true, true, 11, 49, 73, 32, 59);

    /// <inheritdoc />
    protected override LegacyBossProfile Legacy => legacy;

    /// <inheritdoc />
    protected override (string Routine, int Style) ChooseSpell() => (nameof(DivinePattern), DivineStyle);
}
