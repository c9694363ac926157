/*
 * Plays the special staff screens in a headless home scene, from buying and upgrading to
 * rerolling, changing staffs and opening gem slots. A test stores a profile before the start,
 * hands out currency where it is needed, then taps objects by their scene path or calls
 * SpecialStaffUI directly. It checks what is shown on screen together with what the managers and
 * stores hold, since a step has to change both. Staffs 0 to 5 use the first panel and staffs 6 to
 * 10 the second, and closing the staff list is what equips the selected staff. A few tests call
 * static helpers of SpecialStaffUI and need no scene.
 */
using Zorvs.Game.Tests.Gemstones;
using Zorvs.Game.Tests.Screens;

namespace Zorvs.Game.Tests.Staffs;

public class StaffScreenTests
{
    private const string Panels = "Canvas/Panel/";

    /// <summary>
    /// Writes the profile before the scene starts, so the managers load it like a saved game. With
    /// equipedStaff 10 the staff button leads to the special staff panel, with 9 to the ordinary
    /// item panel. Owned staffs get the default rating of 20, so a test about another rating has to
    /// store its own profile.
    /// </summary>
    private static HomeRun Home(int equipedStaff, params (int Sn, int Level)[] owned) => new(run =>
    {
        run.Stores.Base.SetInt("PlayerLevel", 1);
        run.Stores.Layered.SetInt(PlayerKeys.EquipStaff, equipedStaff);
        foreach (var (sn, level) in owned)
        {
            StaffRun.Own(run.Stores.Layered, sn, level);
        }

        // Puts a stone in the first slot of staff 0, whether or not that staff is owned. The first
        // purchase test follows this stone to the staff that is bought.
        GemRun.StoreSlot(run.Stores.Layered, 0, 0, 2, (0, 5));
    });

    /// <summary>
    /// Gives enough gold, gems and boss points for the steps tested here, overwriting what was
    /// held. Dark souls are left alone, so a test of the second group sets them itself, and a test
    /// that needs an exact amount of gems sets it after this call.
    /// </summary>
    private static void Fund(HomeRun home, int bossPoints = 100_000)
    {
        home.Player.haveGolds = new BigLong(99_999_999, 20);
        home.Player.haveZorvs = 10_000_000;
        home.Run.DataManagers.GetComponent<BossRaidManager>()!.bossPoints = bossPoints;
    }

    private static SpecialStaffManager Staffs(HomeRun home) => home.Run.DataManagers.GetComponent<SpecialStaffManager>()!;

    /// <summary>
    /// With ordinary staff 9 equipped, the upgrade button opens the special staff list instead of
    /// raising the staff. The purchase then has to equip staff 2, take the price, switch panels and
    /// carry the stone over, all from one confirmation.
    /// </summary>
    [Fact]
    public void The_first_purchase_from_the_staff_panel_equips_the_staff_books_the_points_and_moves_the_stone()
    {
        using var home = Home(9);
        Fund(home);
        home.Home.ItemButton(true);
        home.Ui.Tap(Panels + "ItemPanel/Popup/UpgradeBt");
        Assert.True(home.IsShown(Panels + "SpecialItemChangePanel"));
        home.Ui.Tap(Panels + "SpecialItemChangePanel/Popup/TopIcons/InPanel/Staff2");
        home.Ui.Tap(Panels + "SpecialItemChangePanel/Popup/BuyReinforceBt");
        Assert.True(home.IsShown(Panels + "SpecialItemBuyPopup"));
        // Read just before the confirmation, so the difference is the price of this purchase
        // alone.
        int gems = home.Player.haveZorvs;
        home.Ui.Tap(Panels + "SpecialItemBuyPopup/Popup/OkBt");

        Assert.Equal(1, Staffs(home).GetStaffLevel(2));
        Assert.Equal(StaffPowerTable.SpecialStaff, home.Player.GetNowEquipStaff());
        // The ledger adds up the boss points spent on staffs; 150 is the price of the first step
        // in the first group.
        Assert.Equal(150, home.Run.Stores.Base.GetInt(SpecialStaffUI.StaffLedgerKey));
        Assert.Equal(gems - 2300, home.Player.haveZorvs);
        Assert.True(home.IsShown(Panels + "SpecialItemPanel"));
        Assert.False(home.IsShown(Panels + "ItemPanel"));
        // The stone has to leave staff 0 as well as arrive at staff 2, otherwise it would exist
        // twice.
        var stones = home.Run.DataManagers.GetComponent<ZorvStoneManager>()!;
        Assert.True(stones.staffSlots[2].zorvStones[0].HasStone);
        Assert.False(stones.staffSlots[0].zorvStones[0].HasStone);
    }

