namespace Zorvs;

public partial class PetManager
{
    /// <summary>What the game keeps about one pet.</summary>
    public struct Pet
    {
        /// <summary>The level, 0 while not owned, else 1 to 100.</summary>
        public int level;

        /// <summary>The levels given up at reincarnations, 0 to 20000.</summary>
        public int exLevel;

        /// <summary>The levels gained from battle experience.</summary>
        public int expLevel;

        /// <summary>The levels bought with gold and gems; prices the next one.</summary>
        public int goldLevel;

        /// <summary>The reincarnations.</summary>
        public int acCount;

        /// <summary>The casts the next experience level needs; derived from <see cref="expLevel"/>.</summary>
        public int maxExpCnt;
    }
}
