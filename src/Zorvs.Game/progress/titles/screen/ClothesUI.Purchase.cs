/*
 * Shows what the next level of a clothes type costs and carries out the purchase. UpgradePanelOn
 * fills and opens the popup for selectedClothesType. TryUpgradeBt closes it, checks the price
 * again, pays, raises the level and hands the old level to ShowPurchase, which redraws what
 * changed. Both depend on the managers and objects that Start looks up, and return early while a
 * manager is null or no type is selected.
 */
using System.Globalization;
using System.Text;

namespace Zorvs;

// The price popup and the purchase: every price is checked and only then taken whole.
public partial class ClothesUI
{
    /// <summary>
    /// Indexed by clothes type, 0 to 2. Each entry leaves its tag open, so the text built from it
    /// has to end with the closing tag.
    /// </summary>
    private static readonly string[] upMentColors = ["<color='#C80200'>", "<color='#F5AC00'>", "<color='#5E4C48'>"];

    /// <summary>Opens the price popup of the selected type (not at the top level), or closes it.</summary>
    public void UpgradePanelOn(bool on)
    {
        PlayTouch();
        if (clothes is null || buyPopupObj is null || pInfo is null || items is null)
        {
            return;
        }

        if (!on)
        {
            AndroidBackButton.SetPanel(buyPopupObj, false, AndroidBackButton.Status.buyClothesPanel);
            return;
        }

        int t = selectedClothesType;
        // The selection is -1 until the panel first opens, and Of gives no price at the top level;
        // in both cases the popup stays shut.
        if (t < 0 || ClothesPrice.Of(clothes.GetNowHighestClothesLevel(t)) is not { } price)
        {
            return;
        }

        int lv = clothes.GetNowHighestClothesLevel(t);
        // Previews the design the next level brings, by integer division: level 3 gives 4 / 5 + 1
        // = 1, level 4 gives 5 / 5 + 1 = 2.
        Find<Engine.UI.Image>(buyPopupObj, "Popup/ClothesImg")?.SpritePath = IconPath(t, (lv + 1) / 5 + 1);
        Find<Engine.UI.Image>(buyPopupObj, "Popup/ClothesUpImg")?.SpritePath = "Images/UIs/Clothes/ClothesIcon" + SpriteKit.Num(t) + "_UP";
        PopupText("Ment")?.Value = Term(UnlocksDesign(lv) ? "UpgradeClothesMent_1" : "UpgradeClothesMent_2");
        PopupText("SubMent")?.Value = PriceLines(price, t);
        PopupText("UpMent")?.Value = upMentColors[t] + Term("EquipClothesChar") + " : " + clothes.GetNextLevelClothesAbility(t) + "\n"
            + Term("AmountIncreaseMana") + " : " + clothes.GetNextLevelClothesAmountMana(t) + "</color>";
        PopupText("OkBt/Text")?.Value = Term(lv == 0 ? "Create" : "Upgrade");
        AndroidBackButton.SetPanel(buyPopupObj, true, AndroidBackButton.Status.buyClothesPanel);
    }

    /// <summary>Buys or raises the selected type when every price is held; nothing is taken otherwise.</summary>
    public void TryUpgradeBt()
    {
        // Closing comes first, so the popup is gone whether the purchase succeeds or ends in an
        // error message.
        UpgradePanelOn(false);
        if (clothes is null || pInfo is null || items is null || selectedClothesType < 0)
        {
            return;
        }

        int t = selectedClothesType;
        int lv = clothes.GetNowHighestClothesLevel(t);
        if (!CheckPossibleUpgrade(t))
        {
            PlayError();
            popup?.SetPopup(Term("LessItemError"));
            return;
        }

        // The level cannot change between the check and the level-up, so a paid purchase is never refused.
        if (!ClothesPrice.Of(lv)!.Value.Pay(pInfo, items, t) || !clothes.LevelUpClothes(t, lv))
        {
            PlayError();
            popup?.SetPopup(Term("AccessErrorMent"));
            return;
        }

        // From here lv is the level before the purchase, which ShowPurchase and UnlocksDesign
        // expect.
        ShowPurchase(t, lv);
        isUpgrade = true;
        // Asked again because the purchase changed both the level, and so the next price, and the
        // holdings.
        Markers?.ClothesUpgradeButtonSet(CheckPossibleUpgrade(t));
        Markers?.ClothesAllReset();
    }

