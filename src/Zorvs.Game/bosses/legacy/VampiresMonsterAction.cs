namespace Zorvs;

/// <summary>The vampires: a junior every 6.1 s and a bat heal of two lines, more often at 10 lines or fewer.</summary>
public class VampiresMonsterAction : BatHealMonsterAction
{
    private static readonly LegacyBossProfile legacy =
        new("Prefabs/MonstersEffect/CreateMonsterEffect", 6.1f, 10, 0.9f, 0.45f, 1f, true, false, 11, 31, 59, 14, 49);

    /// <inheritdoc />
    protected override LegacyBossProfile Legacy => legacy;

    /// <inheritdoc />
    protected override double BatHealLines => 2.0f;

    /// <inheritdoc />
    protected override (string Routine, int Style) ChooseSpell() => (nameof(BatHealPattern), BatHealStyle);
}
