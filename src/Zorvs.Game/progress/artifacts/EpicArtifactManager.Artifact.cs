namespace Zorvs;

public partial class EpicArtifactManager
{
    /// <summary>One epic artifact: its number, the key word of its stored level, the level and the in-memory marks.</summary>
    public struct Artifact(int artNum)
    {
        /// <summary>The artifact number, equal to its index.</summary>
        public int artNum = artNum;

        /// <summary>The key word of its stored level ("EpicArtifact" and the number).</summary>
        public string artName = "EpicArtifact" + artNum.ToString(System.Globalization.CultureInfo.InvariantCulture);

        /// <summary>The current level; 0 not made.</summary>
        public int lv;

        /// <summary>The maximum level.</summary>
        public int maxLv = MaxLv;

        /// <summary>Its effects at the current level are in the slots.</summary>
        public bool ok;

        /// <summary>The upgrade-possible flag: 0 not affordable, 1 newly possible, 2 possible and already shown.</summary>
        public int upgradePossible;
    }
}
