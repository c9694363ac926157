namespace Zorvs;

// The effect lines each epic artifact shows, in display order, and how each line is written.
public partial class EpicArtifactManager
{
    /// <summary>How an effect line writes its value.</summary>
    public enum LineForm { Percent, ManaCost, TouchInterval, AutoInterval, SpellLevels, Factor, Special }

    /// <summary>One effect line: its stat term (none for a special line), the option it shows and its form.</summary>
    public sealed record EffectLine(string? Term, int Option, LineForm Form);

    /// <summary>The effect lines of each artifact, in display order.</summary>
    public static readonly EffectLine[][] effectLines =
    [
        /* 0 */ [new("MagicPower", 0, LineForm.Percent), new("Mana", 1, LineForm.Percent)],
        /* 1 */ [new("Mana", 0, LineForm.Percent), new("GetManaPer", 1, LineForm.Percent), new("ManaRecoveryValue", 2, LineForm.Percent)],
        /* 2 */ [new("MagicPower", 0, LineForm.Percent), new("CriticalDamage", 1, LineForm.Percent), new("Gold", 2, LineForm.Percent)],
        /* 3 */ [new("MagicPower", 0, LineForm.Percent), new("Mana", 1, LineForm.Percent), new("SkillPower", 2, LineForm.Percent)],
        /* 4 */ [new("MagicPower", 0, LineForm.Percent), new("Mana", 1, LineForm.Percent), new("CriticalDamage", 2, LineForm.Percent), new("Gold", 3, LineForm.Percent)],
        /* 5 */ [new("Mana", 0, LineForm.Percent), new("UseMana", 1, LineForm.ManaCost), new("ResistMagic", 2, LineForm.Percent)],
        /* 6 */ [new("MagicPower", 0, LineForm.Percent), new("CriticalDamage", 1, LineForm.Percent), new("SkillPower", 2, LineForm.Percent)],
        /* 7 */ [new("Mana", 0, LineForm.Percent), new("UseMana", 1, LineForm.ManaCost), new("SpecialMagicianPercent", 2, LineForm.Percent)],
        /* 8 */ [new("DecreaseMagicTerm", 0, LineForm.TouchInterval), new("DecreaseAutoMagicTerm", 1, LineForm.AutoInterval), new("Gold", 2, LineForm.Percent)],
        /* 9 */ [new("MagicPower", 0, LineForm.Percent), new("CriticalDamage", 1, LineForm.Percent), new("SkillPower", 2, LineForm.Percent), new("PetSkillPower", 3, LineForm.Percent)],
        /* 10 */ [new("MagicPower", 0, LineForm.Percent), new("Mana", 1, LineForm.Percent), new("Gold", 2, LineForm.Percent)],
        /* 11 */ [new("MagicPower", 0, LineForm.Percent), new("Mana", 1, LineForm.Percent), new("UseMana", 2, LineForm.ManaCost), new("CriticalDamage", 3, LineForm.Percent), new("SkillPower", 4, LineForm.Percent), new("PetSkillPower", 5, LineForm.Percent)],
        /* 12 */ [new("Mana", 0, LineForm.Percent), new("UseMana", 1, LineForm.ManaCost), new("GetManaPer", 2, LineForm.Percent), new("DecreaseMagicTerm", 3, LineForm.TouchInterval), new("DecreaseAutoMagicTerm", 4, LineForm.AutoInterval)],
        /* 13 */ [new(null, 0, LineForm.Special), new("MagicPower", 0, LineForm.Percent), new("UseMana", 1, LineForm.ManaCost)],
        /* 14 */ [new("MagicPower", 0, LineForm.Percent), new("SkillPower", 1, LineForm.Percent), new("PetSkillPower", 2, LineForm.Percent)],
        /* 15 */ [new("CriticalDamage", 0, LineForm.Percent), new("Gold", 1, LineForm.Percent)],
        /* 16 */ [new("AllSkillLevel", 0, LineForm.SpellLevels), new("Mana", 1, LineForm.Percent), new("SkillPower", 2, LineForm.Percent)],
        /* 17 */ [new("MagicPower", 0, LineForm.Percent), new("Mana", 1, LineForm.Percent), new("CriticalDamage", 2, LineForm.Percent), new("SkillPower", 3, LineForm.Percent), new("PetSkillPower", 4, LineForm.Percent)],
        /* 18 */ [new("Mana", 0, LineForm.Percent), new("CriticalDamage", 1, LineForm.Percent), new("Gold", 2, LineForm.Percent), new("DecreaseAutoMagicTerm", 3, LineForm.AutoInterval)],
        /* 19 */ [new("Mana", 0, LineForm.Percent), new("Gold", 1, LineForm.Percent), new("PetSkillPower", 2, LineForm.Percent)],
        /* 20 */ [new("MagicPower", 0, LineForm.Percent), new("CriticalDamage", 1, LineForm.Percent), new("SkillPower", 2, LineForm.Percent)],
        /* 21 */ [new("MagicPower", 0, LineForm.Percent), new("Mana", 1, LineForm.Percent), new("CriticalDamage", 2, LineForm.Percent), new("DecreaseMagicTerm", 3, LineForm.TouchInterval), new("DecreaseAutoMagicTerm", 4, LineForm.AutoInterval)],
        /* 22 */ [new("AllSkillLevel", 1, LineForm.SpellLevels), new("Mana", 0, LineForm.Percent)],
        /* 23 */ [new("Mana", 0, LineForm.Percent), new("Gold", 1, LineForm.Percent), new("UseMana", 2, LineForm.ManaCost), new("ManaRecoveryValue", 3, LineForm.Percent)],
        /* 24 */ [new("MagicPower", 0, LineForm.Percent), new("CriticalDamage", 3, LineForm.Percent), new("SkillPower", 1, LineForm.Percent), new("PetSkillPower", 2, LineForm.Percent)],
        /* 25 */ [new("MagicPower", 0, LineForm.Percent), new("Mana", 1, LineForm.Percent), new("CriticalDamage", 3, LineForm.Percent), new("Gold", 2, LineForm.Percent)],
        /* 26 */ [new("MagicPower", 0, LineForm.Percent), new("SkillPower", 1, LineForm.Percent), new("PetSkillPower", 2, LineForm.Percent)],
        /* 27 */ [new("AllSkillLevel", 1, LineForm.SpellLevels), new("Mana", 0, LineForm.Percent)],
        /* 28 */ [new(null, 0, LineForm.Special)],
        /* 29 */ [new("MagicPower", 0, LineForm.Percent), new("MagicPower", 1, LineForm.Factor), new("CriticalDamage", 2, LineForm.Percent), new("Gold", 3, LineForm.Percent)],
        /* 30 */ [new("Mana", 0, LineForm.Percent), new("Mana", 1, LineForm.Factor), new("SkillPower", 2, LineForm.Percent)],
        /* 31 */ [new("AllSkillLevel", 2, LineForm.SpellLevels), new("MagicPower", 0, LineForm.Percent), new("Mana", 1, LineForm.Percent)],
        /* 32 */ [new("MagicPower", 0, LineForm.Factor), new("Mana", 1, LineForm.Factor)],
        /* 33 */ [new("MagicPower", 0, LineForm.Factor), new("Mana", 1, LineForm.Factor)],
        /* 34 */ [new("MagicPower", 0, LineForm.Percent), new("Mana", 1, LineForm.Percent), new("CriticalDamage", 2, LineForm.Percent), new("PetSkillPower", 3, LineForm.Percent)],
        /* 35 */ [new("AllSkillLevel", 2, LineForm.SpellLevels), new("MagicPower", 0, LineForm.Factor), new("Mana", 1, LineForm.Factor)],
        /* 36 */ [new("Mana", 0, LineForm.Factor)],
    ];
}
