/*
 * Opens the damage-skin panel in a home run, or in a battle's pause panel, and checks which skins
 * are owned, listed and worn. Home seeds the stores before the screen loads, SetServerDay fixes
 * the date that seasonal grants depend on, and OpenPanel reaches the panel through the settings.
 * Automatic grants happen when the panel opens, so the date and the held items must be in place
 * before OpenPanel is called. Ownership is then read from the stored marks and from the rows
 * shown.
 */
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.UI;
using Zorvs.Game.Tests.Battle;
using Zorvs.Game.Tests.Core;
using Zorvs.Game.Tests.Screens;

namespace Zorvs.Game.Tests.Skins;

/// <summary>The damage-skin panel: stored values, seasonal grants, the rows and equipping at home and in battle.</summary>
[Collection(LanguageCollection.Name)]
public sealed class DamageSkinTests : IDisposable
{
    private const string Panel = "Canvas/Panel/SettingPanel/DamageSkinPanel";
    private const string List = Panel + "/Popup/DetailList/InPanel/";
    private const string Toast = "Canvas/CountPopup";

    /// <summary>
    /// The network flag is static and outlives a test. xUnit creates a new instance for each test
    /// case, so the flag is on for the case and Dispose switches it off again.
    /// </summary>
    public DamageSkinTests() => NetworkChecker.networkOn = true;

    public void Dispose() => NetworkChecker.networkOn = false;

    /// <summary>
    /// A highest skin of 25 counts as 20 and pulls the worn 25 down with it. The seasonal 1002 is
    /// kept although it lies far above the highest normal skin, 5, while 4000 matches no skin and
    /// falls back to 0.
    /// </summary>
    [Theory]
    [InlineData(25, 25, 20)]
    [InlineData(5, 1002, 1002)]
    [InlineData(5, 4000, 0)]
    public void Stored_skins_out_of_range_are_used_as_the_nearest_skin_that_exists(int high, int equipped, int used)
    {
        using var home = Home(run =>
        {
            run.Stores.Layered.SetInt(DamageExpression.HighDamSkinKey, high);
            run.Stores.Layered.SetInt(EnvironmentSet.DamageSkinKey, equipped);
        });
        var ui = Skins(home);
        OpenPanel(home);

        Assert.Equal(Math.Min(high, 20), ui.nowHighNormalDamSkin);
        Assert.Equal(used, ui.nowEquipedDamSkin);
        Assert.Equal(used, EnvironmentSet.Instance.nowEquipedDamSkin);
        Assert.Equal(high >= 20, home.IsShown(List + "NumberType20"));
        Assert.False(home.IsShown(List + "NumberType21"));
    }

    [Fact]
    public void The_fifteenth_of_october_grants_the_first_seasonal_skin_once()
    {
        using var home = Home();
        SetServerDay(home, new DateTime(2026, 10, 15, 12, 0, 0));
        OpenPanel(home);

        Assert.True(EventDamageSkinMarks.IsOwned(home.Run.Stores.Layered, 0));
        Assert.Equal(ScriptLocalization.DamSkinHangulGet, home.Ui.TextOf(Toast + "/Ment"));
        Assert.True(home.IsShown(List + "NumberType1000"));

        // The first toast is hidden by hand, so one that is visible after reopening could only
        // come from a second grant.
        home.World.Find(Toast)!.SetActive(false);
        home.PressBack();
        OpenPanel(home);
        Assert.False(home.IsShown(Toast));
    }

    [Fact]
    public void In_november_a_hundred_halloween_items_grant_their_skin_and_stay_held()
    {
        using var home = Home(run => run.Stores.Layered.SetInt("HaveHalloweenObj", 100));
        SetServerDay(home, new DateTime(2026, 11, 5, 12, 0, 0));
        OpenPanel(home);

        Assert.True(EventDamageSkinMarks.IsOwned(home.Run.Stores.Layered, 1));
        // The items are a condition and not a price: all 100 are still held after the grant.
        Assert.Equal(100, home.Run.DataManagers.GetComponent<ItemManager>()!.GetHaveHalloweenObj());
        Assert.Equal(ScriptLocalization.DamSkinHalloweenGet, home.Ui.TextOf(Toast + "/Ment"));
    }

