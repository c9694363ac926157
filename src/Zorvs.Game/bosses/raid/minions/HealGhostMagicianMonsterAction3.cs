namespace Zorvs;

/// <summary>The ghost magician of the later ghost bosses.</summary>
public class HealGhostMagicianMonsterAction3 : HealGhostMagicianMonsterAction
{
    /// <inheritdoc />
    protected override double HealShare => 0.09;
}
