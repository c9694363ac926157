namespace Zorvs;

public partial class TitleManager
{
    /// <summary>One title: its level, thresholds, the counter last read and the texts taken at creation.</summary>
    public struct Title
    {
        /// <summary>Level reached, 0 to <see cref="tMaxLv"/>.</summary>
        public int tLv;

        /// <summary>Highest level.</summary>
        public int tMaxLv;

        /// <summary>Threshold of each level; the extra last entry repeats the one before it.</summary>
        public long[] targetNums;

        /// <summary>The counter value last read.</summary>
        public long nowNum;

        /// <summary>Which bonus the title feeds.</summary>
        public Effect tEffect;

        /// <summary>Bonus per level, in the unit of its sum.</summary>
        public int tEffectValue;

        /// <summary>Name, description and hint in the language in force at creation.</summary>
        public string tName;

        /// <summary>The description.</summary>
        public string tMent;

        /// <summary>How the title is earned.</summary>
        public string tHintMent;

        /// <summary>Progress last announced towards the next threshold, a multiple of 0.1.</summary>
        public float nowPer;
    }
}
