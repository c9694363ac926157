using System.Globalization;
using System.Text;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// Boss passes in the battle scenes: pass mode over the nine places, a single pass, and use-all over the page or every page.
public partial class SelectBossInBossSceneUI
{
    /// <summary>The stored use-all scope: 0 the shown page, 1 each place at its page of highest reached level.</summary>
    public const string AllBossPassTypeKey = "AllBossPassType";

    /// <summary>Pass mode; a use-all sequence is running.</summary>
    public bool nowBossPassSet, useAllBossPassFunc;

    /// <summary>The place being passed and the passes still to use.</summary>
    public int useAllBossPassCnt, needsBossPass;

    /// <summary>Passes still to use per place.</summary>
    public int[] bossCnts = new int[BossRaidManager.BossNum];

    /// <summary>The use-all scope.</summary>
    public int allBossPassType;

    /// <summary>Toggles pass mode; it ends difficulty-change mode.</summary>
    public void ClickUseBossPassBt()
    {
        Touch();
        if (nowBossPassSet)
        {
            SetCountTx();
            Find("Popup/UseAllBossPass")?.SetActive(false);
        }
        else
        {
            if (countTx is not null)
            {
                countTx.Value = ScriptLocalization.BossPassStartMent.OrEmpty();
            }

            ShowPassCount();
            Find("Popup/UseAllBossPass")?.SetActive(AnyEntry());
            if (setChangeLevel)
            {
                setChangeLevel = false;
                for (int q = 0; q < BossRaidManager.BossNum; q++)
                {
                    UnsetChangeLevelIcons(q);
                }
            }
        }

        nowBossPassSet = !nowBossPassSet;
    }

    /// <summary>One pass on boss <paramref name="bn"/> at its highest beaten difficulty.</summary>
    public void BossPassClear(int bn)
    {
        if (Items()?.GetHaveBossPasss() is not > 0)
        {
            return;
        }

        int q = bn % BossRaidManager.BossNum;
        if (timer?.GetBossRaidEnterable(q) != true)
        {
            SoundEffectManager.Instance?.UseErrorSound();
            return;
        }

        int clear = World.Stores.Base.GetInt(BossRaidManager.ClearLevelKey + BossRaidGate.Num(bn), 0);
        if (clear < 1)
        {
            return;
        }

        World.Stores.Layered.SetInt(RunKeys.BossNum, q);
        timer.BossRaidEnterOk(q);
        World.Stores.Base.SetInt(BossRewardSet.RewardBossNumKey, bn);
        if (GetManagers()?.GetComponent<BossRewardSet>()?.GetSetBossRewards(clear - 1) != true)
        {
            return;
        }

        int n = timer.GetBossEnterNum(q);
        if (n < 1 && q + (BossRaidManager.BossNum * hellMode) == bn)
        {
            Disable(q);
            Place(q, "Edge")?.GetComponent<Animator>()?.SetTrigger("normal");
            SetText(Place(q, "Recommend"), string.Empty);
        }

        if (n < 1 && tData is { indunType: 0 } && !timer.GetAllBossRaidEnterable())
        {
            GetManagers()?.GetComponent<OtherDungeonInform>()?.DisableBossIcon();
        }

        SetText(Place(q, "Num"), n > 1 ? "X" + BossRaidGate.Num(n) : string.Empty);
        SetBossPassPopup(bn, clear - 1);
    }

    /// <summary>Shows the result of one pass, with the held passes and the boss-point balance.</summary>
    public void SetBossPassPopup(int bn, int levelOfBoss)
    {
        if (GetManagers()?.GetComponent<BossRewardSet>() is not { } reward)
        {
            return;
        }

        SoundEffectManager.Instance?.UseInformSound();
        SetBossPassPopupMent(BossPassResult.Text(reward, bn, levelOfBoss));
        if (PlayerInfo.GetNowScene() > 1)
        {
            GetManagers()?.GetComponent<InventoryUI>()?.CheckAfterUseBossPass();
        }

        ShowPassCount();
        SetText(Find("HaveBossPoint/Text"), (bossRaidManager?.bossPoints ?? 0).ToString("N0", CultureInfo.InvariantCulture) + " BP");
        Find("HaveBossPoint")?.SetActive(true);
        Find("HaveBossPoint")?.GetComponent<Animator>()?.SetTrigger("on");
    }

