using System.Globalization;

namespace Zorvs;

// The gem offer's payment once its advert has been watched to the end.
public partial class NewVidraRewardAdsHelper
{
    /// <summary>The ad-reward line of the achievements.</summary>
    public const int AdsRewardLine = 6;

    /// <summary>Pays the gem offer by the player's level, starts the offer's rest and closes the offer with a message.</summary>
    public void SuccessAdsZorv()
    {
        SoundEffectManager.Instance?.UseInformSound();
        var ddgm = World.Find(LoadingSceneBuilder.DataManagersName);
        var pInfo = ddgm?.GetComponent<PlayerInfo>();
        if (pInfo is null)
        {
            return;
        }

        int overLevel = ddgm?.GetComponent<OverLevelManager>()?.GetOverLevel() ?? 0;
        int zorvs = AdsZorvOffer.For(pInfo.GetPlayerLevel(), overLevel);
        pInfo.GetAdsZorvs(zorvs);
        string? ment = ScriptLocalization.RewardAdsSuccessMent.Fill("{zorv}", zorvs.ToString(CultureInfo.InvariantCulture));
        ddgm?.GetComponent<TimeCounter>()?.RewardOk();
        ddgm?.GetComponent<AchievementManager>()?.CountArchivement(AchievementManager.ArchiveType.AdsReward, 1);
        switch (PlayerInfo.GetNowScene())
        {
            case 1: CloseHomeOffer(ment); break;
            case 2: CloseBattleOffer(ment); break;
            default: Log.Error($"??? (the gem advert ended in scene {PlayerInfo.GetNowScene()}, which has no offer to close)"); break;
        }
    }

    // The offer closes through its own panel operation first, so its back-key entry goes before the message pushes one.
    private void CloseHomeOffer(string? ment)
    {
        GetComponent<HomeUI>()?.SetAdsZorvRewardPanel(false);
        GetComponent<PopupMentManager>()?.SetPopup(ment);
        GetComponent<ArchivementUI>()?.ResetTargetArchivement(AdsRewardLine);
    }

    private void CloseBattleOffer(string? ment)
    {
        if (GetComponent<InGameUI>() is not { } inGameUI)
        {
            return;
        }

        inGameUI.SetPopup(ment, 2);
        if (GetComponent<OtherDungeonInform>() is { } inform)
        {
            // The button comes back once the next rest has run out.
            inform.adsZorvOk = false;
            inform.SetAdsZorvRewardPanel(false);
        }

        if (World.Find(BattleShortcutsBuilder.GemButtonPath) is { } button)
        {
            button.SetActive(false);
            World.Find(BattleShortcutsBuilder.LowPowerMarkPath)?.SetActive(false);
        }
    }
}
