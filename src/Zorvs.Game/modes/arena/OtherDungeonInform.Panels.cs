using System.Globalization;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// The panels this component opens over the paused battle: a mode's selector and the gem offer.
public partial class OtherDungeonInform
{
    /// <summary>A selector of this component is open.</summary>
    public bool selectPanelOn;

    /// <summary>The quick start of mode <paramref name="t"/> (0 arena, 1 boss raid): opens its selector over the paused battle while an entry waits.</summary>
    public void TouchEventQuickStart(int t)
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        bool enterable = t switch
        {
            ArenaMode => timer?.GetArenaEnterable() == true,
            BossMode => timer?.GetAllBossRaidEnterable() == true,
            _ => false,
        };
        var panel = t == BossMode ? quickBoss : quickArena;
        if (!enterable || panel is null)
        {
            return;
        }

        if (selectPanelOn)
        {
            TouchOffEventQuickStart();
        }

        Pause(true);
        panel.SetActive(true);
        AndroidBackButton.Instance?.SetStatus(t == BossMode ? AndroidBackButton.Status.SelectBossInGame : AndroidBackButton.Status.SelectArenaInGame);
        selectPanelOn = true;
    }

    /// <summary>Closes the quick start: the battle runs on and the open selector goes.</summary>
    public void TouchOffEventQuickStart()
    {
        Pause(false);
        AndroidBackButton.Instance?.CancelStatus();
        foreach (var panel in new[] { quickArena, quickBoss })
        {
            if (panel is { ActiveSelf: true })
            {
                panel.SetActive(false);
            }
        }

        selectPanelOn = false;
    }

    /// <summary>A selector's own way out over the main stage: the quick start closes as the back key closes it.</summary>
    public static void CloseQuickStart(GameObject selector)
    {
        if (selector.World.Find(InGameSceneBuilder.ManagersName)?.GetComponent<OtherDungeonInform>() is { } inform)
        {
            inform.TouchOffEventQuickStart();
        }
        else
        {
            selector.SetActive(false);
        }
    }

    /// <summary>The battle screen's gem button: opens the offer while it is available.</summary>
    public void HomeZorvRewardAdsButton()
    {
        if (timer is not { rewardable: true })
        {
            SoundEffectManager.Instance?.UseErrorSound();
            return;
        }

        SoundEffectManager.Instance?.UseTouchButtonSound();
        SetAdsZorvRewardPanel(true);
    }

    /// <summary>Opens the gem offer, with the gems for the player's level, over the paused battle, or closes it.</summary>
    public void SetAdsZorvRewardPanel(bool on)
    {
        var panel = World.Find(BattleShortcutsBuilder.OfferPanelPath);
        if (!AndroidBackButton.SetPanel(panel, on, AndroidBackButton.Status.AdsZorvRewardInGame))
        {
            return;
        }

        Pause(on);
        if (on)
        {
            StartRoutine(NetworkChecker.BeforeCheckStatus(World.Device));
            if (panel!.Transform.Find("Popup/Ment")?.GameObject.GetComponent<Text>() is { } ment)
            {
                ment.Value = ScriptLocalization.AdsAndGetRewardMent2.Fill("{zorv}", OfferedZorvs().ToString(CultureInfo.InvariantCulture)).OrEmpty();
            }
        }
    }

    /// <summary>The offer's accept button: the gem advert, while the offer is available.</summary>
    public void ClickGetAdsZorvReward()
    {
        if (timer is { rewardable: true })
        {
            World.Find(InGameSceneBuilder.ManagersName)?.GetComponent<NewVidraRewardAdsHelper>()?.ShowRewardedAd(NewVidraRewardAdsHelper.GemAdvertType);
        }
    }

    private void ShowGemButton()
    {
        adsZorvOk = true;
        if (World.Find(BattleShortcutsBuilder.GemButtonPath) is not { } button)
        {
            return;
        }

        button.SetActive(true);
        button.GetComponent<Animator>()?.SetBool("complete", true);
        World.Find(BattleShortcutsBuilder.LowPowerMarkPath)?.SetActive(true);
    }

    private int OfferedZorvs()
    {
        var ddgm = World.Find(LoadingSceneBuilder.DataManagersName);
        if (ddgm?.GetComponent<PlayerInfo>() is not { } pInfo)
        {
            return 0;
        }

        return AdsZorvOffer.For(pInfo.GetPlayerLevel(), ddgm.GetComponent<OverLevelManager>()?.GetOverLevel() ?? 0);
    }

    // The advert lets the game run on when it ends; a skipped one leaves the offer open, which holds the battle.
    private void HoldAfterAdvert()
    {
        if (World.Find(BattleShortcutsBuilder.OfferPanelPath) is { ActiveSelf: true })
        {
            Time.TimeScale = 0f;
        }
    }

    private void Pause(bool on)
    {
        Time.TimeScale = on ? 0f : 1f;
        advancedCamObj?.SetActive(!on);
    }
}
