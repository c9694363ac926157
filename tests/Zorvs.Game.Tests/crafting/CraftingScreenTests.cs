/*
 * Plays the crafting panel through button taps and checks what is shown, what the toast says and
 * where the back button leads. Open brings a home run to the epic artifact panel, and OpenDetail
 * goes on from there to one recipe's detail. Holdings are set before the detail is opened, since
 * its lines show held against needed amounts.
 */
using Zorvs.Engine.UI;
using Zorvs.Game.Tests.Artifacts;
using Zorvs.Game.Tests.Core;
using Zorvs.Game.Tests.Screens;
using Kind = Zorvs.InventoryUI.invenType;

namespace Zorvs.Game.Tests.Crafting;

/// <summary>The crafting panel as the player reaches it from the epic artifact panel.</summary>
[Collection(LanguageCollection.Name)]
public sealed class CraftingScreenTests
{
    /// <summary>
    /// Has no closing slash, unlike the three paths below it, because it is also checked as an
    /// object in its own right.
    /// </summary>
    private const string Panel = "Canvas/Panel/CreateItemPanel";
    private const string Box = Panel + "/Popup/";
    private const string List = Box + "CreateList/InPanel/";
    private const string Detail = Panel + "/CreateDetail/Popup/";
    private const string Toast = "Canvas/CountPopup/Ment";

    [Fact]
    public void Crafting_an_epic_artifact_from_its_panel_opens_the_epic_panel_on_it()
    {
        using var home = Open();
        home.HoldRecipe(0, 1);
        home.Ui.Tap("Canvas/Panel/EpicArtifactPanel/Popup/ArtifactList/InPanel/EpicArtifact1");
        // With an artifact selected, the create button leads straight to that artifact's recipe,
        // without a stop at the list.
        home.Ui.Tap("Canvas/Panel/EpicArtifactPanel/Popup/CreateBt");

        Assert.True(home.IsShown(Panel + "/CreateDetail"));
        // An epic artifact is made one at a time, so no multiplier is offered.
        Assert.False(home.IsShown(Detail + "ChangeMulBt"));
        Assert.Equal(AndroidBackButton.Status.CreateItemDetail, home.Back.nowStatus[home.Back.nowNum]);
        Assert.StartsWith(InventoryUI.GetItemName((int)Kind.darkSoul) + " ( 50 / 50 )\n", home.Ui.RawTextOf(Detail + "ListPanel/ListTx"), StringComparison.Ordinal);

        home.Ui.Tap(Detail + "CreateBt");

        // The whole crafting panel closes here, while a crafted item closes only its detail.
        Assert.False(home.IsShown(Panel));
        Assert.Equal(1, home.Epics().GetArtifactLevel(1));
        Assert.Equal(1, home.Managers.GetComponent<EpicArtifactUI>()!.selectedArtifact);
        Assert.Equal(ScriptLocalization.CreateArtifactSucMent!.Replace("{artifact}", home.Epics().ArtifactTitle(1), StringComparison.Ordinal), home.Ui.TextOf(Toast));
        // One press closes the epic panel, which shows that crafting left no entry of its own on
        // the back button's stack.
        home.PressBack();
        Assert.False(home.IsShown("Canvas/Panel/EpicArtifactPanel"));
    }

    [Fact]
    public void A_crafted_epic_artifact_whose_next_step_is_held_is_lit_on_the_epic_panel()
    {
        using var home = Open();
        // The spare thousand, the miracle pieces and the gems outlast the recipe's price, so the
        // next step is affordable once level 1 is reached. The gems are added after HoldRecipe,
        // which could overwrite them.
        home.HoldRecipe(0, 1, spare: 1000);
        home.Items().haveMiraclePieces = 1000;
        home.Player.haveZorvs += 1_000_000;
        home.Ui.Tap("Canvas/Panel/EpicArtifactPanel/Popup/ArtifactList/InPanel/EpicArtifact1");
        home.Ui.Tap("Canvas/Panel/EpicArtifactPanel/Popup/CreateBt");

        home.Ui.Tap(Detail + "CreateBt");

        Assert.Equal(1, home.Epics().GetArtifactLevel(1));
        Assert.Equal(UpgradePossibleInHomeUI.UpPossibleMatPath, home.Ui.Get<Image>("Canvas/Panel/EpicArtifactPanel/Popup/ArtifactList/InPanel/EpicArtifact1/Image").Material);
    }

