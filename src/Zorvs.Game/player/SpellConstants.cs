namespace Zorvs;

/// <summary>Gems to learn a spell, its mana-growth and price multiplier, and its default bar slot.</summary>
public readonly record struct SpellConstants(int Zorv, double MagicRangeType, int DefaultSlot);
