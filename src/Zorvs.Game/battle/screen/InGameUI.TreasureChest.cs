using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

// The chest reward's road through the battle screen: opened, maybe tripled by the advert, collected by itself after 2 s.
public partial class InGameUI
{
    /// <summary>Game seconds after which the open chest is collected by itself.</summary>
    public const int TreasureChestCountSeconds = 2;

    /// <summary>The open chest; null when no reward is pending.</summary>
    public TreasureChest? tempChest;

    /// <summary>The chest has opened: its reward is pending and the count to the collection starts.</summary>
    public void TreasureChestRewardSetUI()
    {
        tempChest = World.Find("TreasureChest")?.GetComponent<TreasureChest>();
        if (tempChest is null)
        {
            return;
        }

        AllPopupDisable();
        RestartTreasureChestCount();
    }

    /// <summary>Asks for the chest advert; the battle stands still while it shows.</summary>
    public void TreasureChestAdsClick()
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        if (GetComponent<NewVidraRewardAdsHelper>() is not { } ads)
        {
            return;
        }

        Time.TimeScale = 0f;
        ads.ShowRewardedAd(NewVidraRewardAdsHelper.TreasureChestAdvert);
        RestartTreasureChestCount();
    }

    /// <summary>The advert was watched: the pending reward is now tripled.</summary>
    public void TreasureChestChangeTriple()
    {
        if (tempChest is not null)
        {
            SoundEffectManager.Instance?.UsePopupQuastionSound();
        }
    }

    /// <summary>Collects the pending chest once and puts the chest away.</summary>
    public void TreasureChestGetRewardClick()
    {
        StopRoutine(nameof(TreasureChestCount));
        if (!tempChest.IsAlive() || tempChest.GetRewarded())
        {
            return;
        }

        SoundEffectManager.Instance?.UseInformSound();
        tempChest.GetTreasureChestReward();
        tempChest.GameObject.SetActive(false);
        tempChest = null;
    }

    /// <summary>Counts down in game time, so it stands still while the advert holds the battle; then collects.</summary>
    public IEnumerator TreasureChestCount()
    {
        yield return new WaitSeconds(TreasureChestCountSeconds);
        TreasureChestGetRewardClick();
    }

    private void RestartTreasureChestCount()
    {
        StopRoutine(nameof(TreasureChestCount));
        StartRoutine(nameof(TreasureChestCount));
    }
}
