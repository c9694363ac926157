namespace Zorvs;

/// <summary>The tier of a spell record's <c>hidden</c> value and each tier's level cap.</summary>
public static class SpellTiers
{
    /// <summary>The tier of a stored tier value.</summary>
    public static SpellTier Of(int hidden) => hidden switch
    {
        0 => SpellTier.Normal,
        1 => SpellTier.Hidden,
        2 => SpellTier.Over,
        _ => SpellTier.Mythic,
    };

    /// <summary>The highest learned level of a tier.</summary>
    public static int Cap(SpellTier tier) => tier switch
    {
        SpellTier.Normal => PlayerInfo.maxSkillLevel,
        SpellTier.Hidden => PlayerInfo.maxHiddenSkillLevel,
        SpellTier.Over => PlayerInfo.maxHidden2SkillLevel,
        _ => PlayerInfo.maxHidden3SkillLevel,
    };
}
