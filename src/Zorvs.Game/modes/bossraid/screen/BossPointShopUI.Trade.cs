/*
 * Runs the boss-point shop's trade popup from opening to settlement. OpenTrade fixes the trade
 * type, resets the quantity to 1 and works out the largest quantity; the plus and minus buttons
 * then drive a routine that changes the quantity while held. TradeOkButton picks the purchase or
 * sale from the trade type and the selected kind, and closes the popup only on success. Purchases
 * take the points first through Spend and grant afterwards, while a sale removes the parts before
 * it pays. A cell must be selected before the popup can open.
 */
using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// The trade popup: quantity held up or down, then the purchase or sale. A grant that refuses gives its points back.
public partial class BossPointShopUI
{
    /// <summary>
    /// Index 0, 1 and 2 stand for steps 1, 10 and 100; StepLabel and OpenTrade rely on this order.
    /// </summary>
    private static readonly string[] stepButtons = ["S1Bt", "S10Bt", "S100Bt"];

    /// <summary>Opens the purchase popup for the selected cell.</summary>
    public void ClickBuyButton() => OpenTrade(0);

    /// <summary>Opens the sale popup for the selected boss part.</summary>
    public void ClickSellButton() => OpenTrade(1);

    /// <summary>Chooses the quantity step: 1, 10 or 100.</summary>
    public void SettingSetPlusNumButton(int num)
    {
        // Unmarks the old step before the new one is marked, so choosing the same step twice still
        // leaves it marked.
        if (setPlusNum > 0)
        {
            Touch();
            StepLabel(setPlusNum, unselectColor);
        }

        setPlusNum = num;
        StepLabel(num, selectColor);
    }

    /// <summary>Pressing + (1) or − (−1): the quantity changes by the step while held.</summary>
    public void TradePlusNum(int p)
    {
        // An unset step counts as 1. The running routine reads this field on each turn, so a new
        // sign takes effect without a second routine.
        selectPlus = p * Math.Max(setPlusNum, 1);
        if (!changing)
        {
            StartRoutine(nameof(ChageTradeCountRoutine));
        }
    }

    /// <summary>Releasing + or −.</summary>
    public void TradePBtOff()
    {
        StopRoutine(nameof(ChageTradeCountRoutine));
        // A stopped routine never reaches its own reset, and a flag left set would keep the next
        // press from starting one.
        changing = false;
    }

    /// <summary>Carries out the trade; a refusal leaves the popup open and the balance as it was.</summary>
    public void TradeOkButton()
    {
        // Only parts can be sold, so selling an item falls to the refusal, as does the type -1
        // left by a cancel.
        bool done = (tradeType, selectType) switch
        {
            (0, 0) => BuyPart(),
            (0, 1) => BuyItem(),
            (1, 0) => SellPart(),
            _ => Refuse(ScriptLocalization.AccessErrorMent),
        };
        if (!done)
        {
            return;
        }

        WriteBalance();
        SoundEffectManager.Instance?.UseInformSound();
        Find("TradePopup")?.SetActive(false);
        AndroidBackButton.Instance?.CancelStatus();
        ShowSelection();
    }

    /// <summary>Closes the trade popup.</summary>
    public void TradeCancelButton()
    {
        Touch();
        tradeType = -1;
        TradePBtOff();
        AndroidBackButton.SetPanel(Find("TradePopup"), false, AndroidBackButton.Status.BossPointTradePopup);
    }

