using Zorvs.Engine.Scene;

namespace Zorvs;

public partial class SkillManager
{
    /// <summary>One spell pool: its size, its objects and their spell components in the same order.</summary>
    public struct Skill
    {
        /// <summary>Number of objects in the pool.</summary>
        public int num;

        /// <summary>The spell objects; null while the pool does not exist.</summary>
        public GameObject?[]? pool;

        /// <summary>The objects' spell components.</summary>
        public SkillBase?[]? ss;
    }
}
