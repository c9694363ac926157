/*
 * Runs the clothes panel: opening it, browsing the types and wearing one. Two types must be kept
 * apart: selectedClothesType is the highlighted one, while GetNowSelectType gives the worn one,
 * and they differ while the player looks at a type that is not worn. Icons and buttons follow the
 * selection, and the title block follows the worn type. Wear brings the two together and is
 * reached from a click on a type or from the equip button.
 */
namespace Zorvs;

// Opening the clothes panel, selecting a type and wearing it.
public partial class ClothesUI
{
    /// <summary>
    /// Indexed by clothes type, so it needs one term for each type.
    /// </summary>
    private static readonly string[] titleTerms = ["Robe0_Clothes", "Robe1_Clothes", "Robe2_Clothes"];

    /// <summary>Opens or closes the clothes panel.</summary>
    public void ClicClothesButton(bool on)
    {
        PlayTouch();
        // A call that asks for the state the panel already has ends here, after the touch sound.
        if (clothes is null || panelObj is null || panelObj.ActiveSelf == on)
        {
            return;
        }

        if (!on)
        {
            if (infoOn)
            {
                InfoPopup(false);
            }

            // Resetting the markers waits until the panel closes. The flag is cleared only when
            // markers exist to be reset.
            if (isUpgrade && Markers is { } markers)
            {
                markers.NeedResetAfterUpgrade();
                isUpgrade = false;
            }

            AndroidBackButton.SetPanel(panelObj, false, AndroidBackButton.Status.clothesPanel);
            return;
        }

        for (int t = 0; t < typeIcons.Length; t++)
        {
            typeIcons[t]?.SpritePath = IconPath(t, clothes.GetSelectClothesDesignLevel(t));
        }

        int worn = clothes.GetNowSelectType();
        // Reopening returns the selection to the worn type. If type 2 was being viewed while type
        // 0 is worn, the title, highlight and buttons are rewritten for type 0; if both agree,
        // they are left as they are.
        if (worn != selectedClothesType)
        {
            selectedClothesType = worn;
            WriteTitleBlock();
            for (int t = 0; t < typeIcons.Length; t++)
            {
                typeIcons[t]?.Color = t == worn ? selectedColor : unselectedColor;
            }

            SetButtons(clothes.GetNowHighestClothesLevel(worn) < ClothesManager.maxLevel ? Term("Upgrade") : "-", Term("ChangeDesign_Clothes_Home"));
            Markers?.ClothesUpgradeButtonSet(CheckPossibleUpgrade(selectedClothesType));
        }

        Markers?.ClothesAllReset();
        AndroidBackButton.SetPanel(panelObj, true, AndroidBackButton.Status.clothesPanel);
    }

    /// <summary>Selects <paramref name="type"/>; an owned type below 109 is worn at once.</summary>
    public void SelectClothesType(int type)
    {
        PlayTouch();
        if (clothes is null || type is < 0 or > 2 || type == selectedClothesType)
        {
            return;
        }

        if (selectedClothesType >= 0)
        {
            typeIcons[selectedClothesType]?.Color = unselectedColor;
        }

        typeIcons[type]?.Color = selectedColor;
        selectedClothesType = type;
        int lv = clothes.GetNowHighestClothesLevel(type);
        bool worn = clothes.GetNowSelectType() == type;
        // Level 0 offers only creation. A type between level 1 and the maximum is worn by this
        // click, whereas one at the maximum waits for the equip button.
        if (lv == 0)
        {
            SetButtons(Term("Create"), "-");
        }
        else if (lv < ClothesManager.maxLevel)
        {
            SetButtons(Term("Upgrade"), Term("ChangeDesign_Clothes_Home"));
            if (!worn)
            {
                Wear(type);
            }
        }
        else
        {
            SetButtons("-", Term(worn ? "ChangeDesign_Clothes_Home" : "Equip"));
        }

        Markers?.ClothesUpgradeButtonSet(CheckPossibleUpgrade(type));
    }

    /// <summary>Wears the selected type, or opens the design panel when it is worn already.</summary>
    public void EquipAndDesignButton()
    {
        // A type with design 0 has nothing to wear, so the button only plays the error sound.
        if (clothes is null || selectedClothesType < 0 || clothes.GetSelectClothesDesignLevel(selectedClothesType) == 0)
        {
            PlayError();
            return;
        }

        if (clothes.GetNowSelectType() == selectedClothesType)
        {
            PlayTouch();
            SelectClothesPanelOn(true);
            return;
        }

        PlayInform();
        Wear(selectedClothesType);
    }

    private void Wear(int type)
    {
        // The type must change first, because WriteTitleBlock reads the worn type back. Callers
        // have already checked clothes for null.
        clothes!.ChangeClothesType(type);
        clothes.SettingChangeOptions();
        WriteTitleBlock();
        // The null keeps the upgrade label that was set for the type's level.
        SetButtons(null, Term("ChangeDesign_Clothes_Home"));
        SetMagicianClothesCharacter();
    }

    // The title block always tells of the worn type.
    private void WriteTitleBlock()
    {
        int worn = clothes!.GetNowSelectType();
        int lv = clothes.GetNowHighestClothesLevel(worn);
        PanelText("TitleBox/TitleTx")?.Value = Term(titleTerms[worn]);
        var plus = Find(panelObj, "Popup/TitleBox/PlusImg");
        // The plus mark appears from level 2 on, so a type at level 1 shows just its name.
        plus?.SetActive(lv > 1);
        PanelText("TitleBox/PlusImg/Text")?.Value = "+" + SpriteKit.Num(lv);
        PanelText("ContentsTx")?.Value = clothes.ClothesOptionMents(worn);
    }

    /// <summary>
    /// A null argument leaves that label untouched; "-" is an ordinary text, shown when the button
    /// has nothing to offer.
    /// </summary>
    private void SetButtons(string? upgrade, string? equip)
    {
        if (upgrade is not null)
        {
            PanelText("UpgradeBt/Text")?.Value = upgrade;
        }

        if (equip is not null)
        {
            PanelText("EquipBt/Text")?.Value = equip;
        }
    }

    private static string Term(string key) => LocalizationService.GetTranslation(key).OrEmpty();
}
