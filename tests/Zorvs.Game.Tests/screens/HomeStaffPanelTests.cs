/*
 * Exercises the staff popup of the home screen by tapping it like a player and reading back its
 * texts, pictures, the player's holdings and the stored staff. Tests start from Staff, which hands
 * HomeRun a callback that writes the profile, and then open the popup by the menu button or by
 * ItemButton(true). Gold and gems are set on the player before the upgrade button is tapped, as
 * that tap weighs them against the price of the equipped staff. A special staff takes another
 * route: the same menu button leads to another screen.
 */
using Zorvs.Engine.Rendering;

namespace Zorvs.Game.Tests.Screens;

/// <summary>The home staff panel: the two staffs, the upgrade price and the upgrade of the equipped normal staff.</summary>
public sealed class HomeStaffPanelTests
{
    private const string Popup = "Canvas/Panel/ItemPanel/Popup/";

    /// <summary>
    /// Staff 0 hides the plus badge although its text still reads "+0", and its price has no gem
    /// part. Staffs 1 and 8 put the gem price before the gold, with a comma between thousands.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "<color='#D500F9FF'>10 Z</color>, ")]
    [InlineData(8, "<color='#D500F9FF'>1,800 Z</color>, ")]
    public void The_panel_shows_the_badge_both_staffs_and_the_price_with_gems_only_when_there_are_any(int staff, string gems)
    {
        using var home = Staff(staff);

        home.Ui.Tap("Canvas/MenuPanel/StaffBt");

        Assert.Equal(staff != 0, home.IsShown(Popup + "TitleBox/PlusImg"));
        Assert.Equal("+" + staff, home.Ui.RawTextOf(Popup + "TitleBox/PlusImg/Text"));
        Assert.Equal(ScriptLocalization.Cost + " : " + gems + "<color='#FFB300'>" + SpecialStaffManager.staffUpCostGold[staff] + " G</color>", home.Ui.RawTextOf(Popup + "CostTx"));
        // The right column describes the next staff, so with staff 8 it shows the power and
        // picture of staff 9.
        Assert.Equal(ScriptLocalization.MagicPower + " +" + StaffPowerTable.Of(staff + 1), home.Ui.RawTextOf(Popup + "UpgradeStaff/mPowerTx"));
        Assert.Equal("Images/Staffs/staff" + (staff + 1), home.Ui.Get<Engine.UI.Image>(Popup + "UpgradeStaff/Image").SpritePath);
        // The two sides of the arrow are two different staffs, not one staff in two shades.
        Assert.NotEqual(home.Ui.Get<Engine.UI.Image>(Popup + "NowStaff/Image").Sprite!.Art!.Icon, home.Ui.Get<Engine.UI.Image>(Popup + "UpgradeStaff/Image").Sprite!.Art!.Icon);
    }

    [Fact]
    public void Upgrading_from_staff_eight_pays_both_prices_and_the_next_touch_opens_the_special_staffs()
    {
        using var home = Staff(8);
        home.Player.haveGolds = new BigLong(77_700, 3);
        home.Player.haveZorvs = 1_805;
        home.Home.ItemButton(true);

        home.Ui.Tap(Popup + "UpgradeBt");

        // The gem price for staff 8 is 1,800, so 1,805 leaves exactly 5. Gold is held to an upper
        // bound instead of an exact rest.
        Assert.Equal(9, home.Player.GetNowEquipStaff());
        Assert.Equal(5, home.Player.haveZorvs);
        Assert.True(home.Player.haveGolds < new BigLong(1, 1));
        // The new staff must reach the layered store as well as the player object, or the next
        // start would load the old one.
        Assert.Equal(9, home.Run.Stores.Layered.GetInt(PlayerKeys.EquipStaff));
        // Staff 9 ends the normal staffs: the price gives way to the high-level text, the next
        // picture to the NextSpecial object and the power to a dash.
        Assert.Equal("- " + ScriptLocalization.HighLevel + " -", home.Ui.RawTextOf(Popup + "CostTx"));
        Assert.True(home.IsShown(Popup + "UpgradeStaff/NextSpecial"));
        Assert.False(home.IsShown(Popup + "UpgradeStaff/Image"));
        Assert.Equal("-", home.Ui.RawTextOf(Popup + "UpgradeStaff/mPowerTx"));
        Assert.NotNull(home.Ui.Find(Popup + "NowStaff/Image").Transform.Find("StaffUpgradeEffect(Clone)"));

        // The same button now has a second role: with staff 9 equipped it closes this popup and
        // opens the change to special staffs.
        home.Ui.Tap(Popup + "UpgradeBt");
        Assert.False(home.IsShown("Canvas/Panel/ItemPanel"));
        Assert.True(home.IsShown("Canvas/Panel/SpecialItemChangePanel"));
    }

