namespace Zorvs;

// The upgrade-possible flags: which next levels are affordable now, and whether the player has been shown them.
public partial class ArtifactManager
{
    /// <summary>
    /// Re-checks artifact <paramref name="n"/>'s next level (all sixteen when <paramref name="n"/> is below 0): an
    /// affordable level is newly possible (1) unless already shown (2); true when a check set a flag to 1.
    /// An artifact at its maximum keeps its flag.
    /// </summary>
    public bool PossibleUpgradeArtifact(int n) => UpgradePossibleFlags.CheckOneOrAll(n, artifactCount, CheckUpgradePossible);

    /// <summary>The lowest artifact whose flag is 1 (newly possible), or −1.</summary>
    public int GetUpgradePossibleArtNum() => Array.FindIndex(artifacts, a => a.upgradePossible == 1);

    /// <summary>Marks artifact <paramref name="artNum"/>'s newly possible level as shown.</summary>
    public void SetUpgradePossibleCheck(int artNum)
    {
        if (IsArtifact(artNum) && artifacts[artNum].upgradePossible == 1)
        {
            artifacts[artNum].upgradePossible = 2;
        }
    }

    /// <summary>The gold price of the next level from <paramref name="lv"/> (none at level 0).</summary>
    public static BigLong NextGoldCost(int lv) => lv >= 1 && lv <= artifactUpgradeCost.Length ? artifactUpgradeCost[lv - 1] : BigLong.zero;

    /// <summary>The gem price of artifact <paramref name="n"/>'s next level: its own price at level 0, then the table.</summary>
    public int NextGemCost(int n)
    {
        int lv = GetArtifactLevel(n);
        return lv == 0 ? GetArtifactCost(n) : artifactUpgradeCostZorv[Math.Min(lv, artifactUpgradeCostZorv.Length) - 1];
    }

    private bool CheckUpgradePossible(int n)
    {
        ref var artifact = ref artifacts[n];
        if (artifact.lv >= artifact.maxLv)
        {
            return false;
        }

        return UpgradePossibleFlags.Refresh(ref artifact.upgradePossible, CanAfford(n));
    }

    private bool CanAfford(int n) =>
        pInfo is not null && pInfo.CheckHaveZorv(NextGemCost(n)) && pInfo.CheckHaveGold(NextGoldCost(artifacts[n].lv));
}
