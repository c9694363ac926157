namespace Zorvs;

public partial class OverLevelManager
{
    /// <summary>One mission: the experience it pays per counted unit and the units counted so far.</summary>
    public sealed class Missions
    {
        /// <summary>Experience per unit, fixed.</summary>
        public int exp;

        /// <summary>Units counted so far.</summary>
        public int accumCnt;
    }
}