    /// <summary>Sets the result text and shows the popup, or replays it when shown.</summary>
    public void SetBossPassPopupMent(string str)
    {
        SetText(Find("BossPassPopup/Popup/Ment"), str);
        if (Find("BossPassPopup") is { ActiveSelf: true } popup)
        {
            popup.GetComponent<Animator>()?.SetTrigger("On");
            return;
        }

        SetBossPassPopup(true);
    }

    /// <summary>Shows or hides the result popup; hiding runs the next use-all step, or ends pass mode when no entry is left.</summary>
    public void SetBossPassPopup(bool on)
    {
        var popup = Find("BossPassPopup");
        popup?.SetActive(on);
        if (on)
        {
            SoundEffectManager.Instance?.UseInformSound();
            popup?.GetComponent<Animator>()?.SetTrigger("On");
            return;
        }

        if (useAllBossPassFunc)
        {
            TryUseAllBossPass();
            return;
        }

        Touch();
        if (!AnyEntry())
        {
            EndPassMode();
        }
    }

    /// <summary>Lists the passes of the scope and opens the use-all panel; an empty list answers with the error sound.</summary>
    public void SetUseAllBossPassPopupAndMent()
    {
        needsBossPass = 0;
        bossCnts = new int[BossRaidManager.BossNum];
        var lines = new StringBuilder();
        bool all = allBossPassType == 1;
        SetText(Find("UseAllBossPassPanel/Popup/TitleBox/TitleTx"), all ? ScriptLocalization.All + " " + ScriptLocalization.BossRaid_Home : ScriptLocalization.BossRaid_Home + "-" + BossRaidGate.Num(hellMode + 1));
        SetText(Find("UseAllBossPassPanel/Popup/AllBoss/Text"), all ? LocalizationService.GetTranslation("Boss") + BossRaidGate.Num(hellMode + 1) : ScriptLocalization.All);
        for (int q = 0; q < BossRaidManager.BossNum; q++)
        {
            int b = PassBoss(q);
            int clear = b < 0 ? 0 : World.Stores.Base.GetInt(BossRaidManager.ClearLevelKey + BossRaidGate.Num(b), 0);
            int n = timer?.GetBossEnterNum(q) ?? 0;
            if (clear < 1 || n <= 0)
            {
                continue;
            }

            lines.Append(BossRaidManager.GetBossName(b)).Append(ListLabel(clear, all ? " Lv." : "Lv.")).Append(" X ").Append(BossRaidGate.Num(n)).Append('\n');
            bossCnts[q] = n;
            needsBossPass += n;
        }

        if (needsBossPass < 1)
        {
            SoundEffectManager.Instance?.UseErrorSound();
            return;
        }

        SetText(Find("UseAllBossPassPanel/Popup/Ment"), lines.Append('\n').Append(ScriptLocalization.AllBossPassMent.Fill("{num}", BossRaidGate.Num(needsBossPass))).ToString());
        SetUseAllBossPassPanel(true);
    }

    /// <summary>Flips the use-all scope, keeps it, and rebuilds the list.</summary>
    public void ChangeAllBossPassType()
    {
        allBossPassType = allBossPassType == 1 ? 0 : 1;
        World.Stores.Base.SetInt(AllBossPassTypeKey, allBossPassType);
        SetUseAllBossPassPopupAndMent();
    }

    /// <summary>Shows or hides the use-all panel; hiding it this way forgets the counts.</summary>
    public void SetUseAllBossPassPanel(bool on) => SetUseAllBossPassPanel(on, false);

    /// <summary>Shows or hides the use-all panel; <paramref name="tryUseAllBoss"/> keeps the counts for the sequence.</summary>
    public void SetUseAllBossPassPanel(bool on, bool tryUseAllBoss)
    {
        Touch();
        if (!on && !tryUseAllBoss)
        {
            useAllBossPassCnt = 0;
            needsBossPass = 0;
        }

        Find("UseAllBossPassPanel")?.SetActive(on);
    }

