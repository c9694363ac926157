namespace Zorvs;

// The upgrade-possible flags: which next steps are affordable now, and whether the player has been shown them.
public partial class EpicArtifactManager
{
    /// <summary>
    /// Re-checks artifact <paramref name="n"/>'s next step (all 37 when <paramref name="n"/> is below 0): an affordable
    /// step is newly possible (1) unless already shown (2); true when a check set a flag to 1. An artifact at its
    /// maximum keeps its flag, and so does a not-made one while no crafting exists to make it.
    /// </summary>
    public bool PossibleUpgradeArtifact(int n) => UpgradePossibleFlags.CheckOneOrAll(n, artifactCount, CheckUpgradePossible);

    /// <summary>The lowest artifact whose flag is 1 (newly possible), or −1.</summary>
    public int GetUpgradePossibleArtNum() => Array.FindIndex(artifacts, a => a.upgradePossible == 1);

    /// <summary>Marks artifact <paramref name="artNum"/>'s newly possible step as shown.</summary>
    public void SetUpgradePossibleCheck(int artNum)
    {
        if (IsArtifact(artNum) && artifacts[artNum].upgradePossible == 1)
        {
            artifacts[artNum].upgradePossible = 2;
        }
    }

    private bool CheckUpgradePossible(int n)
    {
        ref var artifact = ref artifacts[n];
        if (artifact.lv >= artifact.maxLv || artifact.lv < 0)
        {
            return false;
        }

        // A level 0 artifact is made by crafting, so it is possible when its recipe is held.
        if (artifact.lv == 0)
        {
            return GetComponent<CreateItemManager>() is { } crafting
                && UpgradePossibleFlags.Refresh(ref artifact.upgradePossible, crafting.PossibleCreateItem(0, n, 1));
        }

        return UpgradePossibleFlags.Refresh(ref artifact.upgradePossible, CanAffordStep(n, artifact.lv));
    }
}
