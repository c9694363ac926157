using Zorvs.Engine.Scene;

namespace Zorvs;

public partial class DamageExpression
{
    /// <summary>The unit sprites of one unit level; a record with <see cref="lv"/> −1 is free.</summary>
    public sealed class LevelSpritePool
    {
        /// <summary>The unit level its sprites show; −1 while free.</summary>
        public int lv = -1;

        /// <summary>Its unit-sprite objects.</summary>
        public GameObject?[] objs = [];
    }
}