    /// <summary>
    /// The step from level 9 costs 1,000 boss points, and that is what the ledger shows. For the
    /// next step 1,499 points are not enough, so the call returns false.
    /// </summary>
    [Fact]
    public void Upgrades_grow_the_ledger_by_exactly_what_was_spent_and_a_shortage_takes_nothing()
    {
        using var home = Home(10, (0, 9));
        Fund(home);
        var ui = home.Managers.GetComponent<SpecialStaffUI>()!;
        home.Home.ItemButton(true);
        Assert.True(home.IsShown(Panels + "SpecialItemPanel"));
        ui.SetStaffInfo(0);
        Assert.True(ui.UpgradeStaff());
        Assert.Equal(1000, home.Run.Stores.Base.GetInt(SpecialStaffUI.StaffLedgerKey));

        home.Run.DataManagers.GetComponent<BossRaidManager>()!.bossPoints = 1499;
        // Taken after the paid upgrade, so any later difference could come only from the refused
        // one. Gems and gold are both held in plenty, which makes this a check that no price is
        // taken before all of them are covered.
        int gems = home.Player.haveZorvs;
        var gold = home.Player.haveGolds;
        Assert.False(ui.UpgradeStaff());
        Assert.Equal(10, Staffs(home).GetStaffLevel(0));
        Assert.Equal(gems, home.Player.haveZorvs);
        Assert.Equal(gold, home.Player.haveGolds);
        Assert.Equal(1000, home.Run.Stores.Base.GetInt(SpecialStaffUI.StaffLedgerKey));
    }

    /// <summary>
    /// Staff 6 can be created only once staffs 0 to 5 are at level 19. The 500 dark souls are
    /// exactly its first price, so they end at zero, and the 16,000 boss points go into the same
    /// ledger that the first group uses.
    /// </summary>
    [Fact]
    public void A_full_first_group_creates_staff_six_with_dark_souls_and_opens_the_second_panel()
    {
        using var home = Home(10, [.. Enumerable.Range(0, 6).Select(sn => (sn, 19))]);
        Fund(home);
        home.Run.DataManagers.GetComponent<ItemManager>()!.haveDarkSouls = 500;
        var ui = home.Managers.GetComponent<SpecialStaffUI>()!;
        // Staff 5 is the last of the first group. With it selected and full, the upgrade leads on
        // to staff 6, which is why the second popup opens.
        ui.SetStaffInfo(5);
        ui.SetUpgradePopup(true);
        Assert.True(home.IsShown(Panels + "SpecialItemBuyPopup2"));
        // Amounts are grouped as the raid page groups them.
        Assert.Contains("- 16,000 BP -", home.Ui.RawTextOf(Panels + "SpecialItemBuyPopup2/Popup/SubMent"), StringComparison.Ordinal);
        Assert.Equal("100,000 BP", home.Ui.RawTextOf(Panels + "SpecialItemBuyPopup2/Popup/BossPointTx"));
        Assert.True(ui.UpgradeStaff2());
        Assert.Equal(1, Staffs(home).GetStaffLevel(6));
        Assert.Equal(0, home.Run.DataManagers.GetComponent<ItemManager>()!.haveDarkSouls);
        Assert.Equal(16000, home.Run.Stores.Base.GetInt(SpecialStaffUI.StaffLedgerKey));
        Assert.True(home.IsShown(Panels + "SpecialItemPanel2"));
    }

