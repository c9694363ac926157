/*
 * Handles spending identified eggs, buying gold levels and taking the free first egg. SelectEgg
 * records the pet in selectEggNum and the action in selectTypeNum, OnPopupInPet words the popup
 * from them, and OkUseEgg or MaxPetLevelUpButton carries the action out. ClosePopup clears both
 * fields, so methods that still need the pet afterwards keep it in a local or a parameter. Panels
 * open and close through AndroidBackButton.SetPanel with their own status, so each opening needs
 * its matching close.
 */
using System.Globalization;

namespace Zorvs;

// The egg panel, the confirmation popup and the free first egg.
public partial class PetUI
{
    /// <summary>
    /// These three numbers are also the type that PetTexts.PopupText switches on, so both must
    /// agree. 0 means nothing is pending.
    /// </summary>
    private const int HatchType = 2;
    private const int EggLevelType = 1;
    private const int GoldLevelType = 3;

    /// <summary>Opens or closes the egg panel.</summary>
    public void TouchEggBt(bool on)
    {
        // While gachaIng is set the panel can be neither opened nor closed from here.
        if (gachaIng)
        {
            return;
        }

        PlayTouch();
        if (!AndroidBackButton.SetPanel(eggPanelObj, on, AndroidBackButton.Status.Egg))
        {
            return;
        }

        if (on)
        {
            Markers?.SelectEggButtonSet();
        }
        else if (idlePanelObj is { ActiveSelf: true })
        {
            // Reached only when closing. After egg levels ShowEggPet has already hidden the idle
            // panel, so this marker is then left alone.
            Markers?.PetButtonSetWithEgg();
        }
    }

    /// <summary>Asks to use one identified egg of pet <paramref name="en"/>: hatching or five levels.</summary>
    public void SelectEgg(int en)
    {
        if (petManager is null || petManager.GetHavePetEgg(en) <= 0)
        {
            return;
        }

        PlayTouch();
        selectEggNum = en;
        int level = petManager.GetPetLevel(en);
        if (level >= PetManager.limitLevel)
        {
            Message(ScriptLocalization.SpiritMaxLevelErrorMent);
            return;
        }

        // Level 0 means the pet has not hatched yet, so the first egg produces it and later ones
        // raise its level.
        selectTypeNum = level == 0 ? HatchType : EggLevelType;
        OnPopupInPet();
    }

    /// <summary>Carries out what the popup confirms.</summary>
    public void OkUseEgg()
    {
        if (petManager is null)
        {
            return;
        }

        // With nothing pending the type is 0, neither branch matches and the button does nothing.
        if (selectTypeNum is EggLevelType or HatchType)
        {
            UseEggFromPopup();
        }
        else if (selectTypeNum == GoldLevelType && nowSelectedPet >= 0)
        {
            // Closed first: its back-key id must be popped before a message pushes its own.
            ClosePopup();
            // Still knows its pet although the popup is closed, because it reads nowSelectedPet
            // and not the fields ClosePopup clears.
            BuyGoldLevel();
        }
    }

    /// <summary>Uses as many identified eggs as reach level 100 at once.</summary>
    public void MaxPetLevelUpButton()
    {
        int pn = selectEggNum;
        if (petManager is null || selectTypeNum != EggLevelType || pn < 0 || pn >= petNum)
        {
            return;
        }

        // Counted again at the click instead of being taken from the popup's text. The result is 0
        // or at least 2; a single egg goes through OkUseEgg.
        int k = MaxEggCount(pn);
        if (k <= 1)
        {
            return;
        }

        for (int i = 0; i < k; i++)
        {
            // The level is read before each egg, so no further egg is spent once the limit is
            // reached.
            if (petManager.GetPetLevel(pn) <= PetManager.limitLevel - 1)
            {
                petManager.LevelUpPetWithEgg(pn, 1);
            }
        }

        ShowEggPet(pn);
        AfterEggUse(pn);
    }

