namespace Zorvs;

/// <summary>The legend berserker's record: while it guards every hit does token damage and a spell hit draws its answer.</summary>
public class LegendBerserkerMonsterInfo : GuardBossInfo
{
    /// <summary>The boss's behaviour, whose guard is read on every hit.</summary>
    public LegendBerserkerMonsterAction? qAct;

    /// <inheritdoc />
    protected override IGuardAction? Guard => qAct ??= GetComponent<LegendBerserkerMonsterAction>();
}