    /// <summary>
    /// The first reroll starts from rating 20 and runs at once. The second starts from 55 and has
    /// to pass the warning, which costs nothing until it is confirmed: two completed rerolls take
    /// 800 gems.
    /// </summary>
    [Fact]
    public void A_reroll_costs_four_hundred_gems_and_a_high_rating_asks_first()
    {
        using var home = Home(10, (1, 3));
        Fund(home);
        // Set after the scene has started, so that starting up can't use the scripted draws. The
        // first three give 55 and the next three 45.
        home.Run.World.Random = new IntScript(70, 4, 55, 70, 919, 45);
        int gems = home.Player.haveZorvs;
        OpenFromHome(home);
        home.Ui.Tap(First + "RatingBt");
        home.Ui.Tap(Panels + "SpecialItemRatingPopup/Popup/OkBt");
        Assert.Equal(55, Staffs(home).GetRatingLv(1));
        Assert.Equal(gems - 400, home.Player.haveZorvs);
        string god = "'" + LocalizationService.GetTranslation("GOD") + "'";
        Assert.Equal(god, Text(home, First + "RatingBt/Text"));
        // The name of rating 55 already has apostrophes and the toast puts its own around it, so
        // two pairs are expected here.
        Assert.Contains("<color='#F700BDFF'><size=48>'" + god + "'</size></color>", Text(home, "Canvas/CountPopup/Ment"), StringComparison.Ordinal);

        home.Ui.Tap(First + "RatingBt");
        home.Ui.Tap(Panels + "SpecialItemRatingPopup/Popup/OkBt");
        Assert.True(home.IsShown(Panels + "SpecialItemRatingPopup/RatingWarningPopup"));
        // Back closes only the warning. The reroll popup under it stays open, the rating is still
        // 55, and the next tap on OK asks again.
        home.PressBack();
        Assert.True(home.IsShown(Panels + "SpecialItemRatingPopup"));
        Assert.False(home.IsShown(Panels + "SpecialItemRatingPopup/RatingWarningPopup"));
        Assert.Equal(55, Staffs(home).GetRatingLv(1));
        home.Ui.Tap(Panels + "SpecialItemRatingPopup/Popup/OkBt");
        home.Ui.Tap(Panels + "SpecialItemRatingPopup/RatingWarningPopup/Popup/OkBt");
        Assert.Equal(45, Staffs(home).GetRatingLv(1));
        Assert.Equal(gems - 800, home.Player.haveZorvs);
        Assert.False(home.IsShown(Panels + "SpecialItemRatingPopup"));
    }

    // A reroll needs its 400 gems, and asks first from a rating of 44.
    [Theory]
    [InlineData(20, 399, false, false)]
    [InlineData(43, 400, true, false)]
    [InlineData(44, 400, false, true)]
    public void A_reroll_is_refused_one_gem_short_and_warns_from_rating_44(int rating, int gems, bool rerolled, bool warned)
    {
        // Builds its own profile because Home can't store a rating.
        using var home = new HomeRun(run =>
        {
            run.Stores.Base.SetInt("PlayerLevel", 1);
            run.Stores.Layered.SetInt(PlayerKeys.EquipStaff, 10);
            StaffRun.Own(run.Stores.Layered, 1, 3, rating);
        });
        Fund(home);
        // Comes after Fund, which would otherwise overwrite the amount under test.
        home.Player.haveZorvs = gems;
        // The second draw is the new rating, so a reroll that goes through ends at 22, a value
        // none of the rows starts from.
        home.Run.World.Random = new IntScript(0, 22);
        OpenFromHome(home);

        home.Ui.Tap(First + "RatingBt");
        home.Ui.Tap(Panels + "SpecialItemRatingPopup/Popup/OkBt");

        Assert.Equal(warned, home.IsShown(Panels + "SpecialItemRatingPopup/RatingWarningPopup"));
        // A warning alone changes nothing: at 44 with 400 gems, both rating and gems stay as they
        // were. At 43 the same 400 gems are spent and the rating becomes 22.
        Assert.Equal(rerolled ? 22 : rating, Staffs(home).GetRatingLv(1));
        Assert.Equal(rerolled ? gems - 400 : gems, home.Player.haveZorvs);
        // Only the row with 399 gems is refused for lack of them, so only there does the gem
        // message appear.
        if (gems < 400)
        {
            Assert.Equal(ScriptLocalization.ZorvErrorMent, home.Ui.TextOf("Canvas/PopupPanelInHome/Popup/Ment"));
        }
    }

