namespace Zorvs;

public partial class CharSpellManager
{
    /// <summary>One character spell: its table values and its live state.</summary>
    public sealed class CharSpell
    {
        /// <summary>0 the damage-up buff, 1 the mana blast; equal to the slot.</summary>
        public int type;

        /// <summary>0 in every row.</summary>
        public int detailType;

        /// <summary>How long the effect lasts in seconds; 0 for the instant mana blast.</summary>
        public double duration;

        /// <summary>Base strength in percent.</summary>
        public int basePercentInt;

        /// <summary>Base strength as a fraction.</summary>
        public double basePercent;

        /// <summary>Strength added per stack spent, in percent.</summary>
        public int plusPercentInt;

        /// <summary>Strength added per stack spent, as a fraction.</summary>
        public double plusPercent;

        /// <summary>−1 ready; 0 or more while the cooldown runs; the stacks spent while the effect is on.</summary>
        public int status;

        /// <summary>The cooldown a cast starts, in seconds.</summary>
        public double delay;

        /// <summary>The cooldown left, in seconds.</summary>
        public double count;

        /// <summary>The pool size recorded with the spell.</summary>
        public int poolNum;
    }
}
