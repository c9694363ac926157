using System.Collections;
using System.Globalization;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// The chest reward panel: the chest's gold and gems, a short countdown that collects by itself, the ×3 advert.
public partial class InGameUI
{
    /// <summary>The chest reward panel.</summary>
    public const string RewardPanelPath = "Canvas2/RewardPanel";

    /// <summary>The chest advert's placement.</summary>
    public const string ChestAdvertPlacement = "treasureChestVideo";

    /// <summary>Game seconds after which the open chest is collected by itself.</summary>
    public const int TreasureChestCountSeconds = 2;

    /// <summary>The open chest whose reward is pending; null when none.</summary>
    public TreasureChest? tempChest;

    /// <summary>Opens the reward panel for the scene's chest.</summary>
    public void TreasureChestRewardSetUI()
    {
        tempChest = World.Find("TreasureChest")?.GetComponent<TreasureChest>();
        if (tempChest is null)
        {
            return;
        }

        DisablePopup();
        World.Find(RewardPanelPath)?.SetActive(true);
        ShowChestRewards(1);
        StopRoutine(nameof(TreasureChestCount));
        StartRoutine(nameof(TreasureChestCount));
    }

    /// <summary>Counts the panel down in game time and collects at the end.</summary>
    public IEnumerator TreasureChestCount()
    {
        for (int left = TreasureChestCountSeconds; left > 0; left--)
        {
            ShowChestCount(left);
            yield return new WaitSeconds(1f);
        }

        ShowChestCount(0);
        if (tempChest.IsAlive() && !tempChest.GetRewarded())
        {
            TreasureChestGetRewardClick();
        }
    }

    /// <summary>Shows the chest advert; the count starts again and stands still while it shows.</summary>
    public void TreasureChestAdsClick()
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        // Without the advert service nothing would ever give the time back: the battle must not freeze.
        if (GetComponent<NewVidraRewardAdsHelper>() is not { } ads)
        {
            return;
        }

        Time.TimeScale = 0f;
        ads.ShowRewardedAd(NewVidraRewardAdsHelper.ChestAdvertType, ChestAdvertPlacement);
        StopRoutine(nameof(TreasureChestCount));
        StartRoutine(nameof(TreasureChestCount));
    }

    /// <summary>After the advert finished: the panel shows the tripled reward and the advert button is spent.</summary>
    public void TreasureChestChangeTriple()
    {
        if (tempChest is null)
        {
            return;
        }

        ShowChestRewards(3);
        var ads = World.Find(AdsButtonPath);
        SetText(ads, "Text", ScriptLocalization.AdsRewardSetThirdMulMent);
        if (ads?.GetComponent<Button>() is { } button)
        {
            button.Interactable = false;
        }

        SoundEffectManager.Instance?.UsePopupQuastionSound();
    }

    /// <summary>Pays the pending chest once and closes the panel.</summary>
    public void TreasureChestGetRewardClick()
    {
        StopRoutine(nameof(TreasureChestCount));
        if (!tempChest.IsAlive() || tempChest.GetRewarded())
        {
            return;
        }

        SoundEffectManager.Instance?.UseInformSound();
        tempChest.GetTreasureChestReward();
        World.Find(RewardPanelPath)?.SetActive(false);
        tempChest.GameObject.SetActive(false);
        tempChest = null;
    }

    private void ShowChestRewards(int times)
    {
        if (tempChest is null)
        {
            return;
        }

        string gold = (tempChest.GetRewardGold() * times).ToString();
        string gems = (tempChest.GetRewardZorv() * (long)times).ToString(CultureInfo.InvariantCulture);
        SetText(World.Find(RewardPanelPath), "Popup/Rewards",
            "<color='#FFB300'>" + gold + " G</color>\n<color='#D500F9FF'>" + gems + " Z</color>");
    }

    private void ShowChestCount(int left) =>
        SetText(World.Find(RewardPanelPath), "Popup/CountTx", TermText.Fill(ScriptLocalization.AutoGetRewardTimeMent, "{sec}", left.ToString(CultureInfo.InvariantCulture)));
}
