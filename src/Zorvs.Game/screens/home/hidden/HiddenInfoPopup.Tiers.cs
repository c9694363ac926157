using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// A hidden or over spell's own steps, and the offers of the over and mythic tiers with their confirmations.
public partial class HiddenInfoPopup
{
    /// <summary>The over tier's confirmation.</summary>
    public GameObject? hidden2UpPopupObj;

    /// <summary>The mythic tier's confirmation.</summary>
    public GameObject? hidden3UpPopupObj;

    /// <summary>The over confirmation's OK button.</summary>
    public void HiddenUp2Ok() => Confirm(hidden2UpPopupObj, AndroidBackButton.Status.HiddenUp2Panel, SpellTierSale.over, 2);

    /// <summary>The over confirmation's cancel button and the back key.</summary>
    public void HiddenUp2Cancel() => Cancel(hidden2UpPopupObj, AndroidBackButton.Status.HiddenUp2Panel);

    /// <summary>The mythic confirmation's OK button.</summary>
    public void HiddenUp3Ok() => Confirm(hidden3UpPopupObj, AndroidBackButton.Status.HiddenUp3Panel, SpellTierSale.mythic, 3);

    /// <summary>The mythic confirmation's cancel button and the back key.</summary>
    public void HiddenUp3Cancel() => Cancel(hidden3UpPopupObj, AndroidBackButton.Status.HiddenUp3Panel);

    /// <summary>The over offer's text for spell <paramref name="sn"/>.</summary>
    public string OverOfferText(int sn)
    {
        var price = SpellTierSale.over.Price;
        return "<size=64>" + ScriptLocalization.OverGrade + " " + pInfo!.GetSkillOnlyName(sn) + "</size>\n" + ScriptLocalization.SkillOverTryMent
            + "\n" + ScriptLocalization.Cost + " : <color='#D500F9FF'>" + N0(price.Zorv) + " Z</color>, <color='#2196F3'>" + N0(price.BossPoint) + " BP</color>";
    }

    /// <summary>The mythic offer's text for spell <paramref name="sn"/>, its gold in the current language's number text.</summary>
    public string MythicOfferText(int sn)
    {
        var price = SpellTierSale.mythic.Price;
        return "<size=64>" + ScriptLocalization.MythicGrade + " " + pInfo!.GetSkillOnlyName(sn) + "</size>\n" + ScriptLocalization.SkillMythicTryMent
            + "\n\n<size=52>- " + ScriptLocalization.Cost + " -</size>\n<color='#FFB300FF'>" + price.Gold + " G</color>, <color='#D500F9FF'>"
            + N0(price.Zorv) + " Z</color>,\n<color='#2196F3'>" + N0(price.BossPoint) + " BP</color>, "
            + InventoryUI.GetItemName((int)InventoryUI.invenType.darkSoul) + " " + N0(price.DarkSoul);
    }

    // Level 35 and 5,000 uses are the hidden tier's steps 4 and 5; with both the over tier is offered.
    private void OpenHiddenTier(int sn, int c)
    {
        var keys = KeysOf(sn);
        if (pInfo!.GetSkillLevel(sn) >= PlayerInfo.maxHiddenSkillLevel && CountStep(sn, 4))
        {
            c++;
        }

        if (BaseStore.GetInt(keys.Cnt) >= HiddenConditionTable.UseCountTarget && CountStep(sn, 5))
        {
            c++;
        }

        var layered = World.Stores.Layered;
        int steps = SpellTierSale.over.OfferSteps;
        if (BaseStore.GetInt(keys.Hidden(5)) == 5 && BaseStore.GetInt(keys.Hidden(4)) == 4 && layered.HasKey(keys.Up) && layered.GetInt(keys.Up) != steps)
        {
            layered.SetInt(keys.Up, steps);
            pInfo.ResetHiddenCnt(sn);
            OpenOffer(hidden2UpPopupObj, AndroidBackButton.Status.HiddenUp2Panel, OverOfferText(sn));
        }
        else if (c < steps)
        {
            ShowConditions();
        }
        else if (c == steps)
        {
            OpenOffer(hidden2UpPopupObj, AndroidBackButton.Status.HiddenUp2Panel, OverOfferText(sn));
        }
    }

    // Level 55 is the over tier's step 7; a count already at 7 when touched opens the mythic offer.
    private void OpenOverTier(int sn, int c)
    {
        var keys = KeysOf(sn);
        int steps = SpellTierSale.mythic.OfferSteps;
        if (pInfo!.GetSkillLevel(sn) >= PlayerInfo.maxHidden2SkillLevel && BaseStore.GetInt(keys.Hidden(steps)) != steps)
        {
            BaseStore.SetInt(keys.Hidden(steps), steps);
            World.Stores.Layered.SetInt(keys.Up, steps);
            pInfo.ResetHiddenCnt(sn);
        }

        if (c == steps)
        {
            OpenOffer(hidden3UpPopupObj, AndroidBackButton.Status.HiddenUp3Panel, MythicOfferText(sn));
        }
    }

    private void ShowConditions()
    {
        if (CheckAndSetHiddenInfoContents(nowSkillNum))
        {
            SoundEffectManager.Instance?.UseInformSound();
            AndroidBackButton.SetPanel(hiddenInfoPopupObj, true, AndroidBackButton.Status.HiddenInfoPopup);
            anim?.SetTrigger("On");
        }
    }

    // Writes step k once; the progress count rises with it (a missing count starts at the hidden tier's 3).
    private bool CountStep(int sn, int step)
    {
        var keys = KeysOf(sn);
        if (BaseStore.GetInt(keys.Hidden(step)) == step)
        {
            return false;
        }

        BaseStore.SetInt(keys.Hidden(step), step);
        var layered = World.Stores.Layered;
        layered.SetInt(keys.Up, layered.HasKey(keys.Up) ? layered.GetInt(keys.Up) + 1 : 3);
        pInfo!.ResetHiddenCnt(sn);
        return true;
    }

    private static void OpenOffer(GameObject? offer, AndroidBackButton.Status status, string text)
    {
        if (AndroidBackButton.SetPanel(offer, true, status))
        {
            HomeUI.SetText(offer!.Transform.Find("Popup/Ment")?.GameObject.GetComponent<Text>(), text);
        }
    }

    private static void Cancel(GameObject? offer, AndroidBackButton.Status status)
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        AndroidBackButton.SetPanel(offer, false, status);
    }

    // The whole price is taken or none of it; a short holding names itself and nothing is written.
    private void Confirm(GameObject? offer, AndroidBackButton.Status status, SpellTierSale sale, int tier)
    {
        AndroidBackButton.SetPanel(offer, false, status);
        int sn = nowSkillNum;
        if (pInfo is null || pInfo.GetSkillIsHiddenCnt(sn) < sale.OfferSteps)
        {
            return;
        }

        var ddgm = pInfo.GameObject;
        var raid = ddgm.GetComponent<BossRaidManager>();
        var items = ddgm.GetComponent<ItemManager>();
        if (sale.Refusal(pInfo, raid, items, sn) is { } term)
        {
            homeUI?.popup?.SetPopup(LocalizationService.GetTranslation(term));
            SoundEffectManager.Instance?.UseErrorSound();
            return;
        }

        if (!sale.Sell(pInfo, raid, items, sn) || homeUI is null)
        {
            return;
        }

        homeUI.ResetSelectSkill();
        homeUI.SetSkillPanel(sn);
        homeUI.SkillUpEffect(tier);
        homeUI.SkillUpEffect(tier);
        homeUI.useItems = true;
    }
}
