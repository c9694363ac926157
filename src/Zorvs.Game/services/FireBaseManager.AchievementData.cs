namespace Zorvs;

public partial class FireBaseManager
{
    /// <summary>One achievement line in the cloud save: its level and count.</summary>
    public struct AchievementData
    {
        /// <summary>Claims made.</summary>
        public int level;

        /// <summary>The counter.</summary>
        public int count;
    }
}