    [Fact]
    public void The_christmas_skin_made_in_its_popup_ends_the_event_item_reminder()
    {
        using var home = Home(run =>
        {
            // One candy cane short of the 50 needed, so opening the panel grants nothing and the
            // first attempt in the popup ends in the shortage toast.
            run.Stores.Layered.SetInt("HaveTearsCrystal", 50);
            run.Stores.Layered.SetInt("HaveCandyCane", 49);
        });
        SetServerDay(home, new DateTime(2020, 12, 31, 12, 0, 0));
        // The event check runs after the date is set, so that it works with this day. The reminder
        // is asserted true first, which ties the false at the end to the skin that was made.
        home.Run.DataManagers.GetComponent<GameEventChecker>()!.FirstEventCheck();
        home.Player.level = 40;
        var reminders = home.Managers.GetComponent<HomeSetting>()!;
        Assert.True(reminders.EventBossItemWanted());
        OpenPanel(home);
        home.Ui.Tap(Panel + "/Popup/EventSkinBt");
        Assert.Equal("(49 / 50)", home.Ui.TextOf(Panel + "/Popup/CreateEventSkin/Popup/Item1/Tx"));
        home.Ui.Tap(Panel + "/Popup/CreateEventSkin/Popup/CreateBt");
        Assert.Equal(ScriptLocalization.DamSkinChristmasShort, home.Ui.TextOf(Toast + "/Ment"));

        // Supplies the missing piece, 49 becoming 50. The back key then closes only the creation
        // popup, since the button on the panel behind it is tapped right after.
        home.Run.DataManagers.GetComponent<ItemManager>()!.GetCandyCane();
        home.PressBack();
        home.Ui.Tap(Panel + "/Popup/EventSkinBt");
        home.Ui.Tap(Panel + "/Popup/CreateEventSkin/Popup/CreateBt");

        Assert.True(EventDamageSkinMarks.IsOwned(home.Run.Stores.Layered, 2));
        Assert.False(home.IsShown(Panel + "/Popup/CreateEventSkin"));
        Assert.False(home.IsShown(Panel + "/Popup/EventSkinBt"));
        Assert.True(home.IsShown(List + "NumberType1002"));
        Assert.False(reminders.EventBossItemWanted());
    }

    // Each automatic grant on the first day of its window and on the day before, with the items it needs held.
    [Theory]
    [InlineData(10, 8, 0, false)]
    [InlineData(10, 9, 0, true)]
    [InlineData(10, 31, 0, true)]
    [InlineData(11, 2, 1, false)]
    [InlineData(11, 3, 1, true)]
    [InlineData(12, 25, 2, false)]
    [InlineData(12, 26, 2, true)]
    [InlineData(1, 31, 2, true)]
    [InlineData(2, 1, 2, false)]
    [InlineData(1, 29, 3, false)]
    [InlineData(1, 30, 3, true)]
    [InlineData(2, 28, 3, true)]
    [InlineData(3, 1, 3, false)]
    public void A_seasonal_skin_comes_from_the_first_day_of_its_window(int month, int day, int skin, bool granted)
    {
        using var home = Home(run =>
        {
            var items = run.Stores.Layered;
            items.SetInt("HaveHalloweenObj", 100);
            items.SetInt("HaveTearsCrystal", 50);
            items.SetInt("HaveCandyCane", 50);
            // Marks the earlier seasonal skins as owned, so that the tested one is the next in
            // line: none for skin 0, mark 0 for skin 1, marks 0 and 1 for skins 2 and 3. Mark 2 is
            // added separately below for skin 3.
            for (int s = 0; s < skin && s < 2; s++)
            {
                items.SetInt(EventDamageSkinMarks.Key(s), EventDamageSkinMarks.OwnedMarker);
            }
        });
        if (skin == 3)
        {
            // The lucky bags are set on the loaded ItemManager and not in the stores, which still
            // counts because the panel has not been opened yet.
            home.Run.DataManagers.GetComponent<ItemManager>()!.haveLuckyBag1 = 50;
            home.Run.DataManagers.GetComponent<ItemManager>()!.haveLuckyBag2 = 50;
            home.Run.Stores.Layered.SetInt(EventDamageSkinMarks.Key(2), EventDamageSkinMarks.OwnedMarker);
        }

        // One year serves all rows, so the window of skin 2 is tested on both sides of the new
        // year: 26 December and 31 January grant it, 25 December and 1 February do not.
        SetServerDay(home, new DateTime(2026, month, day, 12, 0, 0));
        OpenPanel(home);

        Assert.Equal(granted, EventDamageSkinMarks.IsOwned(home.Run.Stores.Layered, skin));
    }

    /// <summary>
    /// 30 November lies inside the window, so the count alone decides: 99 items give nothing and
    /// 100 give the skin.
    /// </summary>
    [Theory]
    [InlineData(99, false)]
    [InlineData(100, true)]
    public void The_halloween_skin_needs_a_hundred_items(int held, bool granted)
    {
        using var home = Home(run => run.Stores.Layered.SetInt("HaveHalloweenObj", held));
        SetServerDay(home, new DateTime(2026, 11, 30, 12, 0, 0));
        OpenPanel(home);

        Assert.Equal(granted, EventDamageSkinMarks.IsOwned(home.Run.Stores.Layered, 1));
    }

    [Fact]
    public void Without_a_server_date_nothing_is_granted()
    {
        using var home = Home();
        // The flag alone must hold back the grant, so no server day is set here.
        home.Run.Timer.connectedServer = false;
        OpenPanel(home);

        Assert.False(EventDamageSkinMarks.IsOwned(home.Run.Stores.Layered, 0));
        Assert.False(home.IsShown(List + "NumberType1000"));
    }

    /// <summary>
    /// Year, month and day take two digits each, so 27 December 2026 gives 261227. For 3 February
    /// 2001 that would be 010203, which as a number has only five digits, and 123456 is expected
    /// instead.
    /// </summary>
    [Theory]
    [InlineData(2001, 2, 3, 123456)]
    [InlineData(2026, 12, 27, 261227)]
    public void The_sample_is_the_dates_six_digits(int year, int month, int day, int sample) =>
        Assert.Equal(sample, DamageSkinUI.SampleNumber(new DateTime(year, month, day)));

