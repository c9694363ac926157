using System.Collections;
using Zorvs.Engine.Routines;

namespace Zorvs;

// Buying power, mana and critical levels for gems, one or several at a time.
public partial class CharacterInfoUI
{
    private const int NoKind = 0, PowerKind = 1, ManaKind = 2, CriticalKind = 3;
    private const float FirstRepeat = 0.7f, StartInterval = 0.2f, IntervalStep = 0.005f, FastestInterval = 0.1f;

    private static readonly (string Buy, string Max, string Bought)[] buyTerms =
    [
        ("MagicPowerUpgradeMent", "MagicPowerUpMaxMent", "MagicPowerUpSucMent"),
        ("ManaUpgradeMent", "ManaUpMaxMent", "ManaUpSucMent"),
        ("CriticalUpgradeMent", "CriticalUpMaxMent", "CriticalUpSucMent"),
    ];

    /// <summary>The kind being bought: 0 none, 1 power, 2 mana, 3 critical.</summary>
    public int buyNum;

    /// <summary>Levels in the purchase.</summary>
    public int buyPlusAccum = 1;

    /// <summary>Gems for those levels.</summary>
    public int buyTempCost;

    /// <summary>Direction of the held plus or minus button.</summary>
    public int plusDirec = 1;

    /// <summary>Whether the repeat routine runs.</summary>
    public bool changing;

    private Routine? repeat;

    /// <summary>The power tab's buy button.</summary>
    public void BuyAdvPowerLevel() => OpenBuy(PowerKind);

    /// <summary>The mana tab's buy button.</summary>
    public void BuyAdvManaLevel() => OpenBuy(ManaKind);

    /// <summary>The critical tab's buy button.</summary>
    public void BuyAdvCriticalLevel() => OpenBuy(CriticalKind);

    /// <summary>Press of the plus (1) or minus (−1) button: steps at once, then repeats faster while held.</summary>
    public void StatAccumPlusBt(int p)
    {
        plusDirec = p;
        if (!changing)
        {
            repeat = StartRoutine(RepeatSteps());
        }
    }

    /// <summary>Release of the plus or minus button.</summary>
    public void PlusBtOff()
    {
        if (changing && repeat is not null)
        {
            StopRoutine(repeat);
        }

        changing = false;
    }

    /// <summary>One plus or minus step; 1 when taken, 0 when refused.</summary>
    public int StatAccumPlusFunc()
    {
        int level = KindLevel(buyNum);
        bool critical = buyNum == CriticalKind;
        int t = level + buyPlusAccum;
        bool taken = plusDirec switch
        {
            1 => !(critical && t > StatLevelCost.CriticalMax - 1) && t <= StatLevelCost.OtherMax - 1
                && (long)(pInfo?.GetPlayerHaveZorvs() ?? 0) >= (long)buyTempCost + StatLevelCost.Of(critical, t),
            -1 => buyPlusAccum > 1,
            _ => false,
        };
        if (!taken)
        {
            SoundEffectManager.Instance?.UseErrorSound();
            return 0;
        }

        buyPlusAccum += plusDirec;
        buyTempCost += plusDirec * StatLevelCost.Of(critical, plusDirec == 1 ? t : level + buyPlusAccum);
        SoundEffectManager.Instance?.UseTouchButtonSound();
        if (buyNum != NoKind)
        {
            ChangeBuyPopup(BuyMent());
        }

        return 1;
    }

    /// <summary>Writes the buy popup's text.</summary>
    public void ChangeBuyPopup(string ment) => SetText("Canvas/Panel/InfoPanel/PopupInInfo/Popup/Ment", ment);

    /// <summary>Opens the buy popup with its text.</summary>
    public void SetBuyPopup(string ment)
    {
        SetPopupInInfo(true);
        ChangeBuyPopup(ment);
    }

