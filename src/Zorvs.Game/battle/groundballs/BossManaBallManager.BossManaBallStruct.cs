using Zorvs.Engine.Scene;

namespace Zorvs;

public partial class BossManaBallManager
{
    /// <summary>One ground slot.</summary>
    public struct BossManaBallStruct
    {
        /// <summary>The ball object.</summary>
        public GameObject? obj;

        /// <summary>Its ground-ball component.</summary>
        public BossManaBall? script;

        /// <summary>Seconds left on the ground; -1 when the slot is empty.</summary>
        public int timer;
    }
}
