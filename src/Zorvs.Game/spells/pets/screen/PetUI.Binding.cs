/*
 * Connects PetUI to the objects the two builders made and draws the state that depends on the
 * player's pets, eggs and levels. BindPanel has to run first, because BindEggPanels and BindPopups
 * search from the panel it finds. An object that is not found leaves its field null, and the
 * drawing methods here skip null targets. The slot buttons lie on the status panel, outside the
 * pet panel, and are looked up anew at each use.
 */
using Zorvs.Engine.Rendering;
using Zorvs.Engine.UI;

namespace Zorvs;

// Finding the panels by path, and the list's and slot buttons' first drawing.
public partial class PetUI
{
    /// <summary>The lock on a slot button that has not opened yet.</summary>
    public const string SlotLockName = "Lock";

    private static readonly Rgba openSlotColor = new(0.94117f, 0.94117f, 0.94117f, 1f);
    /// <summary>
    /// Zero alpha hides a picture while its object stays active, so ShowSlotPet only has to set
    /// colour and sprite.
    /// </summary>
    private static readonly Rgba hiddenColor = new(1f, 1f, 1f, 0f);

    /// <summary>
    /// Finds the pet panel and the parts of its main box. Each entry gives two images: its own
    /// background, which carries the selection colour, and the child "Img", which carries the pet's
    /// mark.
    /// </summary>
    private void BindPanel()
    {
        petPanelObj = World.Find(PanelPath);
        for (int n = 0; n < petNum; n++)
        {
            var entry = FindIn(petPanelObj, "Popup/Pet" + SpriteKit.Num(n));
            petSelectImgs[n] = entry?.GetComponent<Image>();
            petMarkImgs[n] = FindIn<Image>(entry, "Img");
        }

        // Remembers the entries' normal colour from the first one. This must happen before any
        // entry is tinted as selected, or that tint would be taken for the normal colour; a
        // missing entry keeps the earlier value.
        unSelectColor = petSelectImgs[0]?.Color ?? unSelectColor;
        idlePanelObj = FindIn(petPanelObj, "Popup/IdlePanel");
        selectPanelObj = FindIn(petPanelObj, "Popup/SelectPanel");
        tryExBtObj = FindIn(selectPanelObj, "TryExBt");
        selectBtObj = FindIn(selectPanelObj, "SelectBt");
        goldUpBt = FindIn(selectPanelObj, "GoldUpBt");
        nameTx = FindIn<Text>(selectPanelObj, "NameMent");
        mentTx = FindIn<Text>(selectPanelObj, "MainMent");
        illustImg = FindIn<Image>(selectPanelObj, "Img");
    }

    /// <summary>
    /// Paths start at petPanelObj and lead through each layer's "Popup" child, matching the names
    /// in PetPopupsBuilder.
    /// </summary>
    private void BindEggPanels()
    {
        eggPanelObj = FindIn(petPanelObj, "EggPanel");
        eggNumTxInEggPanel = FindIn<Text>(eggPanelObj, "Popup/EggNumTx");
        for (int n = 0; n < petNum; n++)
        {
            eggsNumTxInEggPanel[n] = FindIn<Text>(eggPanelObj, "Popup/Egg" + SpriteKit.Num(n) + "/Text");
        }

        eggGachaPanelObj = FindIn(petPanelObj, "EggGachaPanel");
        eggGachaAni = FindIn<Animator>(eggGachaPanelObj, "Popup/RandomEgg/GachaEgg");
        eggGachaAffterEff = FindIn<ParticleEffect>(eggGachaPanelObj, "Popup/AfterEffect");
        eggGachaCreateEff = FindIn<ParticleEffect>(eggGachaPanelObj, "Popup/CreateEffect");
        eggGachaMentTx = FindIn<Text>(eggGachaPanelObj, "Popup/MentTx");
        eggGachaHaveEggNumTx = FindIn<Text>(eggGachaPanelObj, "Popup/RandomEgg/Text");
    }

    /// <summary>
    /// Binds the confirmation, level-up and reincarnation layers; like the egg panels, they hang
    /// beside the main box and not inside it.
    /// </summary>
    private void BindPopups()
    {
        popupPet = FindIn(petPanelObj, "PopupInPet");
        popupMentTx = FindIn<Text>(popupPet, "Popup/Ment");
        popupBtTx = FindIn<Text>(popupPet, "Popup/OkBt/Text");
        popupMaxOkBtObj = FindIn(popupPet, "Popup/MaxOkBt");
        popupMaxOkBtTx = FindIn<Text>(popupMaxOkBtObj, "Text");
        petLevelUpPanelObj = FindIn(petPanelObj, "PetLevelUpPanel");
        petLevelUpAbilTx = FindIn<Text>(petLevelUpPanelObj, "Popup/AbilBt/StatusTx");
        petLevelUpEggTx = FindIn<Text>(petLevelUpPanelObj, "Popup/EggBt/StatusTx");
        petLevelUpGoldTx = FindIn<Text>(petLevelUpPanelObj, "Popup/GoldBt/StatusTx");
        petReinPanelObj = FindIn(petPanelObj, "PetReincarnationPanel");
        petReinMentTx = FindIn<Text>(petReinPanelObj, "Popup/Ment");
        petReinImg = FindIn<Image>(petReinPanelObj, "Popup/Img");
    }