    private void ShowPurchase(int t, int lv)
    {
        if (typeIcons[t] is { } icon)
        {
            Instantiate(upgradeEffect, icon.Transform);
        }

        int worn = clothes!.GetNowSelectType();
        PanelText("ContentsTx")?.Value = clothes.ClothesOptionMents(worn);
        if (t == worn)
        {
            WriteTitleBlock();
        }

        if (!UnlocksDesign(lv))
        {
            return;
        }

        // A new design is unlocked, so -1 makes the design icons be rebuilt.
        latestSelectClothesTypeNum = -1;
        // A worn type switches to the new design at once, before the icon and preview read it. An
        // unworn type changes only on its first purchase, from the locked icon to design 1; later
        // it keeps its chosen design.
        if (t == worn)
        {
            clothes.ChangeClothesDesign((lv + 1) / 5 + 1);
            typeIcons[t]?.SpritePath = IconPath(t, clothes.GetSelectClothesDesignLevel(t));
            SetMagicianClothesCharacter();
        }
        else if (lv == 0)
        {
            typeIcons[t]?.SpritePath = IconPath(t, 1);
            SetButtons(Term("Upgrade"), Term("Equip"));
        }
    }

    /// <summary>
    /// Takes the level before the purchase: 0 unlocks the first design, then 4, 9, 14 and so on
    /// unlock one each.
    /// </summary>
    private static bool UnlocksDesign(int lv) => lv == 0 || (lv + 1) % 5 == 0;

    private string PriceLines(ClothesPrice price, int type)
    {
        var lines = new StringBuilder();
        var gold = pInfo!.GetPlayerHaveGolds();
        lines.Append(gold >= price.Gold
            ? "<color='#FFB300'>" + price.Gold + " G</color>\n"
            : "<color='#F80000'>( " + gold + " G / " + price.Gold + " G )</color>\n");
        int gems = pInfo.GetPlayerHaveZorvs();
        lines.Append(gems >= price.Gems
            ? "<color='#D500F9'>" + N(price.Gems) + " Z</color>\n"
            : "<color='#F80000'>( " + N(gems) + " Z / " + N(price.Gems) + " Z )</color>\n");
        if (price.DarkSouls > 0)
        {
            lines.Append(ItemLine(InventoryUI.invenType.darkSoul, items!.GetHaveDarkSouls(), price.DarkSouls, " ( ", " )\n"));
        }

        // Adding the type to rune0 relies on the rune kinds following each other in type order.
        var rune = InventoryUI.invenType.rune0 + type;
        lines.Append(InventoryUI.GetItemName((int)rune) + " " + ItemLine(null, items!.GetHaveRunes(type), price.Runes, "( ", " )"));
        return lines.ToString();
    }

    // Short of the price, the bracket turns red: the colour opens after the bracket's own leading blank and closes before its line break.
    private static string ItemLine(InventoryUI.invenType? kind, int held, int need, string open, string close)
    {
        bool enough = held >= need;
        string name = kind is { } k ? InventoryUI.GetItemName((int)k) : string.Empty;
        string bracket = open.TrimStart();
        // With 3 held of 10 and the brackets " ( " and " )\n", the blank stays outside the tag, "(
        // 3 / 10 )" goes inside it, and the line break follows the closing tag.
        return name + (enough ? open : open[..^bracket.Length] + "<color='#F80000'>" + bracket) + N(held) + " / " + N(need)
            + (enough ? close : close.TrimEnd('\n') + "</color>" + (close.EndsWith('\n') ? "\n" : string.Empty));
    }

    private Engine.UI.Text? PopupText(string path) => Find<Engine.UI.Text>(buyPopupObj, "Popup/" + path);

    private static string N(int n) => n.ToString("N0", CultureInfo.InvariantCulture);
}