    /// <summary>
    /// The frames follow the band names: 44 to 51 is the legend band, and from 52 on the god band
    /// has its own colour and a larger size. Rating 43 is one below and gets just the apostrophes.
    /// </summary>
    [Theory]
    [InlineData(43, "'x'")]
    [InlineData(44, "<color='#8E0ED2FF'><size=42>'x'</size></color>")]
    [InlineData(51, "<color='#8E0ED2FF'><size=42>'x'</size></color>")]
    [InlineData(52, "<color='#F700BDFF'><size=48>'x'</size></color>")]
    public void The_result_toast_frames_the_top_bands(int rating, string framed) => Assert.Equal(framed, SpecialStaffUI.FramedRating(rating, "x"));

    /// <summary>
    /// The edge has no material while the next step can't be paid and the marker material once it
    /// can. The marker is set again by hand after funding, because the test changes the currencies
    /// directly.
    /// </summary>
    [Fact]
    public void The_upgrade_marker_follows_what_the_next_step_costs()
    {
        using var home = Home(10, (0, 3));
        var markers = home.Managers.GetComponent<UpgradePossibleInHomeUI>()!;
        var edge = home.World.Find(Panels + "SpecialItemPanel/Popup/UpgradeBt/Edge")!.GetComponent<Zorvs.Engine.UI.Image>()!;
        markers.StaffButtonSet();
        Assert.Null(edge.Material);
        Fund(home);
        markers.StaffButtonSet();
        Assert.NotNull(edge.Material);
        Assert.Equal(markers.UIMat, edge.Material);
    }

    [Fact]
    public void The_staff_badge_lights_a_second_after_entry_while_the_next_staff_is_affordable_and_goes_out_after_the_upgrade()
    {
        using var home = new HomeRun();
        home.Player.haveGolds = new BigLong(99_999_999, 20);
        // The first step of the ordinary staff needs no gems, so gold alone lights the badge. With
        // zero gems the following step is out of reach, which is what puts the badge out again.
        home.Player.haveZorvs = 0;
        var badge = home.World.Find(Panels + "StatusPanelPos/StaffEdge")!;
        Assert.False(badge.ActiveSelf);

        // The badge is dark right after entry and is checked about a second later, so 1.1 seconds
        // gets past the wait.
        home.Run.Host.StepSeconds(1.1f);
        Assert.True(badge.ActiveSelf);
        Assert.Equal(UpgradePossibleInHomeUI.UpPossibleMatPath, badge.GetComponent<Zorvs.Engine.UI.Image>()!.Material);
        // The badge on the home screen and the edge of the button in the item panel have to agree,
        // both when lit here and when cleared after the upgrade.
        Assert.Equal(UpgradePossibleInHomeUI.UpPossibleMatPath, home.Ui.Get<Zorvs.Engine.UI.Image>(Panels + "ItemPanel/Popup/UpgradeBt/Edge").Material);

        // From staff 1 the next one also costs 10 gems, and none are held.
        OpenFromHome(home);
        home.Ui.Tap(Panels + "ItemPanel/Popup/UpgradeBt");

        Assert.Equal(1, home.Player.GetNowEquipStaff());
        Assert.False(badge.ActiveSelf);
        Assert.Null(badge.GetComponent<Zorvs.Engine.UI.Image>()!.Material);
        Assert.Null(home.Ui.Get<Zorvs.Engine.UI.Image>(Panels + "ItemPanel/Popup/UpgradeBt/Edge").Material);
    }

    /// <summary>
    /// The first panel shows staffs 0 to 5 and the second 6 to 10, with child names in common, so a
    /// path needs the right prefix. The list is one panel for both groups.
    /// </summary>
    private const string First = Panels + "SpecialItemPanel/Popup/";
    private const string Second = Panels + "SpecialItemPanel2/Popup/";
    private const string List = Panels + "SpecialItemChangePanel/Popup/";