    private void OpenTrade(int type)
    {
        Touch();
        // Leaves before any trade state changes when nothing is selected or an item is put up for
        // sale.
        if (selectNum < 0 || (type == 1 && selectType != 0))
        {
            return;
        }

        tradeType = type;
        tradeItemNumbers = 1;
        string name = ItemName();
        SetText(Find("TradePopup/Popup/OkBt/Text"), (type == 0 ? ScriptLocalization.Buy : ScriptLocalization.Sell) + "!");
        SetText(Find("TradePopup/Popup/Ment"), type == 0
            ? "<size=54>" + name + " " + ScriptLocalization.Buy + "</size>\n\n" + ScriptLocalization.BPShopBuyMent.Fill("{item}", name)
            : "<size=54>" + name + " " + ScriptLocalization.Sell + "</size>\n\n'" + ScriptLocalization.BPShopSellMent.Fill("{item}", name));
        int unit = Price(selectType, selectNum, type == 1);
        // A purchase is limited by the balance: 1000 points at 300 each allow 3. A price of zero
        // gives 0 instead of a division by zero; a sale is limited by the parts held.
        nowTradeMaxNum = type == 0 ? (unit == 0 ? 0 : Balance / unit) : PartsHeld(selectNum);
        ShowQuantity();
        // Steps are offered only where they can be useful: a maximum of 9 shows no step buttons,
        // 10 to 99 shows x1 and x10, and 100 or more shows all three.
        int shown = nowTradeMaxNum > 99 ? 3 : nowTradeMaxNum >= 10 ? 2 : 0;
        for (int i = 0; i < stepButtons.Length; i++)
        {
            Find("TradePopup/Popup/" + stepButtons[i])?.SetActive(i < shown);
            StepLabel(i == 0 ? 1 : i == 1 ? 10 : 100, unselectColor);
        }

        setPlusNum = 1;
        if (shown > 0)
        {
            StepLabel(1, selectColor);
        }

        AndroidBackButton.SetPanel(Find("TradePopup"), true, AndroidBackButton.Status.BossPointTradePopup);
    }

    private IEnumerator ChageTradeCountRoutine()
    {
        changing = true;
        float delay = 0.15f;
        while (true)
        {
            // At the limit for the current direction the routine ends and clears the flag, so a
            // press the other way can start it again.
            if (selectPlus > 0 ? tradeItemNumbers >= nowTradeMaxNum : tradeItemNumbers <= 1)
            {
                changing = false;
                yield break;
            }

            Touch();
            // The step is added to the current quantity and then clamped: with step 10 and maximum
            // 25 it runs 1, 11, 21, 25. The inner Max keeps the upper bound at 1 when nothing is
            // affordable, since Clamp throws if its bounds cross.
            tradeItemNumbers = Math.Clamp(tradeItemNumbers + selectPlus, 1, Math.Max(nowTradeMaxNum, 1));
            ShowQuantity();
            yield return new WaitSeconds(delay);
            // Each turn shortens the wait from 0.15 s toward about 0.04 s, and counting up speeds
            // up faster than counting down.
            if (delay > 0.04f)
            {
                delay -= selectPlus > 0 ? 0.01f : 0.006f;
            }
        }
    }

    private void ShowQuantity()
    {
        SetText(Find("TradePopup/Popup/TradeNumTx"), Num(tradeItemNumbers));
        SetText(Find("TradePopup/Popup/BPTx"), N0(tradeItemNumbers * Price(selectType, selectNum, tradeType == 1)) + " BP");
    }

    private bool BuyPart()
    {
        // The points are already taken when a cost comes back; null means the refusal has been
        // shown.
        if (Spend() is not { } cost)
        {
            return false;
        }

        int before = PartsHeld(selectNum);
        Parts?.GetBossArtifactPart(selectNum, tradeItemNumbers);
        AddTo("BPUShop", cost);
        WriteCount("ItemBPI", selectNum, PartsHeld(selectNum));
        Toast(ScriptLocalization.BPShopBuySucMent.Fill("{item}", ItemName() + "\n" + N0(before) + " -> " + N0(PartsHeld(selectNum))));
        upCheck = true;
        return true;
    }

    private bool BuyItem()
    {
        if (Spend() is not { } cost)
        {
            return false;
        }

        int before = ItemHeld(selectNum);
        int granted = Grant(tradeItemNumbers);
        int unit = Price(1, selectNum, sell: false);
        // Units that were not granted are paid back: 5 ordered at 200 with 3 granted returns 400
        // of the 1000 spent. A full grant refunds zero.
        Raid?.RefundBossPoints(unit * (tradeItemNumbers - granted));
        if (granted < 1)
        {
            Error();
            Toast(ScriptLocalization.AccessErrorMent);
            return false;
        }

        // Only the points kept after the refund enter the running total.
        AddTo("BPUShop", unit * granted);
        Toast(ScriptLocalization.BPShopBuySucMent.Fill("{item}", ItemName() + "\n" + N0(before) + " -> " + N0(before + granted)));
        WriteCount("ItemOBI", selectNum, ItemHeld(selectNum));
        upCheck = true;
        return true;
    }

