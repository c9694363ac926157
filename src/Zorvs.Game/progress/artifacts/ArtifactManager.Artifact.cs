namespace Zorvs;

public partial class ArtifactManager
{
    /// <summary>One normal artifact: its fixed data, its level and the in-memory owned mark and upgrade flag.</summary>
    public struct Artifact(int artNum, string artName, int cost, int maxLv)
    {
        /// <summary>The artifact number, equal to its index.</summary>
        public int artNum = artNum;

        /// <summary>The key word of its stored level.</summary>
        public string artName = artName;

        /// <summary>The current level; 0 not owned.</summary>
        public int lv;

        /// <summary>The maximum level.</summary>
        public int maxLv = maxLv;

        /// <summary>Its effect is applied; the screens read it as owned.</summary>
        public bool ok;

        /// <summary>The first price in gems (level 0 to 1).</summary>
        public int cost = cost;

        /// <summary>The upgrade-possible flag: 0 not affordable, 1 newly possible, 2 possible and already shown.</summary>
        public int upgradePossible;
    }
}
