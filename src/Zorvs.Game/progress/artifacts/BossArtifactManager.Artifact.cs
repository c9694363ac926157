namespace Zorvs;

public partial class BossArtifactManager
{
    /// <summary>One boss artifact: its level, the parts held and the parts its next level takes.</summary>
    public struct Artifact(int artNum, int maxLv)
    {
        /// <summary>The artifact number, equal to its index and to its raid boss.</summary>
        public int artNum = artNum;

        /// <summary>The key word of its stored level and part count.</summary>
        public string artName = "BossArtifact" + artNum.ToString(System.Globalization.CultureInfo.InvariantCulture);

        /// <summary>The current level; 0 not owned.</summary>
        public int lv;

        /// <summary>The maximum level: 10 in the first tier, 15 above.</summary>
        public int maxLv = maxLv;

        /// <summary>Its effect is applied; the screens read it as owned.</summary>
        public bool ok;

        /// <summary>Parts of this artifact held.</summary>
        public int partNum;

        /// <summary>Parts the next level takes; kept as it was once the maximum is reached.</summary>
        public int partTargetNum;

        /// <summary>The upgrade-possible flag: 0 not affordable, 1 newly possible, 2 possible and already shown.</summary>
        public int upgradePossible;
    }
}
