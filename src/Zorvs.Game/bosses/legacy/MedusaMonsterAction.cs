namespace Zorvs;

/// <summary>The medusa: harmable 8 s, then 4 s out of harm's way and 4 s in, juniors faster at 10 lines or fewer, and the casting seal.</summary>
public class MedusaMonsterAction : GorgonMonsterAction
{
    private static readonly LegacyBossProfile legacy =
        new("Prefabs/MonstersEffect/CreateEvilMonsterEffect", 5.5f, 10, 0.74f, 0.3f, 0.4f, false, true, 21, 34, 74, 19, 59);

    /// <inheritdoc />
    protected override LegacyBossProfile Legacy => legacy;

    /// <inheritdoc />
    protected override float FirstOnSeconds => 4f;

    /// <inheritdoc />
    protected override float OnSeconds => 4f;

    /// <inheritdoc />
    protected override float OffSeconds => 4f;

    /// <inheritdoc />
    protected override float CallInterval() => (bmInfo?.GetHpLine() ?? 0) <= 10 ? 4.4f : 5.5f;

    /// <inheritdoc />
    protected override (string Routine, int Style) ChooseSpell() => (nameof(ImpossibleUseMagic), SealStyle);
}
