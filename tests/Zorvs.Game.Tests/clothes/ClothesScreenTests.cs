/*
 * Drives the clothes screen by taps and back-key presses, then checks what is shown against the
 * model and the purse. A test seeds the owned clothes through ClothesRun, enters with Open, fills
 * the purse with Hold if it will pay, and taps through the list, the price popup or the design
 * panel. Popup taps end in the same managers the asserts read, so each purchase is checked on the
 * screen and in the player's holdings. Open must come first, since the taps need the screen to be
 * up.
 */
using Zorvs.Engine.UI;
using Zorvs.Game.Tests.Core;
using Zorvs.Game.Tests.Screens;

namespace Zorvs.Game.Tests.Clothes;

/// <summary>The clothes screen from the home button: the type list, wearing, designs, the price popup and the payment.</summary>
[Collection(LanguageCollection.Name)]
public sealed class ClothesScreenTests
{
    /// <summary>
    /// The prefixes end in a slash so that a child path can be appended directly; Preview trims it
    /// again.
    /// </summary>
    private const string Box = "Canvas/Panel/ClothesPanel/Popup/";
    private const string Buy = "Canvas/Panel/ClothesBuyPopup/Popup/";
    private const string Designs = "Canvas/Panel/SelectClothesPanel/Popup/";
    private const string Message = "Canvas/PopupPanelInHome/Popup/Ment";

    [Fact]
    public void A_new_player_sees_the_worn_crimson_robe_and_locked_icons_and_the_back_key_closes_it()
    {
        using var home = Open(ClothesRun.Home());

        Assert.Equal(ScriptLocalization.Robe0_Clothes, home.Ui.TextOf(Box + "TitleBox/TitleTx"));
        // The plus badge is hidden at level 1; a later test reads +5 from it at level 5.
        Assert.False(home.IsShown(Box + "TitleBox/PlusImg"));
        // An icon path ends in the design number for an owned type and in B for one not owned.
        Assert.Equal(("Images/UIs/Clothes/ClothesIcon0_1", "Images/UIs/Clothes/ClothesIcon1_B", "Images/UIs/Clothes/ClothesIcon2_B"),
            (Icon(home, 0), Icon(home, 1), Icon(home, 2)));
        Assert.Equal((ScriptLocalization.Upgrade, ScriptLocalization.ChangeDesign_Clothes_Home), (home.Ui.TextOf(Box + "UpgradeBt/Text"), home.Ui.TextOf(Box + "EquipBt/Text")));
        Assert.Equal("Magician0_1", Preview(home));
        // The back key acts on the entry at nowNum, so opening the screen must have put its own
        // status there.
        Assert.Equal(AndroidBackButton.Status.clothesPanel, home.Back.nowStatus[home.Back.nowNum]);

        home.PressBack();
        Assert.False(home.IsShown("Canvas/Panel/ClothesPanel"));
    }

    [Fact]
    public void Buying_type_1_takes_every_price_once_and_leaves_it_unworn_until_equip()
    {
        using var home = Open(ClothesRun.Home());
        // Gold covers the price twice and gems one and a half times, while the 8 runes fit
        // exactly. A second charge would therefore show up in the gold left over.
        Hold(home, gold: new BigLong(2_000_000, 1), gems: 15, souls: 0, runes1: 8);

        home.Ui.Tap(Box + "ClothesList/ClothesT1");
        Assert.Equal((ScriptLocalization.Create, "-"), (home.Ui.TextOf(Box + "UpgradeBt/Text"), home.Ui.TextOf(Box + "EquipBt/Text")));
        home.Ui.Tap(Box + "UpgradeBt");
        Assert.Equal((ScriptLocalization.Create, ScriptLocalization.UpgradeClothesMent_1), (home.Ui.TextOf(Buy + "OkBt/Text"), home.Ui.TextOf(Buy + "Ment")));
        // Souls cost 0 at this level, and a price of zero gets no line in the popup.
        Assert.DoesNotContain(InventoryUI.GetItemName((int)InventoryUI.invenType.darkSoul), home.Ui.TextOf(Buy + "SubMent"));
        home.Ui.Tap(Buy + "OkBt");

        var clothes = home.Clothes();
        // The purchase raises the level but leaves type 0 worn until the equip button is tapped.
        Assert.Equal((1, 0), (clothes.GetNowHighestClothesLevel(1), clothes.GetNowSelectType()));
        Assert.Equal((new BigLong(1_000_000, 1), 5, 0), (home.Player.GetPlayerHaveGolds(), home.Player.GetPlayerHaveZorvs(), Items(home).GetHaveRunes(1)));
        Assert.Equal(("Images/UIs/Clothes/ClothesIcon1_1", ScriptLocalization.Upgrade, ScriptLocalization.Equip),
            (Icon(home, 1), home.Ui.TextOf(Box + "UpgradeBt/Text"), home.Ui.TextOf(Box + "EquipBt/Text")));

        home.Ui.Tap(Box + "EquipBt");
        Assert.Equal(1, clothes.GetNowSelectType());
        Assert.Equal(ScriptLocalization.Robe1_Clothes, home.Ui.TextOf(Box + "TitleBox/TitleTx"));
        Assert.Equal("Magician1_1", Preview(home));
    }

