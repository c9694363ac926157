namespace Zorvs;

/// <summary>An over-tier spell with a bonus action whose per-mille chance grows with the spell's real level.</summary>
public interface IOverBonus
{
    /// <summary>The bonus action's chance in a thousand at the object's <c>overLevel</c>.</summary>
    int BonusChance { get; }
}