    /// <summary>Closes the popup without doing anything.</summary>
    public void CancelUseEgg()
    {
        PlayTouch();
        ClosePopup();
    }

    /// <summary>Takes the free first egg; refused while a pet is owned.</summary>
    public void FirstCreatePet()
    {
        if (petManager is null)
        {
            return;
        }

        // Owning a pet is the only refusal here; eggs already held are not checked.
        if (petManager.HasPet())
        {
            Toast(ScriptLocalization.SpiritCreateConditionErrorMent);
            return;
        }

        petManager.FirstGetEgg();
        Toast(ScriptLocalization.GetUnidentifiedSpiritEggMent);
        TouchEggBt(true);
        ResetRandomEggNum();
        // Swaps the two buttons directly, since SetSlotButtons is not run again here.
        FindIn(idlePanelObj, "CreateBt")?.SetActive(false);
        FindIn(idlePanelObj, "EggBt")?.SetActive(true);
    }

    /// <summary>Rewrites the unidentified egg count on the identify panel and the egg panel.</summary>
    public void ResetRandomEggNum()
    {
        // GetHavePetEgg without an argument counts the unidentified eggs; a missing manager shows
        // as 0.
        string text = ScriptLocalization.UnidentifiedSpiritEgg + " : " + Inv(petManager?.GetHavePetEgg() ?? 0);
        eggGachaHaveEggNumTx?.Value = text;
        eggNumTxInEggPanel?.Value = text;
    }

    /// <summary>The same as <see cref="ResetRandomEggNum"/>, in the home scene only.</summary>
    public void ChangeUnknownTx()
    {
        if (PlayerInfo.GetNowScene() == 1)
        {
            ResetRandomEggNum();
        }
    }

    private void OnPopupInPet()
    {
        // A gold level concerns the pet on the screen, an egg the pet it belongs to, which may be
        // another one. A negative number means none is chosen, and the popup stays shut.
        int pn = selectTypeNum == GoldLevelType ? nowSelectedPet : selectEggNum;
        if (popupPet is null || petManager is null || pn < 0)
        {
            return;
        }

        // Hidden first, because an earlier egg confirmation may have left it showing.
        popupMaxOkBtObj?.SetActive(false);
        int level = petManager.GetPetLevel(pn);
        popupMentTx?.Value = PetTexts.PopupText(petManager, selectTypeNum, pn);
        popupBtTx?.Value = (selectTypeNum == HatchType ? ScriptLocalization.Produce : ScriptLocalization.LevelUp) ?? "";
        if (selectTypeNum == EggLevelType && MaxEggCount(pn) > 1)
        {
            int k = MaxEggCount(pn);
            // Five levels per egg, capped at the limit. Level 40 with 3 eggs gives 55; level 92
            // with 2 eggs would give 102 and shows the limit instead.
            int reach = level + (5 * k) <= 99 ? level + (5 * k) : PetManager.limitLevel;
            popupMaxOkBtObj?.SetActive(true);
            popupMaxOkBtTx?.Value = ScriptLocalization.MaxLevelUp + "\n<size=40>( " + Inv(level) + " -> " + Inv(reach) + " )</size>";
        }

        AndroidBackButton.SetPanel(popupPet, true, AndroidBackButton.Status.PetPopup);
    }

    // The eggs the several-eggs button would use: enough to pass level 99, at most what is held; 0 when not offered.
    private int MaxEggCount(int pn)
    {
        int eggs = petManager!.GetHavePetEgg(pn);
        int level = petManager.GetPetLevel(pn);
        // Above level 94 one egg already reaches the limit, so the several-eggs button has no use.
        if (eggs < 2 || level > 94)
        {
            return 0;
        }

        // The division counts the eggs that fit up to level 99 and the added one passes it. At
        // level 90 that is 9 / 5 + 1 = 2, so of 5 eggs held only 2 are used; at level 40 it is 12,
        // and the eggs held usually decide.
        return Math.Min(eggs, ((99 - level) / 5) + 1);
    }

