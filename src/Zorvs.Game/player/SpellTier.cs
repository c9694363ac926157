namespace Zorvs;

/// <summary>A spell's tier; a stored tier value other than 0 to 2 counts as mythic.</summary>
public enum SpellTier
{
    /// <summary>Tier 0, level cap 25.</summary>
    Normal,

    /// <summary>Tier 1, level cap 35.</summary>
    Hidden,

    /// <summary>Tier 2, level cap 55.</summary>
    Over,

    /// <summary>Tier 3, level cap 350.</summary>
    Mythic,
}
