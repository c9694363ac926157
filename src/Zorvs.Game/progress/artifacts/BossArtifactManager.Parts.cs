using Zorvs.Engine.Scene;

namespace Zorvs;

// The boss parts held: gains from kills, rewards and trades; spending on steps, sales and crafting.
public partial class BossArtifactManager
{
    /// <summary>The item kind of the parts of boss artifact 0; artifact n's parts are this plus n.</summary>
    public const int FirstPartKind = 39;

    private const int BattleScene = 2;

    /// <summary>The in-battle upgrade panel, remembered until its scene is left.</summary>
    public PlayAndUpInGameUI? playAndUpInGameUI;

    /// <summary>Parts of artifact <paramref name="i"/> held; 0 for a number outside the table.</summary>
    public int GetBossArtifactPartNum(int i) => IsArtifact(i) ? artifacts[i].partNum : 0;

    /// <summary>Parts the next level of artifact <paramref name="i"/> takes; 0 at its maximum.</summary>
    public int GetBossArtifactTargetPartNum(int i) =>
        IsArtifact(i) && artifacts[i].lv < artifacts[i].maxLv ? artifacts[i].partTargetNum : 0;

    /// <summary>Takes the parts of artifact <paramref name="i"/>'s next level; false, changing nothing, when too few are held.</summary>
    public bool UseBossArtifactPartNum(int i) => IsArtifact(i) && TakeParts(i, artifacts[i].partTargetNum);

    /// <summary>
    /// Takes <paramref name="sellNum"/> sold parts; false, changing nothing, when the count the seller showed
    /// (<paramref name="nowNum"/>) is no longer the one held or is below the sale.
    /// </summary>
    public bool SellBossArtifactPartNum(int i, int sellNum, int nowNum) =>
        IsArtifact(i) && nowNum >= sellNum && nowNum == artifacts[i].partNum && TakeParts(i, sellNum);

    /// <summary>Takes <paramref name="n"/> parts of artifact <paramref name="i"/> used as a crafting ingredient.</summary>
    public bool UseBossArtifactPartWithCreate(int i, int n) => IsArtifact(i) && TakeParts(i, n);

    /// <summary>Adds one part of artifact <paramref name="n"/>; a number outside the table changes nothing.</summary>
    public void GetBossArtifactPart(int n) => GetBossArtifactPart(n, 1);

    /// <summary>Adds <paramref name="nums"/> parts of artifact <paramref name="n"/>; in battle the item list and the upgrade panel hear of it.</summary>
    public void GetBossArtifactPart(int n, int nums)
    {
        if (!IsArtifact(n) || nums <= 0)
        {
            return;
        }

        ref var artifact = ref artifacts[n];
        artifact.partNum = (int)Math.Min((long)artifact.partNum + nums, int.MaxValue);
        BaseStore.SetInt(PartKey(n), artifact.partNum);
        PartNotice(n, true);
    }

    // A negative count would add parts; it is refused like a shortfall.
    private bool TakeParts(int i, int n)
    {
        ref var artifact = ref artifacts[i];
        if (n < 0 || artifact.partNum < n)
        {
            return false;
        }

        artifact.partNum -= n;
        BaseStore.SetInt(PartKey(i), artifact.partNum);
        PartNotice(i, false);
        return true;
    }

    private void PartNotice(int n, bool withInventory)
    {
        if (PlayerInfo.GetNowScene() < BattleScene)
        {
            return;
        }

        var gameManager = World.Find("GameManager");
        if (playAndUpInGameUI is null || playAndUpInGameUI.IsDestroyed)
        {
            playAndUpInGameUI = gameManager?.GetComponent<PlayAndUpInGameUI>();
        }

        int kind = FirstPartKind + n;
        playAndUpInGameUI?.GetItem(kind);
        if (withInventory)
        {
            gameManager?.GetComponent<InventoryUI>()?.SetInventoryWithNewItem(kind, artifacts[n].partNum);
        }
    }
}
