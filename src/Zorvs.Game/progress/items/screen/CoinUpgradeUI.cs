using System.Collections;
using System.Globalization;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The home popup in which attendance tickets are spread over the four coin stats. It edits the coin manager's
/// working copies only: holding a step control repeats ever faster, and the confirm control commits.
/// </summary>
public class CoinUpgradeUI : Component
{
    /// <summary>The popup's path.</summary>
    public const string PanelPath = "Canvas/Panel/CoinUpgradePanel";

    /// <summary>The stat boxes under the popup's box, by stat.</summary>
    public static readonly string[] statBoxes = ["PowerPlusBox", "PowerMulBox", "ManaPlusBox", "ManaMulBox"];

    private const float FirstDelay = 0.4f;
    private const float DelayStep = 0.05f;
    private const float ShortestDelay = 0.101f;

    /// <summary>The coin upgrades on "DDGM".</summary>
    public CoinManager? coinManager;

    /// <summary>The popup.</summary>
    public GameObject? coinUpgradeObj;

    /// <summary>The popup's box with the ticket box and the stat boxes.</summary>
    public Transform? coinUpPopupTf;

    /// <summary>The explanation the info control toggles.</summary>
    public GameObject? coinInfoPopup;

    /// <summary>Whether the repeat routine runs.</summary>
    public bool auto;

    /// <summary>The stat the repeat routine steps, −1 for none.</summary>
    public int plusType = -1;

    /// <summary>The direction the repeat routine steps.</summary>
    public int plusValue;

    private Routine? repeat;

    /// <inheritdoc />
    protected override void Start()
    {
        coinManager = World.Find("DDGM")?.GetComponent<CoinManager>();
        coinUpgradeObj = World.Find(PanelPath);
        coinUpPopupTf = coinUpgradeObj?.Transform.Find("Popup");
        coinInfoPopup = coinUpgradeObj?.Transform.Find("InfoPopup")?.GameObject;
    }

    /// <summary>Opens the popup from the committed state, or closes it, dropping the working copies.</summary>
    public void OnCoinUpgradeBt(bool on)
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        if (on)
        {
            coinManager?.SetTempCoinLevels();
            WriteAll();
            coinInfoPopup?.SetActive(false);
        }
        else
        {
            AutoPlusStop();
            RefreshAttendance();
        }

        AndroidBackButton.SetPanel(coinUpgradeObj, on, AndroidBackButton.Status.CoinUpgradePopup);
    }

    /// <summary>Press of the power bonus's step control.</summary>
    public void PlusPowerPlusStat(int p) => Press(0, p);

    /// <summary>Press of the power multiplier's step control.</summary>
    public void PlusPowerMulStat(int p) => Press(1, p);

    /// <summary>Press of the mana bonus's step control.</summary>
    public void PlusManaPlusStat(int p) => Press(2, p);

    /// <summary>Press of the mana multiplier's step control.</summary>
    public void PlusManaMulStat(int p) => Press(3, p);

    /// <summary>Release of a step control: ends the repeat.</summary>
    public void AutoPlusStop()
    {
        plusType = -1;
        plusValue = 0;
        if (auto)
        {
            StopRoutine(repeat);
        }

        auto = false;
    }

    /// <summary>Gives every ticket back in the working copies.</summary>
    public void ResetAllStats()
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        coinManager?.ResetAllTempStats();
        WriteAll();
    }

    /// <summary>The confirm control: commits the working copies and closes, or shows why it cannot.</summary>
    public void SetChaingingStats()
    {
        if (coinManager?.SetOkTempStats() != true)
        {
            SoundEffectManager.Instance?.UseTouchButtonSound();
            GetComponent<HomeUI>()?.SetCountPopup(ScriptLocalization.CoinSetAbilErrorMent);
            return;
        }

        var character = GetComponent<CharacterInfoUI>();
        character?.SetPowerStr();
        character?.SetManaStr();
        OnCoinUpgradeBt(false);
    }

    /// <summary>Shows or hides the explanation.</summary>
    public void ChangeCoinInfoPopupState()
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        coinInfoPopup?.SetActive(coinInfoPopup.ActiveSelf != true);
    }

    private void Press(int s, int p)
    {
        if (coinManager is null)
        {
            return;
        }

        int price = p > 0 ? coinManager.GetNowUpgradeNeedsCoin(s) : 0;
        if (price > 0)
        {
            var ment = MissingMent(s);
            GetComponent<HomeUI>()?.SetCountPopup(ment?.Replace("{num}", price.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal));
            return;
        }

        plusType = s;
        plusValue = p;
        if (auto)
        {
            StopRoutine(repeat);
        }

        repeat = StartRoutine(RepeatRoutine());
    }

    // The first step comes at the press; the next ones come ever faster down to one every 0.1 s of game time.
    private IEnumerator RepeatRoutine()
    {
        float delay = FirstDelay;
        auto = true;
        while (auto)
        {
            SoundEffectManager.Instance?.UseTouchButtonSound();
            if (coinManager?.SetTempStatPlus(plusType, plusValue) == true)
            {
                WriteStat(plusType);
            }
            else
            {
                auto = false;
            }

            WriteTickets();
            if (!auto)
            {
                yield break;
            }

            yield return new WaitSeconds(delay);
            if (delay > ShortestDelay)
            {
                delay -= DelayStep;
            }
        }
    }

    // The tickets may have been spread: the attendance popup's coin button and the home attendance icon follow.
    private void RefreshAttendance()
    {
        if (GetComponent<AttendanceUI>() is { } attendance)
        {
            attendance.SetAttendanceButton((coinManager?.GetHaveAttendTicket() ?? 0) > 0);
            attendance.CoinUpBtPossibleEffectCheckAndSet();
        }
    }

    private static string? MissingMent(int s) => s switch
    {
        0 => ScriptLocalization.CoinMagicPowerPerUpgrade,
        1 => ScriptLocalization.CoinMagicPowerMulUpgrade,
        2 => ScriptLocalization.CoinManaPerUpgrade,
        _ => ScriptLocalization.CoinManaMulUpgrade,
    };

    private void WriteAll()
    {
        WriteTickets();
        for (int s = 0; s < CoinManager.StatCount; s++)
        {
            WriteStat(s);
        }
    }

    private void WriteTickets() => SetText("CoinBox/NumTx", (coinManager?.GetTempTicket() ?? 0).ToString(CultureInfo.InvariantCulture));

    private void WriteStat(int s)
    {
        if (s < 0 || s >= CoinManager.StatCount || coinManager is null)
        {
            return;
        }

        int lv = coinManager.GetTempStatLv(s);
        SetText(statBoxes[s] + "/LvTx", "Lv." + lv.ToString(CultureInfo.InvariantCulture));
        SetText(statBoxes[s] + "/ValueTx", ValueText(s, lv));
    }

    /// <summary>The value a stat box shows at <paramref name="lv"/>: the bonus percent, or the multiplier to four decimals.</summary>
    public static string ValueText(int s, int lv) => s % 2 == 0
        ? "+" + (lv * 5).ToString(CultureInfo.InvariantCulture) + "%"
        : "x" + AltarManager.multiplyDotOnePer[Math.Clamp(lv, 0, CoinManager.MaxLevel)].ToString("F4", CultureInfo.InvariantCulture);

    private void SetText(string path, string value)
    {
        var text = coinUpPopupTf?.Find(path)?.GameObject.GetComponent<Text>();
        text?.Value = value;
    }
}
