namespace Zorvs;

/// <summary>A spell's values at its tier's first level: damage percentage, mana per cast and standing price.</summary>
public readonly record struct SpellBase(BigLong Damage, BigLong Mana, BigLong StandPrice);
