namespace Zorvs;

public partial class AchievementManager
{
    /// <summary>One achievement line: its counter, level and what the next claim needs and pays.</summary>
    public struct Acheivement
    {
        /// <summary>The line.</summary>
        public ArchiveType tpye;

        /// <summary>The line's name, the stem of its stored keys.</summary>
        public string name;

        /// <summary>Claims made so far.</summary>
        public int level;

        /// <summary>The line's top level.</summary>
        public int maxLevel;

        /// <summary>Gems one claim pays at the current level.</summary>
        public int rewardZorv;

        /// <summary>The count the next claim needs.</summary>
        public int needsNum;

        /// <summary>The counter, 0 to 999,999,999.</summary>
        public int nowCount;

        /// <summary>Repeat mode: every claim uses up its needs and the top level stays claimable.</summary>
        public bool overClear;
    }
}