    [Fact]
    public void The_multiplier_cycles_and_the_short_lines_turn_red()
    {
        using var home = Open();
        home.HoldRecipe(1, 1, times: 10);
        // Ten crafts' worth of everything but a hundred crafts' worth of rune1, so at X100 rune0
        // is short at 90 of 900 while rune1 is exactly covered at 900 and stays uncoloured.
        home.Hold(Kind.rune1, 900);
        OpenDetail(home, 1, "ItemUI1");

        // A local function, so the text is read afresh after each tap.
        string Lines() => home.Ui.RawTextOf(Detail + "ListPanel/ListTx");
        Assert.Equal("X1", home.Ui.TextOf(Detail + "ChangeMulBt/Text"));
        // A single craft shows no number on the item's picture; from X10 on the picture repeats
        // the multiplier.
        Assert.Equal("", home.Ui.TextOf(Detail + "ItemImg/Text"));
        home.Ui.Tap(Detail + "ChangeMulBt");
        Assert.Equal("X10", home.Ui.TextOf(Detail + "ItemImg/Text"));
        Assert.DoesNotContain("red", Lines(), StringComparison.Ordinal);
        home.Ui.Tap(Detail + "ChangeMulBt");

        string rune0 = InventoryUI.GetItemName((int)Kind.rune0), rune1 = InventoryUI.GetItemName((int)Kind.rune1);
        Assert.Equal("X100", home.Ui.TextOf(Detail + "ChangeMulBt/Text"));
        Assert.StartsWith("<color=red>" + rune0 + " ( 90 / 900 )</color>\n" + rune1 + " ( 900 / 900 )\n", Lines(), StringComparison.Ordinal);
        // Gems come last: ten crafts' worth is 9,000, a hundred cost 90,000, so this line ends
        // with a closing colour tag too.
        Assert.EndsWith(" ( 9,000 / 90,000 )</color>", Lines(), StringComparison.Ordinal);
        home.Ui.Tap(Detail + "ChangeMulBt");
        Assert.Equal("X1", home.Ui.TextOf(Detail + "ChangeMulBt/Text"));
    }

