using System.Globalization;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The rewarded adverts: shows one through the advert overlay and pays its reward only when the overlay reports it
/// finished. Without an overlay no advert can be watched, and every request ends unwatched at once.
/// </summary>
public class NewVidraRewardAdsHelper : Component
{
    /// <summary>The chest advert of the battle, which triples the open chest.</summary>
    public const int TreasureChestAdvert = 0;

    /// <summary>The advert overlay: shows the advert of the kind given and later calls <see cref="AdvertEnded"/>.</summary>
    public Action<int>? ShowAdvert { get; set; }

    /// <summary>The kind of the advert on screen; −1 when none.</summary>
    public int showingType = -1;

    /// <summary>Shows the advert of reward kind <paramref name="type"/> (0 the chest, 1 the gem reward); pays on a finished advert only.</summary>
    public void ShowRewardedAd(int type)
    {
        showingType = type;
        if (ShowAdvert is null)
        {
            Log.Info("[Ads] no advert service yet for reward " + type.ToString(CultureInfo.InvariantCulture));
            AdvertEnded(false);
            return;
        }

        ShowAdvert(type);
    }

    /// <summary>The overlay's report: a finished advert pays its reward, a skipped one pays nothing; either way the battle goes on.</summary>
    public void AdvertEnded(bool finished)
    {
        int type = showingType;
        showingType = -1;
        if (type != TreasureChestAdvert)
        {
            return;
        }

        Time.TimeScale = 1f;
        if (finished)
        {
            SuccessAdsTreasue();
        }
    }

    /// <summary>The chest advert's reward: the open chest is tripled and the tripled amounts are shown.</summary>
    public void SuccessAdsTreasue()
    {
        World.Find("TreasureChest")?.GetComponent<TreasureChest>()?.TripleOn();
        World.Find(InGameSceneBuilder.ManagersName)?.GetComponent<InGameUI>()?.TreasureChestChangeTriple();
        World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<AchievementManager>()?.CountArchivement(AchievementManager.ArchiveType.AdsReward, 1);
    }
}
