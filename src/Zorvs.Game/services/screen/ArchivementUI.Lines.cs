/*
 * Drives the achievement panel both at home and in battle, with inGame choosing between the two.
 * Opening refreshes every line from the achievement manager, a tap on a line toggles its claim
 * button, and a claim pays, shows a message and refreshes that line. In battle each line's state
 * goes from 0 (not announced) to 1 (announced) to 2 (seen), and a claim sets it back to 0. At home
 * isGetZrovs remembers a claim until the panel closes.
 */
using System.Globalization;
using System.Numerics;
using Zorvs.Engine.UI;

namespace Zorvs;

// Refreshing a line, opening and closing the panel, and the claims.
public partial class ArchivementUI
{
    /// <summary>Opens or closes the panel; at home opening refreshes the home markers, in battle it clears the announcements.</summary>
    public void ClickArchivement()
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        if (!setOk || archivePanelObj is null)
        {
            return;
        }

        // IsOpen is read before the panel changes, so this is the state to switch to; SetPanel
        // applies it last.
        bool open = !IsOpen;
        var markers = GetComponent<UpgradePossibleInHomeUI>();
        if (open)
        {
            // The refresh runs while the panel still counts as closed, so in battle it can
            // announce lines and mark the button. OpenInBattle must therefore come after it, to
            // clear that mark and turn state 1 into 2.
            for (int i = 0; i < listInfos.Length; i++)
            {
                Refresh(i);
            }

            if (inGame)
            {
                OpenInBattle();
            }
            else
            {
                markers?.AchievementAllReset();
                markers?.AchievementButtonSet(false);
            }
        }
        else if (isGetZrovs)
        {
            // The home markers are recomputed on closing only if something was claimed, and the
            // flag is cleared so that the next close does not repeat it.
            markers?.NeedResetAfterUpgrade();
            isGetZrovs = false;
        }

