namespace Zorvs;

/// <summary>
/// What a tier upgrade requires: the tier it starts from, the learned level, the hidden steps counted, the marks
/// 1 to <paramref name="Marks"/> and the over mark (0 for none); the tier it sets, and whether the tier title is
/// checked before the spell table reloads.
/// </summary>
public sealed record HiddenTierUpgrade(SpellTier From, int MinLevel, int MinSteps, int Marks, int OverMark, SpellTier To, bool TitleBeforeReload)
{
    /// <summary>Normal to hidden.</summary>
    public static readonly HiddenTierUpgrade hidden = new(SpellTier.Normal, 1, 3, 3, 0, SpellTier.Hidden, false);

    /// <summary>Hidden to over, after the paid over step.</summary>
    public static readonly HiddenTierUpgrade over = new(SpellTier.Hidden, PlayerInfo.maxHiddenSkillLevel, 6, 6, 3, SpellTier.Over, true);

    /// <summary>Over to mythic, after the paid mythic step.</summary>
    public static readonly HiddenTierUpgrade mythic = new(SpellTier.Over, PlayerInfo.maxHidden2SkillLevel, 7, 6, 6, SpellTier.Mythic, true);
}
