using Zorvs.Engine.UI;
using Kind = Zorvs.InventoryUI.invenType;

namespace Zorvs;

// The clothes tab: the worn type's level 0 → 109.
public partial class PlayAndUpInGameUI
{
    /// <summary>The worn type, its design and its level.</summary>
    public int nowClothesType, nowClothesDesign, nowClothesLevel;

    /// <summary>The shown clothes' name.</summary>
    public string nowClothesName = "";

    private ClothesPrice? clothesPrice;

    /// <summary>Recomputes the clothes tab's step, picture, name and affordability.</summary>
    public void SetUpgradeClothesCost()
    {
        if (clothesManager is not { } m)
        {
            return;
        }

        nowClothesType = m.GetNowSelectType();
        nowClothesLevel = m.GetNowHighestClothesLevel(nowClothesType);
        nowClothesDesign = m.GetSelectClothesDesignLevel(nowClothesType);
        string? name = nowClothesType switch
        {
            0 => ScriptLocalization.Robe0_Clothes,
            1 => ScriptLocalization.Robe1_Clothes,
            _ => ScriptLocalization.Robe2_Clothes,
        };
        nowClothesName = name.OrEmpty() + (nowClothesLevel > 1 ? " +" + Num(nowClothesLevel) : "");
        clothesImgObj?.GetComponent<Image>()?.SpritePath = "Images/UIs/Clothes/ClothesIcon" + Num(nowClothesType) + "_" + Num(nowClothesDesign);
        clothesPrice = ClothesPrice.Of(nowClothesLevel);
        SetNeeds(ClothesTab, clothesPrice is { } c
            ? new UpgradeNeeds(c.Gold, [((int)Kind.zorv, c.Gems), ((int)Kind.rune0 + nowClothesType, c.Runes), ((int)Kind.darkSoul, c.DarkSouls)])
            : UpgradeNeeds.None);
    }

    /// <summary>The clothes tab's information list, then its costs.</summary>
    public void SetClothesUpContents()
    {
        SetInfoList(nowClothesName, clothesManager?.GetLevelUpClothesGapList() ?? []);
        SetClothesUpCosts();
    }

    /// <summary>The clothes tab's cost rows.</summary>
    public void SetClothesUpCosts() => FillCosts(needs[ClothesTab]);

    private void OpenClothesTab()
    {
        if (pastSelectType == 1)
        {
            SetClothesUpCosts();
        }
        else
        {
            SetTitle(ScriptLocalization.ClothesUpgrade, "Images/UIs/InGame/ClothesTitleUI", "Images/UIs/InGame/StaffEdgeUI");
            SetClothesUpContents();
        }

        Looked(ClothesTab);
        SetCover(false);
    }

    // The clothes step, paid whole.
    private void UpgradeClothes()
    {
        // The level is checked before paying, so a refused raise never keeps the price.
        if (clothesManager is not { } m || pInfo is not { } p || itemManager is not { } items || clothesPrice is not { } price
            || m.GetNowHighestClothesLevel(nowClothesType) != nowClothesLevel
            || !price.Pay(p, items, nowClothesType) || !m.LevelUpClothes(nowClothesType, nowClothesLevel))
        {
            return;
        }

        m.SettingChangeOptions();
        SetUpgradeClothesCost();
        SetClothesUpContents();
        UpgradeEffectTemplates.PlayInPlaceOf(StaffClothesEffectPath, clothesImgObj);
        inventoryUI?.ResetSlotArray();
    }
}