    [Fact]
    public void A_purchase_short_of_one_price_takes_nothing_and_says_so()
    {
        using var home = Open(ClothesRun.Home());
        // One rune below the price of 8, with gold and gems to spare, so the runes alone must stop
        // the purchase.
        Hold(home, gold: new BigLong(2_000_000, 1), gems: 15, souls: 0, runes1: 7);

        home.Ui.Tap(Box + "ClothesList/ClothesT1");
        home.Ui.Tap(Box + "UpgradeBt");
        Assert.EndsWith("\n" + InventoryUI.GetItemName((int)InventoryUI.invenType.rune1) + " <color='#F80000'>( 7 / 8 )</color>", home.Ui.Get<Text>(Buy + "SubMent").Value);
        home.Ui.Tap(Buy + "OkBt");

        Assert.Equal(0, home.Clothes().GetNowHighestClothesLevel(1));
        // The gold and gems that would have sufficed are untouched: the prices are checked
        // together before anything is taken.
        Assert.Equal((new BigLong(2_000_000, 1), 15, 7), (home.Player.GetPlayerHaveGolds(), home.Player.GetPlayerHaveZorvs(), Items(home).GetHaveRunes(1)));
        Assert.Equal(ScriptLocalization.LessItemError, home.Ui.TextOf(Message));
    }

    [Fact]
    public void Raising_the_worn_type_from_4_to_5_wears_design_2_and_the_design_panel_offers_two()
    {
        // Level 4 is the last with one design, so one upgrade unlocks the second.
        using var home = Open(ClothesRun.Home(0, (0, 4, 1)));
        Hold(home, gold: new BigLong(10_000, 4), gems: 1000, souls: 100, runes0: 100);

        home.Ui.Tap(Box + "UpgradeBt");
        // The first message goes with an upgrade that brings a new design. The step from 5 to 6
        // brings none and shows the second message below.
        Assert.Equal(ScriptLocalization.UpgradeClothesMent_1, home.Ui.TextOf(Buy + "Ment"));
        home.Ui.Tap(Buy + "OkBt");

        var clothes = home.Clothes();
        // Crossing the edge also puts the new design on without a choice by the player.
        Assert.Equal((5, 2), (clothes.GetNowHighestClothesLevel(0), clothes.GetSelectClothesDesignLevel(0)));
        Assert.Equal(2, home.Run.Stores.Base.GetInt("ClothesS0Design"));
        Assert.Equal(("Images/UIs/Clothes/ClothesIcon0_2", "Magician0_2", "+5"), (Icon(home, 0), Preview(home), home.Ui.TextOf(Box + "TitleBox/PlusImg/Text")));

        home.Ui.Tap(Box + "UpgradeBt");
        Assert.Equal(ScriptLocalization.UpgradeClothesMent_2, home.Ui.TextOf(Buy + "Ment"));
        home.PressBack();

        home.Ui.Tap(Box + "EquipBt");
        Assert.Equal("Images/UIs/Clothes/ClothesIcon0_2", home.Ui.Get<Image>(Designs + "ClothesList/InPanel/ClothesL2").SpritePath);
        Assert.Equal("Images/UIs/Clothes/ClothesIcon0_B", home.Ui.Get<Image>(Designs + "ClothesList/InPanel/ClothesL3").SpritePath);
        // The tap picks design 1 and the OK button applies it. The level stays at 5, so an older
        // design can be worn again.
        home.Ui.Tap(Designs + "ClothesList/InPanel/ClothesL1");
        home.Ui.Tap(Designs + "OkBt");
        Assert.Equal((1, "Magician0_1"), (clothes.GetSelectClothesDesignLevel(0), Preview(home)));
        Assert.False(home.IsShown("Canvas/Panel/SelectClothesPanel"));
    }

    [Fact]
    public void The_last_level_takes_its_whole_price_and_one_gem_short_takes_none()
    {
        using var home = Open(ClothesRun.Home(2, (2, 108, 1)));
        // Gold and souls match the last price exactly and gems are one below 129,000. Hold has no
        // rune type 2, hence the separate GetRune call.
        Hold(home, gold: new BigLong(10_592_000, 52), gems: 128_999, souls: 1495);
        Items(home).GetRune(2, 8100);

        home.Ui.Tap(Box + "UpgradeBt");
        home.Ui.Tap(Buy + "OkBt");
        Assert.Equal(108, home.Clothes().GetNowHighestClothesLevel(2));
        Assert.Equal((new BigLong(10_592_000, 52), 128_999, 1495, 8100), (home.Player.GetPlayerHaveGolds(), home.Player.GetPlayerHaveZorvs(), Items(home).GetHaveDarkSouls(), Items(home).GetHaveRunes(2)));
        Assert.Equal(ScriptLocalization.LessItemError, home.Ui.TextOf(Message));

        // The missing gem is added, and the price popup is opened afresh before paying again.
        home.Player.haveZorvs = 129_000;
        home.PressBack();
        home.Ui.Tap(Box + "UpgradeBt");
        home.Ui.Tap(Buy + "OkBt");

        Assert.Equal((109, 109), (home.Clothes().GetNowHighestClothesLevel(2), home.Run.Stores.Base.GetInt("ClothesT2Level")));
        // Holding exactly the price is enough, and it leaves zero of everything.
        Assert.Equal((BigLong.zero, 0, 0, 0), (home.Player.GetPlayerHaveGolds(), home.Player.GetPlayerHaveZorvs(), Items(home).GetHaveDarkSouls(), Items(home).GetHaveRunes(2)));
    }