    /// <summary>The panel's confirm: the first pass of the sequence.</summary>
    public void FirstTryUseAllBossPassBt()
    {
        SetUseAllBossPassPanel(false, true);
        TryUseAllBossPass();
    }

    /// <summary>One step of the use-all sequence.</summary>
    public void TryUseAllBossPass()
    {
        useAllBossPassFunc = true;
        if (needsBossPass < 1)
        {
            WindDown();
            return;
        }

        if ((Items()?.GetHaveBossPasss() ?? 0) < needsBossPass)
        {
            useAllBossPassCnt = 0;
            needsBossPass = 0;
            SoundEffectManager.Instance?.UseErrorSound();
            GetManagers()?.GetComponent<InGameUI>()?.SetPopup(ScriptLocalization.BossPassNeadsTicketErrorMent, 2);
            useAllBossPassFunc = false;
            return;
        }

        useAllBossPassCnt = RaidScreenParts.NextListed(bossCnts, useAllBossPassCnt);
        if (useAllBossPassCnt >= BossRaidManager.BossNum)
        {
            WindDown();
            return;
        }

        int b = PassBoss(useAllBossPassCnt);
        if (b < 0 || timer?.GetBossRaidEnterable(b % BossRaidManager.BossNum) != true)
        {
            // The step ends without a pass or a popup; the sequence keeps its flag and counts for a later close.
            SoundEffectManager.Instance?.UseErrorSound();
            return;
        }

        if (World.Stores.Base.GetInt(BossRaidManager.ClearLevelKey + BossRaidGate.Num(b), 0) > 0)
        {
            BossPassClear(b);
            needsBossPass--;
        }

        useAllBossPassCnt = RaidScreenParts.Used(bossCnts, useAllBossPassCnt);
    }

    // A pass started from a place button: an entry, a pass and a beaten difficulty above the selected one are needed.
    private void TryPassFromButton(int bn)
    {
        var stored = World.Stores.Base;
        string? refusal = Items()?.GetHaveBossPasss() is not > 0 ? ScriptLocalization.BossPassNeadsTicketErrorMent
            : stored.GetInt(BossRaidManager.LevelKey + BossRaidGate.Num(bn), 0) >= stored.GetInt(BossRaidManager.ClearLevelKey + BossRaidGate.Num(bn), 0) ? ScriptLocalization.BossPassNeadsClearErrorMent
            : null;
        if (refusal is null)
        {
            BossPassClear(bn);
            return;
        }

        SoundEffectManager.Instance?.UseErrorSound();
        GetManagers()?.GetComponent<InGameUI>()?.SetPopup(refusal, 2);
    }

    private int PassBoss(int q) => allBossPassType == 1 ? bossRaidManager?.GetNowHighLevelBossSet(q) ?? -1 : q + (BossRaidManager.BossNum * hellMode);

    // The list writes the difficulty below the clear level, with or without a space before "Lv.".
    private static string ListLabel(int clear, string lv) => clear switch
    {
        <= 1 => string.Empty,
        2 => "(" + ScriptLocalization.Difficult + ")",
        3 => "(" + ScriptLocalization.Extreme + ")",
        _ => "(" + ScriptLocalization.Extreme + lv + BossRaidGate.Num(clear - 2) + ")",
    };

    private void WindDown()
    {
        useAllBossPassCnt = 0;
        needsBossPass = 0;
        Touch();
        if (!AnyEntry())
        {
            EndPassMode();
        }
    }

    private void EndPassMode()
    {
        nowBossPassSet = false;
        useAllBossPassFunc = false;
        SetCountTx();
        Find("Popup/UseAllBossPass")?.SetActive(false);
    }

    private bool AnyEntry()
    {
        for (int q = 0; q < BossRaidManager.BossNum; q++)
        {
            if (timer?.GetBossRaidEnterable(q) == true)
            {
                return true;
            }
        }

        return false;
    }

    private void ShowPassCount() => SetText(Find("Popup/BossPassNum"), (Items()?.GetHaveBossPasss() ?? 0).ToString("N0", CultureInfo.InvariantCulture));

    private ItemManager? Items() => World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<ItemManager>();
}
