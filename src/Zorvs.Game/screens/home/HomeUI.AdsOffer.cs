using System.Globalization;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// The gem advert offer.
public partial class HomeUI
{
    /// <summary>The offer panel, "Canvas/AdsZorvRewardPanel".</summary>
    public GameObject? adsZorvRewardPanel;

    /// <summary>The gem advert button: opens the offer when the advert is available.</summary>
    public void HomeZorvRewardAdsButton()
    {
        if (timeCounter is not { rewardable: true })
        {
            PlayError();
            return;
        }

        PlayTouch();
        SetAdsZorvRewardPanel(true);
    }

    /// <summary>Opens the offer with the gems for the player's level, or closes it.</summary>
    public void SetAdsZorvRewardPanel(bool on)
    {
        if (on && adsZorvRewardPanel is { ActiveSelf: false })
        {
            StartRoutine(NetworkChecker.BeforeCheckStatus(World.Device));
            int overLevel = World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<OverLevelManager>()?.GetOverLevel() ?? 0;
            int zorvs = AdsZorvOffer.For(pInfo?.GetPlayerLevel() ?? 1, overLevel);
            if (adsZorvRewardPanel.Transform.Find("Popup/Ment")?.GameObject.GetComponent<Text>() is { } ment)
            {
                ment.Value = TermText.Fill(ScriptLocalization.AdsAndGetRewardMent2, "{zorv}", zorvs.ToString(CultureInfo.InvariantCulture)) ?? "";
            }
        }

        AndroidBackButton.SetPanel(adsZorvRewardPanel, on, AndroidBackButton.Status.AdsZorvRewardPanel);
    }

    /// <summary>The offer's OK button: shows the gem advert when it is available.</summary>
    public void ClickGetAdsZorvReward()
    {
        if (timeCounter is { rewardable: true })
        {
            GetComponent<NewVidraRewardAdsHelper>()?.ShowRewardedAd(1);
        }
    }

    private void BindAdsOffer()
    {
        adsZorvRewardPanel = World.Find("Canvas/AdsZorvRewardPanel");
        if (adsZorvRewardPanel?.Transform.Find("Popup/OkBt/Text")?.GameObject.GetComponent<Text>() is { } ok)
        {
            ok.Value = ScriptLocalization.GetReward ?? "";
        }
    }
}
