using Zorvs.Engine.Scene;
using System.Collections;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;

namespace Zorvs;

public partial class StageManager
{
    /// <summary>Clears after which the chest always comes.</summary>
    public const int ChestGuaranteeClears = 9;

    /// <summary>Per-cent chance of no chest on an ordinary clear.</summary>
    private const int NoChestPercent = 90;

    // Stage at which each chest picture starts, with its picture.
    private static readonly (int FromLevel, string Path)[] chestPictures =
    [
        (1_000_000, "Images/UIs/TreasureChest4"),
        (100_000, "Images/UIs/TreasureChest3"),
        (10_000, "Images/UIs/TreasureChest2"),
        (1_000, "Images/UIs/TreasureChest1"),
        (0, "Images/UIs/TreasureChest0"),
    ];

    /// <summary>The chest picture of stage <paramref name="level"/>.</summary>
    protected static string ChestPicturePath(int level) => chestPictures.First(p => level >= p.FromLevel).Path;

    /// <summary>Opens the chest 2.3 s after it shows (auto-cast on), if it still exists.</summary>
    public IEnumerator AutoOpen() => OpenChestLater(2.3f);

    /// <summary>Opens the chest 3.1 s after it shows (auto-cast off), if it still exists.</summary>
    public IEnumerator AutoDelayOpen() => OpenChestLater(3.1f);

    private IEnumerator OpenChestLater(float seconds)
    {
        var chest = World.Find("TreasureChest")?.GetComponent<TreasureChest>();
        yield return new WaitSeconds(seconds);
        if (chest.IsAlive())
        {
            chest.AutoOpen();
        }
    }

    /// <summary>Counts the clear and rolls the chest: one clear in ten, and always on the ninth since the last chest.</summary>
    private bool RollChest()
    {
        chestCnt += 1;
        return chestCnt > ChestGuaranteeClears - 1 || Random.Range(0, 100) >= NoChestPercent;
    }

    private void ShowChest()
    {
        chestCnt = 0;
        PutChestPicture();
        clearTreasureChest?.SetActive(true);
        clearTreasureChest?.GetComponent<TreasureChest>()?.InfoSetter();
        chestDelay = true;
        inGameUI?.SetPopup(ScriptLocalization.StageGetTreasureChestMent, 2);
        StartRoutine(NetworkChecker.BeforeCheckStatus(World.Device));
        StartRoutine(gControl is { autoOn: true } ? nameof(AutoOpen) : nameof(AutoDelayOpen));
        bgmManager?.ChangeTreasureChestBGM();
    }

    // The picture changes only when the stage has moved up into a later tier since it was last put.
    private void PutChestPicture()
    {
        int tier = Array.FindIndex(chestPictures, p => nowLevel >= p.FromLevel);
        var (fromLevel, path) = chestPictures[tier];
        bool stale = fromLevel == 0 ? lastGetLv == 0 : lastGetLv <= fromLevel - 1;
        if (!stale)
        {
            return;
        }

        if (clearTreasureChest?.GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.SpritePath = path;
        }

        lastGetLv = nowLevel;
    }
}
