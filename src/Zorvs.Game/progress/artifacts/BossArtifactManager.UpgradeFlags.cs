namespace Zorvs;

// The upgrade-possible flags: which next levels are affordable now, and whether the player has been shown them.
public partial class BossArtifactManager
{
    /// <summary>
    /// Re-checks artifact <paramref name="n"/>'s next level (all 36 when <paramref name="n"/> is below 0): an
    /// affordable level is newly possible (1) unless already shown (2); true when a check set a flag to 1.
    /// An artifact at its maximum keeps its flag.
    /// </summary>
    public bool PossibleUpgradeArtifact(int n)
    {
        if (n >= artifactCount)
        {
            return false;
        }

        int bossPoints = HeldBossPoints();
        int darkSouls = HeldDarkSouls();
        if (n >= 0)
        {
            return CheckUpgradePossible(n, bossPoints, darkSouls);
        }

        bool any = false;
        for (int i = 0; i < artifactCount; i++)
        {
            any |= CheckUpgradePossible(i, bossPoints, darkSouls);
        }

        return any;
    }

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

    /// <summary>Whether every price of artifact <paramref name="n"/>'s next step is held: gems, boss points, parts and dark souls.</summary>
    public bool CanAfford(int n, int bossPoints, int darkSouls)
    {
        var (gems, bp, souls) = StepCost(n, artifacts[n].lv);
        return pInfo is not null && pInfo.CheckHaveZorv(gems) && bossPoints >= bp
            && GetBossArtifactPartNum(n) >= GetBossArtifactTargetPartNum(n) && darkSouls >= souls;
    }

    /// <summary>Boss points held; none while the boss raid is absent.</summary>
    public int HeldBossPoints() => (bossRaidManager ??= GetComponent<BossRaidManager>())?.bossPoints ?? 0;

    /// <summary>Dark souls held.</summary>
    public int HeldDarkSouls() => (itemManager ??= GetComponent<ItemManager>())?.GetHaveDarkSouls() ?? 0;

    private bool CheckUpgradePossible(int n, int bossPoints, int darkSouls)
    {
        ref var artifact = ref artifacts[n];
        if (artifact.lv < 0 || artifact.lv >= artifact.maxLv)
        {
            return false;
        }

        if (!CanAfford(n, bossPoints, darkSouls))
        {
            artifact.upgradePossible = 0;
            return false;
        }

        if (artifact.upgradePossible == 2)
        {
            return false;
        }

        artifact.upgradePossible = 1;
        return true;
    }
}
