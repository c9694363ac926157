namespace Zorvs;

// Opening the screen, selecting a pet and putting it into a slot.
public partial class PetUI
{
    /// <summary>Opens or closes the pet screen for slot 0; refused below player level 2000.</summary>
    public void TouchPet0Bt(bool on)
    {
        if (PlayerLevel() < OpenPlayerLevel)
        {
            PlayError();
            Toast(ScriptLocalization.ImpossibleUsePet);
            return;
        }

        OpenForSlot(0, on);
    }

    /// <summary>Opens or closes the pet screen for slot 1; refused below over-level 100.</summary>
    public void TouchPet1Bt(bool on)
    {
        if (OverLevel() < OpenOverLevel)
        {
            PlayError();
            Toast(PlayerLevel() < OpenPlayerLevel ? ScriptLocalization.ImpossibleUsePet : ScriptLocalization.ImpossibleUseTwoPet);
            return;
        }

        OpenForSlot(1, on);
    }

    /// <summary>Selects pet <paramref name="pn"/>, or goes back to the idle panel when it is the selected one.</summary>
    public void SelectPetType(int pn)
    {
        if (pn < 0 || pn >= petNum || petManager is null)
        {
            return;
        }

        PlayTouch();
        if (nowSelectedPet < 0)
        {
            selectPanelObj?.SetActive(true);
            idlePanelObj?.SetActive(false);
        }
        else
        {
            petSelectImgs[nowSelectedPet]?.Color = unSelectColor;
            if (nowSelectedPet == pn)
            {
                ShowIdlePanel();
                return;
            }
        }

        ShowPet(pn);
    }

    /// <summary>Puts the selected pet into a slot, or releases it from the slot that holds it.</summary>
    public void EquipPet()
    {
        if (nowSelectedPet < 0 || petManager is null)
        {
            return;
        }

        PlayTouch();
        int pn = nowSelectedPet;
        int slot = ChooseSlot(pn);
        int other = 1 - slot;
        if (petManager.GetEquipPet(other) == pn)
        {
            petManager.SetEquipPet(other, -1);
            ClearSlotPet(other);
            SetEntryText(pn, "");
        }

        if (!petManager.HasPet(pn))
        {
            return;
        }

        if (petManager.GetEquipPet(slot) == pn)
        {
            petManager.SetEquipPet(slot, -1);
            ClearSlotPet(slot);
            SetEntryText(pn, "");
            SetSelectBtText(ScriptLocalization.Select);
            return;
        }

        int held = petManager.GetEquipPet(slot);
        if (held >= 0)
        {
            SetEntryText(held, "");
        }

        if (!petManager.SetEquipPet(slot, pn))
        {
            return;
        }

        ShowSlotPet(slot, pn);
        SetEntryText(pn, SlotText(slot));
        SetSelectBtText(ScriptLocalization.Release);
    }

    private void OpenForSlot(int slot, bool on)
    {
        if (gachaIng)
        {
            return;
        }

        PlayTouch();
        nowSelectedSlot = slot;
        PetBtFunction(on);
        AndroidBackButton.SetPanel(petPanelObj, on, AndroidBackButton.Status.Pet);
    }

    // Shows or hides the screen's contents; the panel itself is switched with its back-key status.
    private void PetBtFunction(bool on)
    {
        if (on)
        {
            selectPanelObj?.SetActive(false);
            if (idlePanelObj is not { ActiveSelf: true })
            {
                ShowIdlePanel();
            }
            else
            {
                // Eggs may have come from elsewhere since the last look.
                Markers?.PetButtonSetWithEgg();
            }

            return;
        }

        if (homeUI is { useItems: true })
        {
            Markers?.NeedResetAfterUpgrade();
            homeUI.useItems = false;
        }
    }

    private void ShowIdlePanel()
    {
        if (nowSelectedPet >= 0)
        {
            petSelectImgs[nowSelectedPet]?.Color = unSelectColor;
        }

        selectPanelObj?.SetActive(false);
        idlePanelObj?.SetActive(true);
        nowSelectedPet = -1;
        Markers?.PetButtonSetWithEgg();
    }

    private void ShowPet(int pn)
    {
        var pets = petManager!;
        nowSelectedPet = pn;
        petSelectImgs[pn]?.Color = selectColor;
        int level = pets.GetPetLevel(pn);
        illustImg?.SpritePath = PetImagePath(pn, level);
        nameTx?.Value = pets.GetNameInfo(pn);
        mentTx?.Value = pets.GetPetMent(pn);
        goldUpBt?.SetActive(level > 0);
        tryExBtObj?.SetActive(level >= PetManager.reincarnationLv);
        selectBtObj?.SetActive(true);
        SetSelectBtText(pets.NowEquipedThisPet(pn) ? ScriptLocalization.Release : ScriptLocalization.Select);
        Markers?.SelectPetButtonSet();
    }

    // Rewrites the selected pet after a change of its level.
    private void ReselectPet()
    {
        int pn = nowSelectedPet;
        if (pn < 0)
        {
            return;
        }

        nowSelectedPet = -1;
        ShowPet(pn);
    }

    private int ChooseSlot(int pn)
    {
        for (int slot = 0; slot < PetManager.equipedPetNum; slot++)
        {
            if (petManager!.GetEquipPet(slot) == pn)
            {
                return slot;
            }
        }

        if (TwoSlotsOpen())
        {
            for (int slot = 0; slot < PetManager.equipedPetNum; slot++)
            {
                if (petManager!.GetEquipPet(slot) < 0)
                {
                    return slot;
                }
            }
        }

        return Math.Clamp(nowSelectedSlot, 0, 1);
    }

    private void SetSelectBtText(string? text) => FindIn<Engine.UI.Text>(selectBtObj, "Text")?.Value = text ?? "";
}
