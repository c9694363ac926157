namespace Zorvs;

/// <summary>The ghost magician of the strongest ghost boss.</summary>
public class HealGhostMagicianMonsterAction4 : HealGhostMagicianMonsterAction
{
    /// <inheritdoc />
    protected override double HealShare => 0.10;
}
