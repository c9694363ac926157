using System.Collections;
using Zorvs.Engine.Routines;

namespace Zorvs;

// Buying unidentified stones through the timed lucky roll.
public partial class ZorvStoneUI
{
    /// <summary>How long the roll turns before the result, in game seconds.</summary>
    public static readonly float rollSeconds = 2.8f;

    /// <summary>How long the result shows before the panel can be used again, in game seconds.</summary>
    public static readonly float rollResultSeconds = 0.5f;

    /// <summary>Opens or closes the panel that chooses the buy type; only with nothing open.</summary>
    public void ZorvStoneBuyOneButton(bool on)
    {
        if (invState != InvenTouchState.Normal)
        {
            PlayError();
            return;
        }

        PlayTouch();
        AndroidBackButton.SetPanel(buyOnePanel, on, AndroidBackButton.Status.ZorvStoneBuyOne);
    }

    /// <summary>Opens the purchase panel for buy type <paramref name="bn"/> (0 to 2), or closes it (-1) unless a roll runs.</summary>
    public void ZorvStoneBuyTwoButton(int bn)
    {
        PlayTouch();
        if (bn == -1)
        {
            if (!randomZorvStoneOn)
            {
                AndroidBackButton.SetPanel(buyTwoPanel, false, AndroidBackButton.Status.ZorvStoneBuyTwo);
            }

            return;
        }

        if (!StonePurchases.IsType(bn) || buyTwoPanel is null)
        {
            return;
        }

        bool wasShown = buyTwoPanel.ActiveSelf;
        buyTwoPanel.SetActive(true);
        buyType = bn;
        buyAnim?.Enabled = true;
        buyTitleTx?.Value = LocalizationService.GetTranslation(StonePurchases.TitleTerm(bn)).OrEmpty();
        buyCostTx?.Value = ScriptLocalization.Cost + StonePurchases.CostText(bn);
        buyContentsTx?.Value = ScriptLocalization.ZorvStoneCreateMent.OrEmpty();
        ArmPicture(bn);
        rareEffect?.SetActive(false);
        buyEffect?.SetActive(false);
        if (!wasShown)
        {
            AndroidBackButton.Instance?.SetStatus(AndroidBackButton.Status.ZorvStoneBuyTwo);
        }
    }

    /// <summary>The purchase panel's buy button: starts the roll when the gems suffice and none runs.</summary>
    public void BuyRandomZorvStone()
    {
        if (!StonePurchases.IsType(buyType))
        {
            return;
        }

        buyAnim?.Enabled = true;
        rareEffect?.SetActive(false);
        if (needsResetAni)
        {
            needsResetAni = false;
            ArmPicture(buyType);
        }

        if (pInfo?.CheckHaveZorv(StonePurchases.Price(buyType)) == true && !randomZorvStoneOn)
        {
            StartRoutine(nameof(RandomZorvStoneRoutine));
        }
        else
        {
            Toast(ScriptLocalization.ZorvErrorMent);
        }
    }

    // The type's trigger brings the picture back to the type's own stone.
    private void ArmPicture(int type)
    {
        buyAnim?.SetTrigger(StonePurchases.Trigger(type));
        buyAnim?.GetComponent<Engine.UI.Image>()?.SpritePath = UnidentifiedZorvStones[type];
    }

    private IEnumerator RandomZorvStoneRoutine()
    {
        PlayTouch();
        randomZorvStoneOn = true;
        buyAnim?.SetTrigger("buy");
        needsResetAni = true;
        buyEffect?.SetActive(false);
        buyEffect?.SetActive(true);
        dontTouch?.SetActive(true);
        retryTx?.SetActive(false);
        yield return new WaitSeconds(rollSeconds);
        buyAnim?.Enabled = false;
        int d = World.Random.Range(0, StonePurchases.DrawRange);
        if (StonePurchases.IsType(buyType))
        {
            PayAndGrant(buyType, StonePurchases.Band(d));
        }
        else
        {
            Log.Error($"??? (stone purchase {buyType} does not exist; nothing is bought)");
        }

        yield return new WaitSeconds(rollResultSeconds);
        retryTx?.SetActive(true);
        dontTouch?.SetActive(false);
        randomZorvStoneOn = false;
    }

    // The gems are taken at the result, so gems spent meanwhile refuse the grant instead of owing it.
    private void PayAndGrant(int type, int band)
    {
        if (pInfo?.UseZorvs(StonePurchases.Price(type)) != true || Stones is not { } stones)
        {
            Toast(ScriptLocalization.ZorvErrorMent);
            return;
        }

        int k = type + band;
        stones.GetUnidentifiedZorvStone(k);
        int c = stones.GetNowHaveZovrStones(k);
        buyContentsTx?.Value = ScriptLocalization.CreateZorvStoneMent.Fill("{zorvstone}", GradeWord(k) + ScriptLocalization.ZorvStone)
            + SpriteKit.Num(c - 1) + " -> " + SpriteKit.Num(c);
        ChangeNowUnidentifiedZorvStoneNum(k);
        buyAnim?.GetComponent<Engine.UI.Image>()?.SpritePath = UnidentifiedZorvStones[k];
        if (band >= StonePurchases.RareBand)
        {
            rareEffect?.SetActive(true);
        }

        MarkGemsSpent();
    }
}
