/*
 * Lets the player pick among the unlocked designs of the selected type. Opening the panel loads
 * the unlocked count and the chosen design into shared fields, a click on an icon moves the
 * highlight, and the OK button wears it. SelectClothesLevel and ChangeSelectClothesLevelBt rely on
 * those fields, so the panel must have been opened first. latestSelectClothesTypeNum remembers
 * whose pictures the icons hold.
 */
namespace Zorvs;

// The design panel: the 22 designs of the selected type, the unlocked ones to pick from.
public partial class ClothesUI
{
    /// <summary>Opens or closes the design panel.</summary>
    public void SelectClothesPanelOn(bool on)
    {
        if (clothes is null || designPanelObj is null || selectedClothesType < 0)
        {
            return;
        }

        if (!on)
        {
            PlayTouch();
            AndroidBackButton.SetPanel(designPanelObj, false, AndroidBackButton.Status.selectClothesPanel);
            return;
        }

        int type = selectedClothesType;
        latestSelectClothesHighestDesignNum = ClothesManager.UnlockedDesigns(clothes.GetNowHighestClothesLevel(type));
        latestSelectClothesDegisnNum = clothes.GetSelectClothesDesignLevel(type);
        for (int n = 1; n <= designIcons.Length; n++)
        {
            bool open = n <= latestSelectClothesHighestDesignNum;
            if (latestSelectClothesTypeNum != type)
            {
                designIcons[n - 1]?.SpritePath = IconPath(type, open ? n : 0);
            }

            designIcons[n - 1]?.Color = open && n == latestSelectClothesDegisnNum ? selectedColor : unselectedColor;
        }

        latestSelectClothesTypeNum = type;
        AndroidBackButton.SetPanel(designPanelObj, true, AndroidBackButton.Status.selectClothesPanel);
    }

    /// <summary>Highlights design <paramref name="lv"/> when it is unlocked and not highlighted already.</summary>
    public void SelectClothesLevel(int lv)
    {
        if (lv == latestSelectClothesDegisnNum || lv < 1 || lv > latestSelectClothesHighestDesignNum)
        {
            PlayError();
            return;
        }

        PlayTouch();
        // Design 0 means that no icon is highlighted, and would index -1 here.
        if (latestSelectClothesDegisnNum >= 1)
        {
            designIcons[latestSelectClothesDegisnNum - 1]?.Color = unselectedColor;
        }

        designIcons[lv - 1]?.Color = selectedColor;
        latestSelectClothesDegisnNum = lv;
    }

    /// <summary>Wears the highlighted design and closes the design panel.</summary>
    public void ChangeSelectClothesLevelBt()
    {
        int d = latestSelectClothesDegisnNum;
        // Confirming the design already in use counts as an error, so the panel stays open until
        // another is picked or it is closed.
        if (clothes is null || d == clothes.GetSelectClothesDesignLevel(selectedClothesType) || d < 1 || d > latestSelectClothesHighestDesignNum)
        {
            PlayError();
            return;
        }

        PlayInform();
        // No type is passed. EquipAndDesignButton opens this panel only when the selected type is
        // the worn one, so both are the same here.
        clothes.ChangeClothesDesign(d);
        typeIcons[selectedClothesType]?.SpritePath = IconPath(selectedClothesType, clothes.GetSelectClothesDesignLevel(selectedClothesType));
        SetMagicianClothesCharacter();
        SelectClothesPanelOn(false);
    }
}