    private void UseEggFromPopup()
    {
        int pn = selectEggNum;
        if (pn < 0 || pn >= petNum)
        {
            return;
        }

        PlayTouch();
        if (selectTypeNum == EggLevelType)
        {
            // Checked again at the confirmation, before an egg is spent. The popup closes before
            // the message opens, so their back-key entries do not cross.
            if (petManager!.GetPetLevel(pn) > PetManager.limitLevel - 1)
            {
                ClosePopup();
                Message(ScriptLocalization.Spirit99LevelErrorMent);
                PlayError();
                return;
            }

            petManager.LevelUpPetWithEgg(pn, 1);
            ShowEggPet(pn);
        }
        else
        {
            petManager!.LevelUpPetWithEgg(pn, 0);
            // Hatching changes ownership, so the list mark has to be redrawn; egg levels leave it
            // as it is.
            SetMark(pn);
            ReselectPet();
        }

        AfterEggUse(pn);
    }

    /// <summary>
    /// Shared end of both egg buttons. The popup closes before the egg panel under it, the reverse
    /// of the order they opened in. The pet comes as a parameter because ClosePopup resets
    /// selectEggNum.
    /// </summary>
    private void AfterEggUse(int pn)
    {
        eggsNumTxInEggPanel[pn]?.Value = Inv(petManager!.GetHavePetEgg(pn));
        UpgradeEffect(pn);
        ClosePopup();
        TouchEggBt(false);
    }

    // An egg's levels show on its own pet, whichever pet was selected when the egg panel opened.
    private void ShowEggPet(int pn)
    {
        // The old entry loses its tint first, while nowSelectedPet still names it.
        if (nowSelectedPet >= 0)
        {
            petSelectImgs[nowSelectedPet]?.Color = unSelectColor;
        }

        selectPanelObj?.SetActive(true);
        idlePanelObj?.SetActive(false);
        ShowPet(pn);
    }

    private void BuyGoldLevel()
    {
        var pets = petManager!;
        int pn = nowSelectedPet;
        int g = pets.GetGoldLevel(pn);
        // The first failed check decides the message: level limit, then zorvs, then gold. A
        // missing pInfo makes the zorv comparison differ from true, so it reports the zorv error
        // and the gold check can rely on pInfo being there.
        string? error = pets.GetPetLevel(pn) >= PetManager.limitLevel ? ScriptLocalization.SpiritMaxLevelErrorMent
            : pInfo?.CheckHaveZorv(pets.GetGoldLevelNeedZorvs(g)) != true ? ScriptLocalization.ZorvErrorMent
            : pInfo.CheckHaveGold(pets.GetGoldLevelNeedGolds(g)) ? null
            : ScriptLocalization.GoldErrorMent;
        if (error is not null)
        {
            Message(error);
            PlayError();
            return;
        }

        // The screen, the effect and homeUI's useItems flag change only if the purchase went
        // through.
        if (pets.LevelUpPetWithGolds(pn))
        {
            ReselectPet();
            UpgradeEffect(pn);
            homeUI?.useItems = true;
        }
    }

    private void ClosePopup()
    {
        selectEggNum = -1;
        selectTypeNum = 0;
        AndroidBackButton.SetPanel(popupPet, false, AndroidBackButton.Status.PetPopup);
    }

    /// <summary>
    /// Places the effect under the pet's mark in the list. It quietly does nothing without a path,
    /// a template of that name or a mark image, so levelling never depends on it.
    /// </summary>
    private void UpgradeEffect(int pn)
    {
        string? path = petUpgrdaeEffect;
        if (path is not null && World.Templates.Has(path) && petMarkImgs[pn] is { } mark)
        {
            Instantiate(path, mark.Transform);
        }
    }

    private static string Inv(int n) => n.ToString(CultureInfo.InvariantCulture);
}
