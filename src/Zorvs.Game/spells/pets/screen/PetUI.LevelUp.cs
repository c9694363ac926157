/*
 * Opens the level-up panel and the reincarnation preview for the selected pet, and carries out the
 * reincarnation. The level-up panel changes no level itself: its choice leads to the egg panel or,
 * within the gold limits, to the confirmation popup. Reincarnation is checked against the level
 * limits when the preview opens, and the confirm handler then calls the pet manager, redraws the
 * pet and closes the preview. All of this works on nowSelectedPet, where a negative value means
 * none.
 */
namespace Zorvs;

// The level-up panel and the reincarnation preview.
public partial class PetUI
{
    private const int UpgradeEffectsOnReincarnation = 3;

    /// <summary>Opens the level-up panel of the selected pet with what each way of levelling offers next, or closes it.</summary>
    public void TouchPetLevelUpBt(bool on)
    {
        if (gachaIng)
        {
            return;
        }

        PlayTouch();
        // Only opening needs a pet and a manager; closing passes without them.
        if (on && (nowSelectedPet < 0 || petManager is null))
        {
            return;
        }

        // The lines below are filled only when SetPanel returns true for an opening, so a close
        // ends here.
        if (!AndroidBackButton.SetPanel(petLevelUpPanelObj, on, AndroidBackButton.Status.PetLevelUp) || !on)
        {
            return;
        }

        var pets = petManager!;
        petLevelUpEggTx?.Value = PetTexts.EggLine(pets, nowSelectedPet);
        petLevelUpGoldTx?.Value = PetTexts.GoldLine(pets, nowSelectedPet);
        petLevelUpAbilTx?.Value = PetTexts.AbilLine(pets, nowSelectedPet);
        Markers?.SelectUpgradePetButtonSet();
    }

    /// <summary>Leaves the level-up panel for way <paramref name="n"/>: 0 experience, 1 eggs, 2 gold and gems.</summary>
    public void PetLevelUpStatusBt(int n)
    {
        PlayTouch();
        AndroidBackButton.SetPanel(petLevelUpPanelObj, false, AndroidBackButton.Status.PetLevelUp);
        if (n == 1)
        {
            TouchEggBt(true);
        }
        else if (n == 2 && nowSelectedPet >= 0 && petManager is { } pets)
        {
            // The gold limit is tested first, so its message is the one shown when both limits are
            // reached.
            if (pets.GetGoldLevel(nowSelectedPet) >= PetManager.maxGoldLevel)
            {
                Toast(ScriptLocalization.SpiritZorvUpMaxErrorMent);
            }
            else if (pets.GetPetLevel(nowSelectedPet) >= PetManager.limitLevel)
            {
                Toast(ScriptLocalization.SpiritZorvUpMaxErrorMent2.Fill("{level}", Inv(PetManager.limitLevel)));
            }
            else
            {
                // Set before the popup opens, because it tells the popup what is being confirmed.
                selectTypeNum = GoldLevelType;
                OnPopupInPet();
            }
        }
    }

    /// <summary>Opens the reincarnation preview of the selected pet, or closes it.</summary>
    public void TouchPetReincarnationBt(bool on)
    {
        if (gachaIng)
        {
            return;
        }

        PlayTouch();
        if (!on)
        {
            AndroidBackButton.SetPanel(petReinPanelObj, false, AndroidBackButton.Status.PetReincarnation);
            return;
        }

        if (nowSelectedPet < 0 || petManager is not { } pets)
        {
            return;
        }

        int pn = nowSelectedPet;
        if (pets.GetPetLevel(pn) < PetManager.reincarnationLv)
        {
            Toast(ScriptLocalization.SpiritReincarnationErrorMent.Fill("{level}", Inv(PetManager.reincarnationLv)));
            return;
        }

        // For whole numbers this refuses from the limit itself: with a limit of 10, 9 passes and
        // 10 does not.
        if (pets.GetPetExLevel(pn) > PetManager.limitAcLevel - 1)
        {
            Toast(ScriptLocalization.SpiritReincarnationErrorMent2);
            return;
        }

        petReinImg?.SpritePath = MarkPath(pn, true);
        petReinMentTx?.Value = PetTexts.ReincarnationText(pets, pn);
        AndroidBackButton.SetPanel(petReinPanelObj, true, AndroidBackButton.Status.PetReincarnation);
    }

    /// <summary>Reincarnates the selected pet.</summary>
    public void PetReincarnationOk()
    {
        if (nowSelectedPet < 0 || petManager is null)
        {
            return;
        }

        int pn = nowSelectedPet;
        petManager.ReincarnationPet(pn);
        // ShowPet has to run again because the picture, the buttons and the texts depend on the
        // level.
        ReselectPet();
        for (int i = 0; i < UpgradeEffectsOnReincarnation; i++)
        {
            UpgradeEffect(pn);
        }

        TouchPetReincarnationBt(false);
    }
}
