using Zorvs.Engine.Scene;

namespace Zorvs;

public partial class EffectManager
{
    /// <summary>One hit-effect pool: its size and its objects.</summary>
    public struct HitEffect
    {
        /// <summary>The pool's size.</summary>
        public int num;

        /// <summary>The effect objects; null until the pool is built.</summary>
        public GameObject?[]? pool;
    }
}