    private static string Sprite(HomeRun home, string path) => home.World.Find(path)!.GetComponent<Zorvs.Engine.UI.Image>()!.SpritePath!;

    private static string Text(HomeRun home, string path) => home.World.Find(path)!.GetComponent<Zorvs.Engine.UI.Text>()!.Value;

    /// <summary>
    /// The start popups are closed first so that the tap reaches the staff button. Which panel
    /// opens depends on the staff the player has equipped.
    /// </summary>
    private static void OpenFromHome(HomeRun home)
    {
        home.CloseStartPopups();
        home.Ui.Tap("Canvas/MenuPanel/StaffBt");
    }

    /// <summary>
    /// There are four pictures: 0 for a staff not owned, 1 for levels 1 to 4, 2 for 5 to 9 and 3
    /// from 10 up. The rows stand on both sides of each change.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    [InlineData(9, 2)]
    [InlineData(10, 3)]
    [InlineData(19, 3)]
    public void Staff_pictures_step_with_the_level(int level, int step) => Assert.Equal(step, SpecialStaffUI.ImageStep(level));

    /// <summary>
    /// The offset is negative because the content moves left. In the last two rows it is 690 short
    /// of the width: 730 - 690 = 40 and 2845 - 690 = 2155. Staff 0 needs no scrolling and stays at
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1540f, 0f)]
    [InlineData(1, 730f, -40f)]
    [InlineData(10, 2845f, -2155f)]
    public void The_list_scrolls_the_selection_near_its_left_edge(int sn, float width, float x) => Assert.Equal(x, SpecialStaffUI.ScrollFor(sn, width));

    [Fact]
    public void The_panel_draws_the_equipped_staff_its_level_picture_badge_and_effect_texts()
    {
        // Loading equips the owned staff with the highest level, here staff 1 at level 5, which
        // gives picture step 2 and the +5 badge. No change of staff has happened yet, so the
        // quick-change icon is hidden.
        using var home = Home(10, (1, 5), (0, 1));
        OpenFromHome(home);
        var staffs = Staffs(home);
        Assert.True(home.IsShown(First + "NowStaff/MainSpecialStaffEffect"));
        Assert.Equal("Images/Staffs/StaffOfBlaze_2", Sprite(home, First + "NowStaff/Img"));
        Assert.Equal("Images/Staffs/StaffOfBlaze_2", Sprite(home, First + "NowStaff/ForeceEffectImg"));
        Assert.Equal("+5", Text(home, First + "TitleBox/PlusImg/Text"));
        Assert.StartsWith(staffs.GetStaffSpecialMent(1) + "\n<color='#EF1E00FF'>", Text(home, First + "StatTx"), StringComparison.Ordinal);
        Assert.False(home.IsShown(First + "LatestStaffIcon"));

        home.Ui.Tap(First + "ChangeBt");
        // Each icon in the list follows its own staff: staff 0 at level 1 shows step 1, and staff
        // 2, not owned, shows step 0.
        Assert.Equal("Images/Staffs/AgniStaff_1", Sprite(home, List + "TopIcons/InPanel/Staff0/Img"));
        Assert.Equal("Images/Staffs/StaffOfFireDragon_0", Sprite(home, List + "TopIcons/InPanel/Staff2/Img"));
        home.Ui.Tap(List + "TopIcons/InPanel/Staff0");
        Assert.Equal(staffs.GetStaffNameMent(0), Text(home, List + "NameTx"));
        Assert.Equal(staffs.GetStaffPassiveMent(0), Text(home, List + "PassiveTx"));
        Assert.Equal(staffs.GetStaffSpecialMent(0), Text(home, List + "SpecialTx"));
        // The effect on the main staff is hidden while the list lies over the panel.
        Assert.False(home.IsShown(First + "NowStaff/MainSpecialStaffEffect"));
    }

    [Fact]
    public void Every_special_staffs_picture_stays_within_its_frame_and_the_quick_change_icon_clear_of_it()
    {
        // Levels 1 to 19 over the eleven staffs: every picture step of both groups is drawn.
        using var home = Home(10, [.. Enumerable.Range(0, 6).Select(sn => (sn, 19)), (6, 1), (7, 4), (8, 5), (9, 10), (10, 19)]);
        var ui = home.Managers.GetComponent<SpecialStaffUI>()!;
        OpenFromHome(home);

        for (int sn = 0; sn <= SpecialStaffManager.LastStaff; sn++)
        {
            // Opening the list, selecting and closing it equips each staff in turn, the way a
            // player would, so the right panel is drawn before it is measured.
            ui.SpecialStaffChangeButton(true);
            ui.SetStaffInfo(sn);
            ui.SpecialStaffChangeButton(false);
            string panel = sn < 6 ? First : Second;
            var frame = home.Ui.Get<Zorvs.Engine.UI.Image>(panel + "NowStaff/MainSpecialStaffEffect").ScreenRect;
            foreach (var name in new[] { "Img", "ForeceEffectImg" })
            {
                var picture = home.Ui.Get<Zorvs.Engine.UI.Image>(panel + "NowStaff/" + name);
                Assert.Equal(SpecialStaffUI.StaffImage(sn, SpecialStaffUI.ImageStep(Staffs(home).GetStaffLevel(sn))), picture.SpritePath);
                // The art is drawn as a square centred in its rectangle, and its side can differ
                // from that rectangle. The test therefore rebuilds the drawn square and compares
                // that with the frame.
                float side = picture.Sprite!.Art!.Side(picture.ScreenRect.Size);
                var drawn = Zorvs.Engine.UI.ScreenRect.FromCorners(picture.ScreenRect.Center - new System.Numerics.Vector2(side / 2f), picture.ScreenRect.Center + new System.Numerics.Vector2(side / 2f));
                Assert.True(drawn.X >= frame.X && drawn.Right <= frame.Right && drawn.Y >= frame.Y && drawn.Bottom <= frame.Bottom, $"staff {sn}'s {name} is drawn over {drawn}, its frame is {frame}");
            }

            // Checked before the overlap, so that the empty intersection is about an icon that is
            // really on screen.
            Assert.True(home.IsShown(panel + "LatestStaffIcon"));
            Assert.True(home.Ui.Get<Zorvs.Engine.UI.Image>(panel + "LatestStaffIcon").ScreenRect.Intersect(frame).IsEmpty, $"staff {sn}'s quick-change icon lies on its frame");
        }
    }

    [Fact]
    public void Changing_to_the_other_group_switches_panels_and_the_quick_icon_swaps_back()
    {
        using var home = Home(10, [.. Enumerable.Range(0, 6).Select(sn => (sn, 19)), (6, 2)]);
        // Several staffs share level 19, so the starting staff is equipped by hand and doesn't
        // hang on what loading picks.
        Staffs(home).EquipStaff(2);
        OpenFromHome(home);
        Assert.True(home.IsShown(Panels + "SpecialItemPanel"));
        home.Ui.Tap(First + "ChangeBt");
        var window = home.Ui.Get<Zorvs.Engine.UI.RectTransform>(List + "TopIcons").ScreenRect;
        // Staff 6 lies further along the list than the window shows. The drag runs from near the
        // right edge to near the left one, staying 5 units inside, and brings its icon under the
        // tap.
        home.Ui.Drag(new(window.Right - 5f, window.Center.Y), new(window.X + 5f, window.Center.Y));
        home.Ui.Tap(List + "TopIcons/InPanel/Staff6");
        home.Ui.Tap(List + "CloseBt");

        Assert.Equal(6, Staffs(home).nowEquipedSpecialStaff);
        // The latest key holds the staff that was just left, here 2. The quick-change icon shows
        // it with picture step 3 for its level 19.
        Assert.Equal(2, home.Run.Stores.Base.GetInt(SpecialStaffUI.LatestKey));
        Assert.False(home.IsShown(Panels + "SpecialItemPanel"));
        Assert.True(home.IsShown(Panels + "SpecialItemPanel2"));
        Assert.Equal("Images/Staffs/StaffOfFireDragon_3", Sprite(home, Second + "LatestStaffIcon/Image"));

        // A tap on the icon swaps the two: staff 2 is equipped again, staff 6 becomes the latest,
        // and the first panel comes back.
        home.Ui.Tap(Second + "LatestStaffIcon");
        Assert.Equal(2, Staffs(home).nowEquipedSpecialStaff);
        Assert.Equal(6, home.Run.Stores.Base.GetInt(SpecialStaffUI.LatestKey));
        Assert.True(home.IsShown(Panels + "SpecialItemPanel"));
        Assert.False(home.IsShown(Panels + "SpecialItemPanel2"));
    }

    /// <summary>
    /// Staff 4 can be looked at in the list without being owned. Closing then puts the selection
    /// back on the equipped staff 0 and leaves the latest key unwritten, so the read returns its
    /// default of -1.
    /// </summary>
    [Fact]
    public void Closing_the_list_on_a_staff_not_owned_or_before_any_special_staff_equips_nothing()
    {
        using var home = Home(10, (0, 3));
        var ui = home.Managers.GetComponent<SpecialStaffUI>()!;
        OpenFromHome(home);
        home.Ui.Tap(First + "ChangeBt");
        home.Ui.Tap(List + "TopIcons/InPanel/Staff4");
        home.Ui.Tap(List + "CloseBt");
        Assert.Equal(0, Staffs(home).nowEquipedSpecialStaff);
        Assert.Equal(0, ui.nowSelectStaffUI);
        Assert.Equal(-1, home.Run.Stores.Base.GetInt(SpecialStaffUI.LatestKey, -1));

        // Here the player still holds ordinary staff 9. Even the owned staff 1 is not equipped by
        // closing the list, and the player's own staff number stays at 9.
        using var early = Home(9, (0, 3), (1, 2));
        var earlyUi = early.Managers.GetComponent<SpecialStaffUI>()!;
        earlyUi.SpecialStaffChangeButton(true);
        earlyUi.SetStaffInfo(1);
        earlyUi.SpecialStaffChangeButton(false);
        Assert.NotEqual(1, Staffs(early).nowEquipedSpecialStaff);
        Assert.Equal(9, early.Player.GetNowEquipStaff());
    }

    [Fact]
    public void A_latest_staff_no_longer_owned_is_forgotten_by_the_quick_change()
    {
        using var home = Home(10, (0, 3));
        home.Run.Stores.Base.SetInt(SpecialStaffUI.LatestKey, 4);
        var ui = home.Managers.GetComponent<SpecialStaffUI>()!;
        // The screen has already loaded, so the field is set along with the stored key. Both have
        // to be back at -1 after the call, and staff 0 stays equipped.
        ui.latestSelectStaffNum = 4;
        ui.ChangeQuickLatestStaff();
        Assert.Equal(-1, ui.latestSelectStaffNum);
        Assert.Equal(-1, home.Run.Stores.Base.GetInt(SpecialStaffUI.LatestKey));
        Assert.Equal(0, Staffs(home).nowEquipedSpecialStaff);
    }

    /// <summary>
    /// Staff 0 has level 19 in both profiles, so its level alone doesn't decide the text. The
    /// button reads as the maximum only in the profile that also owns staff 6.
    /// </summary>
    [Fact]
    public void The_top_of_the_first_group_reads_max_only_once_the_second_group_began()
    {
        using var before = Home(10, (0, 19));
        OpenFromHome(before);
        Assert.Equal(LocalizationService.GetTranslation("Upgrade"), Text(before, First + "UpgradeBt/Text"));

        using var after = Home(10, [.. Enumerable.Range(0, 6).Select(sn => (sn, 19)), (6, 1)]);
        // Equipped by hand, since the first panel has to show staff 0 and loading could choose
        // another staff of the same level.
        Staffs(after).EquipStaff(0);
        OpenFromHome(after);
        Assert.Equal("'" + ScriptLocalization.MaxLevel + "'", Text(after, First + "UpgradeBt/Text"));
    }

    /// <summary>
    /// The second tap comes while the first whirl is still running and must not trigger another.
    /// The None flag on the force effect is true for that time, and once WhirlSeconds have passed
    /// it drops and a new tap counts.
    /// </summary>
    [Fact]
    public void A_touch_on_the_staff_whirls_it_once_for_its_time()
    {
        using var home = Home(10, (0, 3));
        OpenFromHome(home);
        var img = home.World.Find(First + "NowStaff/Img")!.GetComponent<Zorvs.Engine.Rendering.Animator>()!;
        var force = home.World.Find(First + "NowStaff/ForeceEffectImg")!.GetComponent<Zorvs.Engine.Rendering.Animator>()!;
        home.Ui.Tap(First + "NowStaff/Img");
        home.Ui.Tap(First + "NowStaff/Img");
        Assert.Single(img.TriggerHistory, "Whirl");
        Assert.True(force.GetBool("None"));
        home.Run.StepSeconds(SpecialStaffUI.WhirlSeconds);
        Assert.False(force.GetBool("None"));
        home.Ui.Tap(First + "NowStaff/Img");
        Assert.Equal(2, img.TriggerHistory.Count(t => t == "Whirl"));
    }

    /// <summary>
    /// Staff 1 has two open slots with a stone in the first. Slot 0 therefore shows the stone, slot
    /// 1 an empty mark and a dash, and slot 2 is hidden until it is paid for.
    /// </summary>
    [Fact]
    public void The_gem_slots_show_each_open_slot_and_a_paid_expansion_opens_the_next()
    {
        using var home = new HomeRun(run =>
        {
            run.Stores.Base.SetInt("PlayerLevel", 1);
            run.Stores.Layered.SetInt(PlayerKeys.EquipStaff, 10);
            StaffRun.Own(run.Stores.Layered, 1, 4);
            run.Stores.Layered.SetInt("StaffSlotNum1", 2);
            GemRun.StoreSlot(run.Stores.Layered, 1, 0, 2, (0, 5));
        });
        Fund(home);
        OpenFromHome(home);
        Assert.False(home.IsShown(First + "ZorvStoneMove"));
        Assert.True(home.IsShown(First + "NowStaff/Slot1"));
        Assert.False(home.IsShown(First + "NowStaff/Slot2"));
        Assert.True(home.IsShown(First + "NowStaff/Slot0/ZorvStoneImg"));
        Assert.Equal(ZorvStoneLooks.Picture(2), Sprite(home, First + "NowStaff/Slot0/ZorvStoneImg"));
        Assert.False(home.IsShown(First + "NowStaff/Slot0/EmptyMark"));
        Assert.False(home.IsShown(First + "NowStaff/Slot1/ZorvStoneImg"));
        // An empty slot is drawn as an inventory slot holding a faint stone, not as a bare square.
        Assert.Equal(ItemSprites.SlotFrame, Sprite(home, First + "NowStaff/Slot1"));
        Assert.True(home.IsShown(First + "NowStaff/Slot1/EmptyMark"));
        Assert.Equal("-", Text(home, First + "ZorvStone1/Text"));
        var expansion = home.World.Find(First + "ZorvStoneExpansion")!.GetComponent<Zorvs.Engine.UI.RectTransform>()!;
        // The expansion button takes the place of the next closed slot, so with slots 0 and 1 open
        // it sits where the entry for slot 2 would be.
        Assert.Equal(home.World.Find(First + "ZorvStone2")!.GetComponent<Zorvs.Engine.UI.RectTransform>()!.AnchoredPosition, expansion.AnchoredPosition);

        int gems = home.Player.haveZorvs;
        home.Ui.Tap(First + "ZorvStoneExpansion");
        Assert.True(home.IsShown(First + "PopupInExpansion"));
        // The staff effect is hidden while the expansion popup is open and has to return once the
        // payment of 25,000 gems closes it.
        Assert.False(home.IsShown(First + "NowStaff/MainSpecialStaffEffect"));
        home.Ui.Tap(First + "PopupInExpansion/Popup/OkBt");
        Assert.Equal(gems - 25000, home.Player.haveZorvs);
        Assert.True(home.IsShown(First + "NowStaff/Slot2"));
        Assert.True(home.IsShown(First + "NowStaff/MainSpecialStaffEffect"));
        Assert.True(home.Managers.GetComponent<SpecialStaffUI>()!.useItems);
    }
}