    private void SetMarks()
    {
        for (int n = 0; n < petNum; n++)
        {
            SetMark(n);
        }
    }

    /// <summary>
    /// Without a pet manager the pet counts as not owned. Needs calling again whenever ownership
    /// changes, as UseEggFromPopup does after hatching.
    /// </summary>
    private void SetMark(int pn) => petMarkImgs[pn]?.SpritePath = MarkPath(pn, petManager?.HasPet(pn) ?? false);

    /// <summary>
    /// Writes the identified eggs of each pet, or 0 without a manager; the unidentified count is
    /// ResetRandomEggNum's task.
    /// </summary>
    private void ResetEggCounts()
    {
        for (int n = 0; n < petNum; n++)
        {
            eggsNumTxInEggPanel[n]?.Value = SpriteKit.Num(petManager?.GetHavePetEgg(n) ?? 0);
        }
    }

    // The slot buttons open with the player level and the over-level; the free egg shows for a player with nothing.
    private void SetSlotButtons()
    {
        // Below the level everything stays as built: both slots locked, EggBt shown and CreateBt
        // hidden.
        if (petManager is null || PlayerLevel() < OpenPlayerLevel)
        {
            return;
        }

        SetSlotButton(0);
        // The second slot needs the over-level on top of the player level already checked above.
        if (OverLevel() >= OpenOverLevel)
        {
            SetSlotButton(1);
        }

        // All three must hold: no pet, no unidentified egg and no identified one. A single
        // identified egg is enough to show EggBt instead of the free egg.
        bool nothing = !petManager.HasPet() && petManager.GetHavePetEgg() == 0 && !HasIdentifiedEgg();
        FindIn(idlePanelObj, "CreateBt")?.SetActive(nothing);
        FindIn(idlePanelObj, "EggBt")?.SetActive(!nothing);
    }

    /// <summary>
    /// Opens one slot, then shows its pet or hides the picture. Callers must have checked
    /// petManager; a negative pet number means the slot is empty.
    /// </summary>
    private void SetSlotButton(int slot)
    {
        var button = SlotButton(slot);
        button?.GetComponent<Image>()?.Color = openSlotColor;
        FindIn(button, SlotLockName)?.SetActive(false);
        int pn = petManager!.GetEquipPet(slot);
        if (pn >= 0)
        {
            ShowSlotPet(slot, pn);
            SetEntryText(pn, SlotText(slot));
        }
        else
        {
            FindIn<Image>(button, "Img")?.Color = hiddenColor;
        }
    }

    /// <summary>
    /// The total from GetHavePetEgg() leaves identified eggs out, so they are checked pet by pet,
    /// stopping at the first one held. Needs a non-null petManager.
    /// </summary>
    private bool HasIdentifiedEgg()
    {
        for (int n = 0; n < petNum; n++)
        {
            if (petManager!.GetHavePetEgg(n) > 0)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The name must match the one PetPanelBuilder gives the button; null when it is not in the
    /// scene, which the callers accept.
    /// </summary>
    private Engine.Scene.GameObject? SlotButton(int slot) => World.Find(StatusPath + "PetBt" + SpriteKit.Num(slot));

    private void ShowSlotPet(int slot, int pn)
    {
        var button = SlotButton(slot);
        var img = FindIn<Image>(button, "Img");
        if (img is not null)
        {
            img.Color = Rgba.White;
            img.SpritePath = MarkPath(pn, true);
        }

        FindIn(button, "Light")?.SetActive(true);
    }

    /// <summary>
    /// Reverses ShowSlotPet by alpha and light only. The old sprite stays set but invisible, and
    /// the text on the pet's list entry is left alone.
    /// </summary>
    private void ClearSlotPet(int slot)
    {
        var button = SlotButton(slot);
        FindIn<Image>(button, "Img")?.Color = hiddenColor;
        FindIn(button, "Light")?.SetActive(false);
    }

    /// <summary>
    /// Slots count from 0 but are shown from 1, so slot 0 reads "SLOT 1", the same label the
    /// builder puts under the button.
    /// </summary>
    private static string SlotText(int slot) => "SLOT " + SpriteKit.Num(slot + 1);

    private void SetEntryText(int pn, string text) => FindIn<Text>(petSelectImgs[pn]?.GameObject, "Text")?.Value = text;
}