        AndroidBackButton.SetPanel(archivePanelObj, open, AndroidBackButton.Status.Archivement);
    }

    /// <summary>A tap on line <paramref name="n"/>: shows or hides its claim button while the line can still pay.</summary>
    public void ClickAchievementLine(int n)
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        if (achieveManager?.PossibleClear((AchievementManager.ArchiveType)n) == true && Line(n)?.getBtImg?.GameObject is { } button)
        {
            button.SetActive(!button.ActiveSelf);
        }
    }

    /// <summary>Claims what line <paramref name="n"/> can pay now, at most 500 rewards, with a message and the gem effect.</summary>
    public void ClickGetReward(int n)
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        if (achieveManager is null || Line(n) is not { } line)
        {
            return;
        }

        var type = (AchievementManager.ArchiveType)n;
        int r = Math.Min(AchievementManager.MaxClaim, achieveManager.GetAchievementRewardNum(type));
        if (r == 0)
        {
            HideClaimInBattle(line);
            return;
        }

        // Worked out before the claim, from the line's present level, and used only for the
        // message: 3 rewards of 20 gems give 60. The payment itself is made by
        // GetArchivementReward.
        int g = r * achieveManager.GetNowLevelGetZorv(n);
        // A refused claim leaves the line as it was, with no message, effect or refresh.
        if (!achieveManager.GetArchivementReward(type, r))
        {
            return;
        }

        string ment = ClaimMessage(n, r, g);
        if (inGame)
        {
            GetComponent<InGameUI>()?.SetPopup(ment, 3);
            HideClaimInBattle(line);
        }
        else
        {
            GetComponent<HomeUI>()?.SetCountPopup(ment);
            GetComponent<UpgradePossibleInHomeUI>()?.AchievementCheckAndSet(n);
            isGetZrovs = true;
        }

        // Without this reset a line announced earlier would go straight to state 2 on refresh, and
        // its next reward would not be announced.
        line.state = 0;
        Refresh(n);
        ShowGemEffect();
    }

    private string ClaimMessage(int n, int r, int g)
    {
        string gems = g.ToString("N0", CultureInfo.InvariantCulture);
        if (achieveManager!.GetNextLevelClearPossible(n) == 1)
        {
            return ScriptLocalization.SuccessAchieveMent0.Fill("{zorv}", gems);
        }

        // The balance is read after the claim, so the one before it is h - g: with 1,060 now and
        // 60 gained the text ends "1,000 Z > 1,060 Z".
        int h = pInfo?.GetPlayerHaveZorvs() ?? 0;
        string head = r > 1
            ? ScriptLocalization.SuccessAchieveMent1.Fill("{num}", r.ToString(CultureInfo.InvariantCulture)).Fill("{zorv}", gems)
            : ScriptLocalization.SuccessAchieveMent2.Fill("{zorv}", gems);
        return head + "\n" + (h - g).ToString("N0", CultureInfo.InvariantCulture) + " Z > " + h.ToString("N0", CultureInfo.InvariantCulture) + " Z";
    }

    /// <summary>
    /// A line ends in one of three looks: reached (full gauge, Reward, marked button), still
    /// running (partial gauge, Proceeding) or with nothing left to pay (full gauge, Complete).
    /// </summary>
    private void Refresh(int i)
    {
        if (achieveManager is null || Line(i) is not { } line)
        {
            return;
        }

        var type = (AchievementManager.ArchiveType)i;
        int now = achieveManager.GetArchiveNowNum(type);
        int needs = achieveManager.GetArchiveNeedsNum(type);
        SetText(line.mainMentTx, achieveManager.ArchivementMainMent(type));
        SetText(line.countTx, CountText(now, needs));
        bool pays = achieveManager.PossibleClear(type);
        if (pays && now >= needs)
        {
            SetGauge(line, 1f);
            SetText(line.getBtTx, ScriptLocalization.Reward);
            Mark(line.getBtImg, true);
            AnnounceInBattle(line);
        }
        else
        {
            // The cast keeps the fraction, so 30 of 120 gives 0.25 where integer division would
            // give 0; the check on needs avoids dividing by zero.
            SetGauge(line, pays && needs > 0 ? (float)now / needs : 1f);
            SetText(line.getBtTx, pays ? ScriptLocalization.Proceeding : ScriptLocalization.Complete);
            Mark(line.getBtImg, false);
        }
    }

    // Announced once while the panel is closed; refreshed again, it counts as seen.
    private void AnnounceInBattle(ListInfo line)
    {
        if (!inGame)
        {
            return;
        }

        if (line.state != 0)
        {
            line.state = 2;
            return;
        }

        // With the panel open the state stays 0, so a later refresh with the panel closed can
        // still announce the line.
        if (IsOpen)
        {
            return;
        }

        line.state = 1;
        Mark(achieveBtImg, true);
        // The menu button is marked as well only when quickBt is off and the menu list exists but
        // is hidden.
        if (!quickBt && menuListObj is { ActiveSelf: false })
        {
            Mark(menuBtImg, true);
        }
    }

    private void OpenInBattle()
    {
        archivePanelObj!.Transform.SetAsLastSibling();
        Mark(achieveBtImg, false);
        foreach (var line in listInfos)
        {
            // Claim buttons start hidden at each opening in battle; a tap on the line brings its
            // button up.
            line.getBtImg?.GameObject.SetActive(false);
            if (line.state == 1)
            {
                line.state = 2;
            }
        }
    }

    private void HideClaimInBattle(ListInfo line)
    {
        if (inGame)
        {
            line.getBtImg?.GameObject.SetActive(false);
        }
    }

    private void ShowGemEffect()
    {
        GemGainEffect.At(World, zorvIconTf);
        SoundEffectManager.Instance?.UseGetZorvSound();
    }

    /// <summary>
    /// An index outside the list gives null, which the callers take as nothing to do.
    /// </summary>
    private ListInfo? Line(int n) => n >= 0 && n < listInfos.Length ? listInfos[n] : null;

    private static string CountText(int now, int needs) =>
        now.ToString("N0", CultureInfo.InvariantCulture) + " / " + needs.ToString("N0", CultureInfo.InvariantCulture);

    private static void SetGauge(ListInfo line, float share)
    {
        if (line.gauge is not null)
        {
            // Only X is scaled, from the gauge's left pivot; the clamp keeps a share above 1 from
            // running past the back.
            line.gauge.LocalScale = new Vector3(Math.Clamp(share, 0f, 1f), 1f, 1f);
        }
    }

    private static void SetText(Text? text, string? value)
    {
        if (text is not null)
        {
            text.Value = value ?? "";
        }
    }

    private void Mark(Image? image, bool on)
    {
        if (image is not null)
        {
            // Setting the material to null takes the highlight off again.
            image.Material = on ? upgradeMatEffect : null;
        }
    }
}
