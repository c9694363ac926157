namespace Zorvs;

/// <summary>The stronger ghost magician of the animal-human bosses.</summary>
public class HealGhostMagicianMonsterAction2 : HealGhostMagicianMonsterAction
{
    /// <inheritdoc />
    protected override double HealShare => 0.08;
}