    // How many of n units the holdings took; the miracle piece is granted one at a time.
    private int Grant(int n)
    {
        switch (selectNum)
        {
            case 0:
                return Items?.GetDarkSoul(n) == true ? n : 0;
            case 1 or 2 or 3:
                // Cells 1 to 3 map to rune indexes 0 to 2.
                return Items?.GetRune(selectNum - 1, n) == true ? n : 0;
            case 4:
                if (Pets?.GetPetEgg(n) != true)
                {
                    return 0;
                }

                GetComponent<PetUI>()?.ResetRandomEggNum();
                return n;
            // One call per unit, and a failed one does not end the loop, so this is the case that
            // can return a partial count.
            default:
                int granted = 0;
                for (int i = 0; i < n; i++)
                {
                    if (Items?.GetMiraclePiece() == true)
                    {
                        granted++;
                    }
                    else
                    {
                        Toast(ScriptLocalization.AccessErrorMent);
                    }
                }

                return granted;
        }
    }

    private int? Spend()
    {
        // Multiplied as long so that a large order cannot wrap: 50,000 units at 50,000 is beyond
        // int. Once the cost is known to be within the balance, the cast back to int loses
        // nothing.
        long cost = (long)tradeItemNumbers * Price(selectType, selectNum, sell: false);
        if (cost < 0 || cost > Balance)
        {
            Refuse(ScriptLocalization.BossPointErrorMent);
            return null;
        }

        // Comparing with true also refuses when there is no raid manager.
        if (Raid?.UseBossPointsInt((int)cost) != true)
        {
            Refuse(ScriptLocalization.AccessErrorMent);
            return null;
        }

        return (int)cost;
    }

    private bool SellPart()
    {
        int held = PartsHeld(selectNum);
        // The parts must be gone before any points are paid; a refused removal pays nothing.
        if (Parts?.SellBossArtifactPartNum(selectNum, tradeItemNumbers, held) != true)
        {
            return Refuse(ScriptLocalization.ItemErrorMent.Fill("{item}", ItemName()));
        }

        // Read before the payment so that the toast can show the old and the new balance.
        int before = Balance;
        int gain = tradeItemNumbers * Price(0, selectNum, sell: true);
        Raid?.PlusBossPoint(gain);
        AddTo("BPShop", gain);
        Toast(ScriptLocalization.BPShopSellSucMent.Fill("{item}", ItemName() + "\n" + N0(before) + " BP -> " + N0(Balance) + " BP"));
        WriteCount("ItemBPI", selectNum, PartsHeld(selectNum));
        GetComponent<BossRaidUI>()?.ResetBossPoints();
        upCheck = true;
        return true;
    }

    /// <summary>
    /// Returns false so that a trade can show its refusal and report failure in one expression.
    /// </summary>
    private bool Refuse(string? ment)
    {
        Error();
        Toast(ment);
        return false;
    }

    private void StepLabel(int step, Zorvs.Engine.Rendering.Rgba colour)
    {
        // Any other step gives -1 and recolours nothing.
        int i = step switch { 1 => 0, 10 => 1, 100 => 2, _ => -1 };
        if (i >= 0 && Find("TradePopup/Popup/" + stepButtons[i] + "/Text")?.GetComponent<Text>() is { } text)
        {
            text.Color = colour;
        }
    }

    private void AddTo(string key, int n)
    {
        var store = World.Stores.Base;
        // Summed as long and capped, so a full total stays at the int maximum instead of turning
        // negative. A missing key counts as 0.
        store.SetInt(key, (int)Math.Min(int.MaxValue, (long)store.GetInt(key, 0) + n));
    }
}