    /// <summary>Shows or hides the buy popup; its cancel button and the back key close it.</summary>
    public void SetPopupInInfo(bool on)
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        AndroidBackButton.SetPanel(World.Find("Canvas/Panel/InfoPanel/PopupInInfo"), on, AndroidBackButton.Status.PopupInInfo);
    }

    /// <summary>The buy popup's confirm: spends the gems and raises the level, then checks the grade.</summary>
    public void AbilityBuyFunction()
    {
        PlusBtOff();
        SetPopupInInfo(false);
        int kind = buyNum;
        buyNum = NoKind;
        if (kind == NoKind || pInfo is not { } p)
        {
            return;
        }

        var terms = buyTerms[kind - 1];
        int level = KindLevel(kind);
        if (level >= Cap(kind))
        {
            SoundEffectManager.Instance?.UseInformSound();
            Message(T(terms.Max));
            return;
        }

        if (!p.CheckHaveZorv(buyTempCost))
        {
            SoundEffectManager.Instance?.UseErrorSound();
            Message("<size=68>Lv." + StatText.Plain(level) + "</size>\n\n\n" + T("ZorvErrorMent") + "\n");
            return;
        }

        if (!p.UseZorvs(buyTempCost))
        {
            return;
        }

        Raise(kind, level);
        Message("<size=68>Lv." + StatText.Plain(KindLevel(kind)) + "</size>\n\n\n" + T(terms.Bought) + "\n");
        if (kind != CriticalKind)
        {
            CheckGradeUp();
        }

        SoundEffectManager.Instance?.UseInformSound();
    }

    private void OpenBuy(int kind)
    {
        int level = KindLevel(kind);
        if (level >= Cap(kind))
        {
            Message(T(buyTerms[kind - 1].Max));
            SoundEffectManager.Instance?.UseErrorSound();
            return;
        }

        SoundEffectManager.Instance?.UsePopupQuastionSound();
        buyTempCost = StatLevelCost.Of(kind == CriticalKind, level);
        buyPlusAccum = 1;
        buyNum = kind;
        SetBuyPopup(BuyMent());
    }

    private void Raise(int kind, int level)
    {
        var p = pInfo!;
        switch (kind)
        {
            case PowerKind:
                p.UpgradeAdvPower(level, buyPlusAccum);
                SetPowerStr();
                break;
            case ManaKind:
                p.UpgradeAdvMana(level, buyPlusAccum);
                SetManaStr();
                break;
            default:
                p.UpgradeAdvCritical(level, buyPlusAccum);
                SetCriticalStr();
                break;
        }
    }

    // Steps at 0 and 0.7 s, then ever faster down to a tenth of a second, until a step is refused.
    private IEnumerator RepeatSteps()
    {
        changing = true;
        float interval = StartInterval;
        if (StatAccumPlusFunc() == 0)
        {
            changing = false;
            yield break;
        }

        yield return new WaitSeconds(FirstRepeat);
        for (bool first = true; ; first = false)
        {
            if (!first && interval > FastestInterval)
            {
                interval -= IntervalStep;
            }

            if (StatAccumPlusFunc() == 0)
            {
                changing = false;
                yield break;
            }

            yield return new WaitSeconds(interval);
        }
    }

    private string BuyMent()
    {
        int level = KindLevel(buyNum);
        return "Lv." + StatText.Plain(level) + "  ->  Lv." + StatText.Plain(level + buyPlusAccum) + "\n\n"
            + T(buyTerms[buyNum - 1].Buy).Replace("{zorv}", StatText.Plain(buyTempCost), StringComparison.Ordinal);
    }

    private int KindLevel(int kind) => kind switch
    {
        PowerKind => pInfo?.GetAdvPowerLevel() ?? 0,
        ManaKind => pInfo?.GetAdvManaLevel() ?? 0,
        CriticalKind => pInfo?.GetAdvCriticalLevel() ?? 0,
        _ => 0,
    };

    private static int Cap(int kind) => kind == CriticalKind ? StatLevelCost.CriticalMax : StatLevelCost.OtherMax;

    private void Message(string ment) => GetComponent<PopupMentManager>()?.SetPopup(ment);

    private static string T(string key) => StatText.T(key);
}