    /// <summary>
    /// Each row misses one price by a single unit: 19,999,999 gold against 20,000,000, or 59 gems
    /// against 60. The other holding just suffices, so the message must name the one that is short.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_short_holding_names_itself_and_keeps_the_staff_and_the_other_holding(bool enoughGold, bool enoughGems)
    {
        using var home = Staff(3);
        home.Player.haveGolds = enoughGold ? new BigLong(20_000_000, 1) : new BigLong(19_999_999, 1);
        home.Player.haveZorvs = enoughGems ? 60 : 59;
        var gold = home.Player.haveGolds;
        home.Home.ItemButton(true);

        home.Ui.Tap(Popup + "UpgradeBt");

        Assert.Equal(3, home.Player.GetNowEquipStaff());
        // Both holdings are compared, because paying the sufficient one before checking the other
        // would lose it on a refused upgrade.
        Assert.Equal((gold, enoughGems ? 60 : 59), (home.Player.haveGolds, home.Player.haveZorvs));
        Assert.Equal(enoughGold ? ScriptLocalization.ZorvErrorMent : ScriptLocalization.GoldErrorMent, home.Home.popup!.popupMent!.Value);
    }

    [Fact]
    public void The_first_staff_costs_no_gems_and_touching_a_staff_spins_it()
    {
        using var home = Staff(0);
        home.Player.haveGolds = new BigLong(15_000, 1);
        home.Player.haveZorvs = 0;
        var held = home.Home.GetComponent<StaffSpriteSetter>()!;
        // The held staff's renderer is filled in some frames after the start; without this wait
        // the last check could meet a null.
        home.Run.StepUntil(() => held.staffSR is not null);
        home.Home.ItemButton(true);

        home.Ui.Tap(Popup + "UpgradeBt");
        home.Ui.Tap(Popup + "NowStaff/Image");

        Assert.Equal(1, home.Player.GetNowEquipStaff());
        Assert.Equal("Whirl", home.Ui.Get<Animator>(Popup + "NowStaff/Image").LastTrigger);
        Assert.Equal("Images/Staffs/staff1", home.Ui.Get<Engine.UI.Image>(Popup + "NowStaff/Image").SpritePath);
        // One upgrade has to change two pictures, the popup's current staff and the staff held in
        // the scene.
        Assert.Equal("Images/Staffs/staff1", held.staffSR!.SpritePath);
    }

    [Fact]
    public void With_a_special_staff_the_staff_button_touches_and_opens_the_special_staff_screen_instead()
    {
        using var home = Staff(StaffPowerTable.SpecialStaff);
        home.CloseStartPopups();
        home.Ui.Tap("Canvas/MenuPanel/StaffBt");
        Assert.False(home.IsShown("Canvas/Panel/ItemPanel"));
        Assert.True(home.IsShown("Canvas/Panel/SpecialItemPanel"));
        home.PressBack();

        // Once the screen is filled: the home button's touch comes on top of the screen's own.
        var byButton = new SoundTally();
        home.Ui.Tap("Canvas/MenuPanel/StaffBt");
        // Read before the back press, so that closing the screen cannot add to the count.
        int buttonTouches = byButton.Of(SoundEffects.TouchButton);
        Assert.True(home.IsShown("Canvas/Panel/SpecialItemPanel"));
        home.PressBack();
        var byScreen = new SoundTally();
        // Opening the screen directly skips the home button, which leaves the screen's own single
        // touch sound; through the button there are two.
        home.Managers.GetComponent<SpecialStaffUI>()!.SpecialStaffButton(true);

        Assert.Equal((2, 1), (buttonTouches, byScreen.Of(SoundEffects.TouchButton)));
    }

    // A played profile (a first run starts with staff 0) carrying the given staff.
    [Fact]
    public void Both_staff_pictures_keep_their_proportions_at_300_on_the_longer_side_and_a_repeat_or_a_special_number_changes_nothing()
    {
        using var home = Staff(2);
        home.Home.ItemButton(true);

        foreach (var (column, staff) in new[] { ("NowStaff", 2), ("UpgradeStaff", 3) })
        {
            var image = home.Ui.Get<Engine.UI.Image>(Popup + column + "/Image");
            var size = image.GetComponent<Engine.UI.RectTransform>()!.SizeDelta;
            var picture = image.Sprite!.Size;
            Assert.Equal("Images/Staffs/staff" + staff, image.SpritePath);
            // The longer side is scaled to 300 and the other follows the picture's ratio, so a
            // picture of 200 by 400 would become 150 by 300.
            Assert.Equal(300f, MathF.Max(size.X, size.Y), 3);
            Assert.Equal(picture.X / picture.Y, size.X / size.Y, 3);
        }

        var setter = home.Ui.Get<Engine.UI.Image>(Popup + "NowStaff/Image").GetComponent<StaffImageSetter>()!;
        float rate = setter.tempRate;
        // Staff 2 is already shown and 10 lies beyond the normal staffs, so both calls must leave
        // the number, the rate and the picture as they were.
        setter.SetResize(2);
        setter.SetResize(10);
        Assert.Equal((2, rate), (setter.thisSN, setter.tempRate));
        Assert.Equal("Images/Staffs/staff2", home.Ui.Get<Engine.UI.Image>(Popup + "NowStaff/Image").SpritePath);
    }

    /// <summary>
    /// The level goes into the base store and the staff into the layered one. The caller owns the
    /// returned run and disposes it.
    /// </summary>
    private static HomeRun Staff(int staff) => new(run =>
    {
        run.Stores.Base.SetInt("PlayerLevel", 1);
        run.Stores.Layered.SetInt(PlayerKeys.EquipStaff, staff);
    });
}
