using System.Globalization;
using System.Text;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// Boss passes on the set panel: pass mode, one pass from a boss's button, and the use-all sequence of result popups.
public partial class BossRaidUI
{
    /// <summary>The burst over the result popup after a pass; made once and replayed.</summary>
    public const string BossPassEffectPath = "Prefabs/Systems/BossPassEffect";

    /// <summary>The pass burst, once made.</summary>
    public GameObject? bossPassEffect;

    /// <summary>Pass mode of the set panel.</summary>
    public bool nowBossPassSet;

    /// <summary>A use-all sequence is running.</summary>
    public bool useAllBossPassFunc;

    /// <summary>The set being passed, the list entry being passed, and the passes still to use.</summary>
    public int useAllBossPassBlock, useAllBossPassCnt, needsBossPass;

    /// <summary>Passes still to use per list entry.</summary>
    public int[] bossCnts = new int[3];

    /// <summary>The use-all panel and the result popup, with their texts.</summary>
    public GameObject? useAllBossPassPanel, bossPassPopup;

    /// <summary>The texts of the use-all panel and the result popup.</summary>
    public Text? useAllBossPassPanelMent, bossPassPopupMent;

    /// <summary>Toggles pass mode: the pass marks on the three bosses and the use-all button.</summary>
    public void ClickUseBossPassBt()
    {
        Touch();
        nowBossPassSet = !nowBossPassSet;
        for (int i = 0; i < 3; i++)
        {
            Entry(i, "NumIcon/BossPass")?.SetActive(nowBossPassSet);
        }

        SetPanel("UseAllBossPass")?.SetActive(nowBossPassSet && SetEntries() >= 1);
    }

    /// <summary>One pass on boss <paramref name="bn"/> at its highest beaten difficulty.</summary>
    public void BossPassClear(int bn)
    {
        int beaten = World.Stores.Base.GetInt(BossRaidManager.ClearLevelKey + Num(bn), 0) - 1;
        if ((itemManager?.GetHaveBossPasss() ?? 0) < 1 || beaten < 0)
        {
            return;
        }

        PassOnce(bn, beaten);
    }

    /// <summary>Shows the result of one pass on boss <paramref name="bn"/> at <paramref name="levelOfBoss"/>.</summary>
    public void SetBossPassPopup(int bn, int levelOfBoss)
    {
        if (GetComponent<BossRewardSet>() is not { } reward)
        {
            return;
        }

        SoundEffectManager.Instance?.UseInformSound();
        SetBossPassPopupMent(BossPassResult.Text(reward, bn, levelOfBoss));
        ReplayBossPassEffect();
        ResetBossPoints();
        SetText(SetPanel("BossPassNum"), (itemManager?.GetHaveBossPasss() ?? 0).ToString("N0", CultureInfo.InvariantCulture));
    }

    // Hidden and shown again, the burst plays afresh.
    private void ReplayBossPassEffect()
    {
        bossPassEffect ??= UpgradeEffectTemplates.PlayAt(BossPassEffectPath, bossPassPopup);
        if (bossPassEffect is { ActiveSelf: true })
        {
            bossPassEffect.SetActive(false);
        }

        bossPassEffect?.SetActive(true);
    }

    /// <summary>Sets the result text and shows the popup, or replays it when it is already shown.</summary>
    public void SetBossPassPopupMent(string str)
    {
        if (bossPassPopupMent is not null)
        {
            bossPassPopupMent.Value = str;
        }

        if (bossPassPopup is { ActiveSelf: true })
        {
            bossPassPopup.GetComponent<Animator>()?.SetTrigger("On");
            return;
        }

        SetBossPassPopup(true);
    }

    /// <summary>Shows or hides the result popup; hiding it during a use-all sequence runs the next pass.</summary>
    public void SetBossPassPopup(bool on)
    {
        if (bossPassPopup is null)
        {
            return;
        }

        bossPassPopup.SetActive(on);
        if (on)
        {
            SoundEffectManager.Instance?.UseInformSound();
            bossPassPopup.GetComponent<Animator>()?.SetTrigger("On");
            AndroidBackButton.Instance?.SetStatus(AndroidBackButton.Status.BossPassPopup);
            return;
        }

        if (useAllBossPassFunc)
        {
            TryUseAllBossPass();
        }
        else
        {
            Touch();
        }

        AndroidBackButton.Instance?.CancelStatus();
    }

    /// <summary>Lists every pass the open set can take now and opens the use-all panel; nothing to pass hides the button.</summary>
    public void SetUseAllBossPassPopupAndMent()
    {
        needsBossPass = 0;
        bossCnts = new int[3];
        int setName = (3 * pastSelectWorldNum) + pastSelectSetNum + 1;
        var text = new StringBuilder("<size=70>").Append(ScriptLocalization.AllBossPass).Append(" (")
            .Append(LocalizationService.GetTranslation("BossStageName" + Num(setName))).Append(")</size>\n\n\n<size=54>");
        for (int k = 0; k < 3; k++)
        {
            int bn = BossOf(k);
            int clear = World.Stores.Base.GetInt(BossRaidManager.ClearLevelKey + Num(bn), 0);
            int n = timer?.GetBossEnterNum(bn % BossRaidManager.BossNum) ?? 0;
            if (clear < 1 || n <= 0)
            {
                continue;
            }

            text.Append(BossRaidManager.GetBossName(bn));
            if (clear >= 2)
            {
                text.Append('(').Append(BossRaidLabels.Full(clear - 1)).Append(')');
            }

            text.Append(" X ").Append(Num(n)).Append('\n');
            bossCnts[k] = n;
            needsBossPass += n;
        }

        if (needsBossPass < 1)
        {
            SetPanel("UseAllBossPass")?.SetActive(false);
            Error();
            return;
        }

        if (useAllBossPassPanelMent is not null)
        {
            useAllBossPassPanelMent.Value = text.Append("</size>\n\n").Append(ScriptLocalization.AllBossPassMent.Fill("{num}", Num(needsBossPass))).ToString();
        }

        useAllBossPassBlock = pastSelectSetNum;
        SetUseAllBossPassPanel(true);
    }