    [Fact]
    public void At_109_the_button_reads_a_dash_the_popup_stays_shut_and_only_the_unowned_type_is_marked()
    {
        using var home = Open(ClothesRun.Home(0, (0, 109, 22), (1, 109, 3)));
        Hold(home, gold: new BigLong(10_000, 60), gems: 1_000_000, souls: 100_000, runes0: 100_000);
        // These 8 runes of type 2 are what its first level costs, so the one type not yet owned
        // can be bought.
        Items(home).GetRune(2, 8);
        var ui = home.Managers.GetComponent<ClothesUI>()!;
        Assert.Equal("-", home.Ui.TextOf(Box + "UpgradeBt/Text"));

        home.Ui.Tap(Box + "ClothesList/ClothesT1");
        Assert.Equal(("-", ScriptLocalization.Equip), (home.Ui.TextOf(Box + "UpgradeBt/Text"), home.Ui.TextOf(Box + "EquipBt/Text")));
        // Tapping a type in the list shows it without wearing it.
        Assert.Equal(0, home.Clothes().GetNowSelectType());
        home.Ui.Tap(Box + "UpgradeBt");
        Assert.False(home.IsShown("Canvas/Panel/ClothesBuyPopup"));
        // Type 0 and type 1 are at the top and type 3 does not exist. With -1 the question is
        // whether any type can be raised, which type 2 makes true.
        Assert.Equal((false, false, true, false), (ui.PossibleUpgradeClothes(0), ui.PossibleUpgradeClothes(3), ui.PossibleUpgradeClothes(-1), ui.PossibleUpgradeClothes(1)));

        home.PressBack();
        Open(home);
        // The marks are worked out again before the materials are read: type 1 at 109 has none,
        // type 2 carries the mark. The edge on the home button follows, as one type can be bought.
        home.Managers.GetComponent<UpgradePossibleInHomeUI>()!.NeedResetAfterUpgrade();
        Assert.Equal((null, UpgradePossibleInHomeUI.UpPossibleMatPath), (home.Ui.Get<Image>(Box + "ClothesList/ClothesT1").Material, home.Ui.Get<Image>(Box + "ClothesList/ClothesT2").Material));
        Assert.True(home.IsShown("Canvas/Panel/StatusPanelPos/ClothesEdge"));
    }

    // The gold robe's option passes a thousand from level 50 on; the popup and the worn line group its digits.
    [Fact]
    public void The_gold_robes_price_popup_and_option_line_group_thousands()
    {
        using var home = Open(ClothesRun.Home(1, (1, 49, 1)));

        home.Ui.Tap(Box + "ClothesList/ClothesT1");
        home.Ui.Tap(Box + "UpgradeBt");

        // The popup quotes the value after the upgrade to level 50, the worn line the present
        // value at level 49.
        Assert.Contains(ScriptLocalization.Gold + " +1,150%\n", home.Ui.TextOf(Buy + "UpMent"), StringComparison.Ordinal);
        Assert.EndsWith(ScriptLocalization.Gold + " +1,060%", home.Clothes().ClothesOptionMents(1), StringComparison.Ordinal);
    }

    // High clothes mana reaches the hidden steps, whose popups come first.
    private static HomeRun Open(HomeRun home)
    {
        home.CloseStartPopups();
        home.Ui.Tap("Canvas/Panel/StatusPanelPos/ClothesBt");
        return home;
    }

    /// <summary>
    /// Gold and gems are set outright, souls and runes go in through the item manager. Call it
    /// after Open and before the price popup is opened, so that the popup counts these amounts.
    /// </summary>
    private static void Hold(HomeRun home, BigLong gold, int gems, int souls, int runes0 = 0, int runes1 = 0)
    {
        home.Player.haveGolds = gold;
        home.Player.haveZorvs = gems;
        var items = Items(home);
        items.GetDarkSoul(souls);
        items.GetRune(0, runes0);
        items.GetRune(1, runes1);
    }

    private static ItemManager Items(HomeRun home) => home.Run.DataManagers.GetComponent<ItemManager>()!;

    private static string? Icon(HomeRun home, int type) => home.Ui.Get<Image>(Box + "ClothesList/ClothesT" + type).SpritePath;

    /// <summary>
    /// The preview model is the first child of MagicianPos, and its name without the clone suffix
    /// tells type and design: Magician0_2 is type 0 in design 2.
    /// </summary>
    private static string? Preview(HomeRun home) => home.World.Find(Box.TrimEnd('/') + "/MagicianPos")!.Transform.GetChild(0).GameObject.Name.Replace("(Clone)", string.Empty, StringComparison.Ordinal);
}