    [Fact]
    public void Seasonal_rows_follow_the_normal_ones_and_the_list_grows_to_fit()
    {
        // A highest skin of 5 means six normal rows, 0 to 5. Row n is centred at -(90 + 150n), so
        // the two owned seasonal skins are rows 6 and 7 at -990 and -1140, and the list is 1140 +
        // 90 = 1230 high.
        using var home = Home(run =>
        {
            run.Stores.Layered.SetInt(DamageExpression.HighDamSkinKey, 5);
            run.Stores.Layered.SetInt(EventDamageSkinMarks.Key(0), EventDamageSkinMarks.OwnedMarker);
            run.Stores.Layered.SetInt(EventDamageSkinMarks.Key(2), EventDamageSkinMarks.OwnedMarker);
            // A stored mark of 1 is not the owned marker, so skin 1001 stays hidden and leaves no
            // gap between 1000 and 1002.
            run.Stores.Layered.SetInt(EventDamageSkinMarks.Key(1), 1);
        });
        // On 14 March no seasonal grant adds a row that would shift the positions.
        SetServerDay(home, new DateTime(2026, 3, 14, 12, 0, 0));
        OpenPanel(home);

        Assert.Equal(-990f, Rect(home, List + "NumberType1000").AnchoredPosition.Y);
        Assert.Equal(-1140f, Rect(home, List + "NumberType1002").AnchoredPosition.Y);
        Assert.False(home.IsShown(List + "NumberType1001"));
        Assert.Equal(new Vector2(720f, 1230f), Rect(home, List.TrimEnd('/')).SizeDelta);
        Assert.Equal(SpriteSheets.MemberPath(DamageSkinUI.SkinSheet(1002), 3), home.Ui.Get<Image>(List + "NumberType1002/N3").SpritePath);
    }

    [Fact]
    public void Only_an_unlocked_skin_not_worn_is_equipped()
    {
        using var home = Home(run => run.Stores.Layered.SetInt(DamageExpression.HighDamSkinKey, 3));
        var ui = Skins(home);
        OpenPanel(home);

        // Three refusals in turn: 4 is above the highest unlocked skin 3, seasonal skin 1 is not
        // owned, and 0 is already worn. None of them may set changedFont.
        ui.SelectDamageType(4);
        ui.SelectEventDamageType(1);
        ui.SelectDamageType(0);
        Assert.False(ui.changedFont);

        home.Ui.Tap(List + "NumberType2");
        // The worn skin and its stored value must change together, or the choice would be lost at
        // the next load.
        Assert.Equal((2, 2), (ui.nowEquipedDamSkin, home.Run.Stores.Layered.GetInt(EnvironmentSet.DamageSkinKey)));
        Assert.Equal(Rgba.White, home.Ui.Get<Text>(List + "NumberType2/Image/Text").Color);
        Assert.Equal(ui.normalColor, home.Ui.Get<Text>(List + "NumberType0/Image/Text").Color);
    }

    [Fact]
    public void A_skin_picked_in_the_pause_panel_draws_the_next_damage_numbers()
    {
        using var battle = new BattleRun().Enter(b => b.Run.Stores.Layered.SetInt(DamageExpression.HighDamSkinKey, 4));
        var ui = battle.Managers.GetComponent<DamageSkinUI>()!;
        var numbers = battle.Managers.GetComponent<DamageExpression>()!;
        ui.DamageSkinPanel(true);
        Assert.True(battle.World.Find("Canvas2/PausePanel/DamageSkinPanel")!.ActiveSelf);

        ui.SelectDamageType(3);
        // Picking a skin only changes the panel's choice. The battle's damage numbers take it over
        // when the panel closes, so the check is made before and after.
        Assert.NotEqual(3, numbers.nowEquipedDamSkin);
        ui.DamageSkinPanel(false);

        Assert.Equal(3, numbers.nowEquipedDamSkin);
    }

    private static HomeRun Home(Action<GameRun>? before = null) => new(before);

    private static DamageSkinUI Skins(HomeRun home) => home.Managers.GetComponent<DamageSkinUI>()!;

    /// <summary>
    /// Both values are needed: with connectedServer false the panel grants nothing.
    /// </summary>
    private static void SetServerDay(HomeRun home, DateTime day)
    {
        home.Run.Timer.connectedServer = true;
        home.Run.Timer.nowServerTime = day;
    }

    /// <summary>
    /// The start popups are closed before the settings open, because the skin button is tapped
    /// inside the settings popup. It can be called again after the back key to reopen the panel.
    /// </summary>
    private static void OpenPanel(HomeRun home)
    {
        home.CloseStartPopups();
        home.Home.ClickSettingButton(true);
        home.Ui.Tap("Canvas/Panel/SettingPanel/Popup/DamageSkinBt");
    }

    private static RectTransform Rect(HomeRun home, string path) => home.Ui.Get<RectTransform>(path);
}