    /// <summary>Shows or hides the use-all panel; hiding it this way forgets the pending counts.</summary>
    public void SetUseAllBossPassPanel(bool on) => SetUseAllBossPassPanel(on, false);

    /// <summary>Shows or hides the use-all panel; <paramref name="tryUseAllBoss"/> keeps the counts for the sequence.</summary>
    public void SetUseAllBossPassPanel(bool on, bool tryUseAllBoss)
    {
        Touch();
        if (!on && !tryUseAllBoss)
        {
            useAllBossPassCnt = 0;
            needsBossPass = 0;
            useAllBossPassBlock = 0;
        }

        AndroidBackButton.SetPanel(useAllBossPassPanel, on, AndroidBackButton.Status.UseAllBossPassPanel);
    }

    /// <summary>The panel's confirm: hides it keeping the counts and runs the first pass.</summary>
    public void FirstTryUseAllBossPassBt()
    {
        SetUseAllBossPassPanel(false, true);
        TryUseAllBossPass();
    }

    /// <summary>One step of the use-all sequence: the next listed pass and its popup, or the end.</summary>
    public void TryUseAllBossPass()
    {
        useAllBossPassFunc = true;
        if (needsBossPass < 1)
        {
            FinishUseAll();
            return;
        }

        if ((itemManager?.GetHaveBossPasss() ?? 0) < needsBossPass)
        {
            useAllBossPassCnt = 0;
            needsBossPass = 0;
            Error();
            Toast(ScriptLocalization.BossPassNeadsTicketErrorMent);
            useAllBossPassFunc = false;
            return;
        }

        useAllBossPassCnt = RaidScreenParts.NextListed(bossCnts, useAllBossPassCnt);
        if (useAllBossPassCnt > 2)
        {
            FinishUseAll();
            return;
        }

        int bn = useAllBossPassCnt + (3 * useAllBossPassBlock) + (BossRaidManager.BossNum * pastSelectWorldNum);
        if (timer?.GetBossRaidEnterable(bn % BossRaidManager.BossNum) != true)
        {
            // The step ends without a pass or a popup; the sequence keeps its flag and counts for a later close.
            Error();
            return;
        }

        int beaten = World.Stores.Base.GetInt(BossRaidManager.ClearLevelKey + Num(bn), 0) - 1;
        if (beaten < 0)
        {
            Log.Info("boss " + Num(bn) + " was never beaten");
        }
        else
        {
            PassOnce(bn, beaten);
            needsBossPass--;
        }

        useAllBossPassCnt = RaidScreenParts.Used(bossCnts, useAllBossPassCnt);
    }

    // Spends the place's entry, then the pass and its rewards, then shows what it paid.
    private void PassOnce(int bn, int level)
    {
        World.Stores.Layered.SetInt(RunKeys.BossNum, bn % BossRaidManager.BossNum);
        timer?.BossRaidEnterOk(bn % BossRaidManager.BossNum);
        World.Stores.Base.SetInt(BossRewardSet.RewardBossNumKey, bn);
        if (GetComponent<BossRewardSet>()?.GetSetBossRewards(level) == true)
        {
            SetBossPassPopup(bn, level);
            if (GetComponent<BossPointShopUI>() is { } shop)
            {
                shop.allReset = true;
            }
        }
    }

    private void TryPassFromButton(int bn)
    {
        var stored = World.Stores.Base;
        if ((itemManager?.GetHaveBossPasss() ?? 0) < 1)
        {
            Toast(ScriptLocalization.BossPassNeadsTicketErrorMent);
        }
        else if (stored.GetInt(BossRaidManager.LevelKey + Num(bn), 0) < stored.GetInt(BossRaidManager.ClearLevelKey + Num(bn), 0))
        {
            BossPassClear(bn);
        }
        else
        {
            Toast(ScriptLocalization.BossPassNeadsClearErrorMent);
        }
    }

    private void FinishUseAll()
    {
        Touch();
        AbortUseAll();
        SetPanel("UseAllBossPass")?.SetActive(false);
    }

    private void AbortUseAll()
    {
        useAllBossPassCnt = 0;
        needsBossPass = 0;
        useAllBossPassBlock = 0;
        Array.Clear(bossCnts);
        useAllBossPassFunc = false;
    }

    private int SetEntries()
    {
        int sum = 0;
        for (int i = 0; i < 3; i++)
        {
            sum += timer?.GetBossEnterNum((3 * pastSelectSetNum) + i) ?? 0;
        }

        return sum;
    }

    private void FindPassObjects()
    {
        useAllBossPassPanel = bossPanelObj?.Transform.Find("UseAllBossPassPanel")?.GameObject;
        useAllBossPassPanelMent = useAllBossPassPanel?.Transform.Find("Popup/Ment")?.GameObject.GetComponent<Text>();
        bossPassPopup = bossPanelObj?.Transform.Find("BossPassPopup")?.GameObject;
        bossPassPopupMent = bossPassPopup?.Transform.Find("Popup/Ment")?.GameObject.GetComponent<Text>();
    }
}
