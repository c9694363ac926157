namespace Zorvs;

/// <summary>The clothes' totals that the player record pulls; neutral until the clothes load.</summary>
public partial class ClothesManager
{
    /// <summary>Flat mana of the clothes.</summary>
    public BigLong amountManaPlus;

    /// <summary>Spell-damage bonus of the worn clothes, as a fraction.</summary>
    public float skillDamageDiameterPer;

    /// <summary>Gold bonus of the worn clothes, as a fraction.</summary>
    public float goldPlusPer;

    /// <summary>Spell mana-cost reduction of the worn clothes, as a fraction.</summary>
    public float decreaseSkillManaPer;

    /// <summary>Spell-damage bonus as a fraction.</summary>
    public float GetSkillDamageDiameterPer() => skillDamageDiameterPer;

    /// <summary>Gold bonus as a fraction.</summary>
    public float GetGoldPlus() => goldPlusPer;

    /// <summary>Spell mana-cost reduction as a fraction.</summary>
    public float GetDecreaseSkillManaPer() => decreaseSkillManaPer;
}