    [Fact]
    public void Ten_dark_souls_are_crafted_and_the_toast_counts_from_five_to_fifteen()
    {
        using var home = Open();
        home.HoldRecipe(1, 1, times: 10);
        // Dark souls are what this recipe makes, so the five held beforehand are the toast's
        // starting number and ten crafted give 15.
        home.Hold(Kind.darkSoul, 5);
        OpenDetail(home, 1, "ItemUI1");
        home.Ui.Tap(Detail + "ChangeMulBt");

        home.Ui.Tap(Detail + "CreateBt");

        string expected = ScriptLocalization.CreateItemSucMent!.Replace("{item}", InventoryUI.GetItemName((int)Kind.darkSoul), StringComparison.Ordinal) + "\n( 5 -> 15 )";
        Assert.Equal(expected, home.Ui.TextOf(Toast));
        Assert.False(home.IsShown(Panel + "/CreateDetail"));
        Assert.True(home.IsShown(Panel));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Pet_eggs_are_crafted_only_for_a_player_with_a_pet(bool hasPet)
    {
        using var home = Open();
        var pets = home.Run.DataManagers.GetComponent<PetManager>()!;
        // One pet at level 1 is enough to count as having a pet.
        pets.pets[2].level = hasPet ? 1 : 0;
        int eggs = pets.haveEggNum;
        home.HoldRecipe(1, 0);
        OpenDetail(home, 1, "ItemUI0");

        // Without a pet the refusal comes as a toast before the detail opens, even though the
        // ingredients are held.
        Assert.Equal(hasPet, home.IsShown(Panel + "/CreateDetail"));
        if (!hasPet)
        {
            Assert.Equal(ScriptLocalization.SpiritEggCreateLimitError, home.Ui.TextOf(Toast));
            return;
        }

        Assert.True(home.IsShown(Detail + "ChangeMulBt"));
        home.Ui.Tap(Detail + "CreateBt");
        Assert.Equal(eggs + 1, pets.haveEggNum);
        Assert.EndsWith("\n( " + eggs + " -> " + (eggs + 1) + " )", home.Ui.TextOf(Toast), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(7000, false)]
    [InlineData(7001, true)]
    public void Rune_three_opens_only_from_its_stage_gate(int highLevel, bool opens)
    {
        // The stage is stored before the game starts. 7000 is the last stage that is refused, 7001
        // the first that opens.
        using var home = Open(run => run.Stores.Base.SetInt("HighLevel", highLevel));
        OpenDetail(home, 3, "ItemRI3");

        Assert.Equal(opens, home.IsShown(Panel + "/CreateDetail"));
        if (opens)
        {
            Assert.False(home.IsShown(Detail + "ChangeMulBt"));
        }
        else
        {
            Assert.Equal(ScriptLocalization.RuneCreateErrorMent!.Replace("{stage}", "7001", StringComparison.Ordinal), home.Ui.TextOf(Toast));
            // A refused detail must not push its own status, or the next back press would act on a
            // panel that is not open.
            Assert.Equal(AndroidBackButton.Status.CreateItem, home.Back.nowStatus[home.Back.nowNum]);
        }
    }

    [Fact]
    public void Without_a_selection_the_detail_and_where_to_find_buttons_open_nothing()
    {
        using var home = Open();
        // Opens the panel by calling its handler, with nothing tapped in either list, so the two
        // buttons have no entry to act on.
        home.Managers.GetComponent<CreateItemUI>()!.ClickCreateItemBt(true);
        home.Ui.Tap(Box + "DetailBt");
        home.Ui.Tap(Box + "HowToGetItemBt");

        Assert.False(home.IsShown(Panel + "/CreateDetail"));
        Assert.False(home.IsShown(Panel + "/HowToGetItem"));

        home.Ui.Tap(Box + "JumpBt2");
        // Boss part 4 needs dark souls, and these head the list of where to find its ingredients.
        home.Ui.Tap(List + "ItemBPI/ItemBPI4");
        home.Ui.Tap(Box + "HowToGetItemBt");
        Assert.StartsWith(InventoryUI.GetItemName((int)Kind.darkSoul) + " : ", home.Ui.TextOf(Panel + "/HowToGetItem/Popup/ListTx"), StringComparison.Ordinal);
        // The first press closes the where-to-find popup, the second the crafting panel.
        home.PressBack();
        home.PressBack();
        Assert.False(home.IsShown(Panel));
    }

    [Theory]
    [InlineData(70_000, 70_000, "( 70,000BP / 70,000BP )")]
    [InlineData(69_999, 70_000, "<color=red>")]
    public void A_boss_point_line_is_red_only_when_short(long held, long need, string part) =>
        Assert.Contains(part, CreateItemUI.Line(Kind.bossPoint, held, need), StringComparison.Ordinal);

    /// <summary>
    /// The callback is handed to the run's constructor so that stored values are in place before
    /// the game reads them.
    /// </summary>
    private static HomeRun Open(Action<GameRun>? beforeStart = null)
    {
        var home = new HomeRun(beforeStart);
        home.Ui.Tap("Canvas/MenuPanel/ArtifactBt");
        home.Ui.Tap("Canvas/Panel/SelectArtifactPanel/Popup/EpicArtifact");
        return home;
    }

    // Straight into the crafting panel, jumps to the group, selects the entry and asks for its detail.
    private static void OpenDetail(HomeRun home, int group, string entry)
    {
        home.Ui.Tap("Canvas/Panel/EpicArtifactPanel/Popup/CreateBt");
        home.Ui.Tap(Box + "JumpBt" + group);
        // The entry has to belong to the group, since its path runs through that group's sub list.
        home.Ui.Tap(List + CreateItemUI.subListNames[group] + "/" + entry);
        home.Ui.Tap(Box + "DetailBt");
    }
}
