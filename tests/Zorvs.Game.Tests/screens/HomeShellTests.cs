/*
 * Covers the parts of the home screen around its panels: volume rows, advert offer, review reward,
 * version block, top bar, start button and background effects. Most tests start a HomeRun, act
 * through a tap or a direct call on HomeUI and compare the screen with both the live player and
 * the stored values. What is chosen at entry, such as the background effect, needs Reload after
 * the state has been changed.
 */
using System.Globalization;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.UI;

namespace Zorvs.Game.Tests.Screens;

/// <summary>The home screen's frame: volume rows, the advert offer, the review reward, the version block, the menu.</summary>
public sealed class HomeShellTests
{
    [Fact]
    public void The_music_row_stops_at_mute_and_at_four()
    {
        using var home = new HomeRun();
        home.Home.ClickSettingButton(true);
        // Four presses bring the row down to mute, which is level -1 and not 0; the value is
        // stored as well as shown.
        for (int i = 0; i < 4; i++)
        {
            home.Ui.Tap("Canvas/Panel/SettingPanel/Popup/BGMBt/MinusBt");
        }

        Assert.Equal(-1, home.Home.bgmLv);
        Assert.Equal(-1, home.World.Stores.Base.GetInt("BGMLv"));
        Assert.All(Marks(home, "BGMBt"), c => Assert.True(c.R < 0.2f));

        // Five steps lead from -1 to 4; the two extra ones must change nothing.
        for (int i = 0; i < 7; i++)
        {
            home.Home.ChangeBGMVolume(1);
        }

        Assert.Equal(4, home.Home.bgmLv);
        Assert.All(Marks(home, "BGMBt"), c => Assert.True(c.R > 0.7f));
        // An argument of 0 lowers the volume, where 1 raised it above; three steps down end at
        // mute.
        home.Home.ChangeSoundEffectVolume(0);
        home.Home.ChangeSoundEffectVolume(0);
        home.Home.ChangeSoundEffectVolume(0);
        Assert.Equal(-1, home.Home.soundEffectLv);
    }

    /// <summary>
    /// The cases sit on both sides of each level step. An over-level replaces the level's amount
    /// with 100 plus 5 for each full hundred: 99 gives 100, 250 gives 100 + 2 * 5 = 110, and 1000
    /// gives 150.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 25)]
    [InlineData(199, 0, 25)]
    [InlineData(200, 0, 40)]
    [InlineData(499, 0, 40)]
    [InlineData(500, 0, 50)]
    [InlineData(799, 0, 50)]
    [InlineData(800, 0, 60)]
    [InlineData(1199, 0, 60)]
    [InlineData(1200, 0, 70)]
    [InlineData(1799, 0, 70)]
    [InlineData(1800, 0, 80)]
    [InlineData(2399, 0, 80)]
    [InlineData(2400, 0, 95)]
    [InlineData(3000, 1, 100)]
    [InlineData(3000, 99, 100)]
    [InlineData(3000, 100, 105)]
    [InlineData(3000, 250, 110)]
    [InlineData(2400, 1000, 150)]
    public void The_advert_offer_grows_with_level_and_over_level(int level, int overLevel, int zorvs)
    {
        Assert.Equal(zorvs, AdsZorvOffer.For(level, overLevel));
    }

    [Fact]
    public void The_advert_offer_names_its_gems()
    {
        using var home = new HomeRun();
        home.Home.SetAdsZorvRewardPanel(true);

        // A new player is at level 1 with no over-level, which is the lowest offer of 25.
        Assert.Equal(TermText.Fill(ScriptLocalization.AdsAndGetRewardMent2, "{zorv}", "25"), home.Ui.TextOf("Canvas/AdsZorvRewardPanel/Popup/Ment"));
        Assert.Equal(ScriptLocalization.GetReward, home.Ui.TextOf("Canvas/AdsZorvRewardPanel/Popup/OkBt/Text"));
    }

    [Fact]
    public void The_review_reward_is_paid_once()
    {
        using var home = new HomeRun();
        int before = home.Player.haveZorvs;
        home.Home.CallReviewPopup();
        home.Run.Host.StepFrame();
        Assert.True(home.IsShown("Canvas/ReviewPopup"));

        home.Home.MoveReviewPage();
        home.Run.Host.StepSeconds(0.2);
        // Comes 0.2 seconds after the first call and the third a full second later; the three
        // together must pay just once.
        home.Home.MoveReviewPage();
        home.Run.Host.StepSeconds(1);
        home.Home.MoveReviewPage();
        home.Run.Host.StepSeconds(1);

        Assert.Equal(before + 500, home.Player.haveZorvs);
        // The gain is checked in the store too, since a reward held only in memory would be lost
        // at the next start.
        Assert.Equal(before + 500, home.World.Stores.Layered.GetInt(PlayerKeys.HaveZorvs));
        Assert.Equal(123, home.World.Stores.Layered.GetInt("ReviewChk"));
        Assert.Equal(500, home.World.Stores.Base.GetInt("PZEtc"));
        Assert.Equal(500, home.World.Stores.Base.GetInt("PZAmount"));
        Assert.Equal(ScriptLocalization.ReviewOkMent, home.Ui.TextOf("Canvas/ReviewPopup/Popup/MainMent"));

        home.Home.CloseReviewPopup();
        // Once the reward is paid, asking for the popup again leaves it closed.
        home.Home.CallReviewPopup();
        home.Run.Host.StepFrame();
        Assert.False(home.IsShown("Canvas/ReviewPopup"));
    }

    [Fact]
    public void A_newer_save_version_blocks_the_home_screen()
    {
        using var home = new HomeRun(run =>
        {
            run.Stores.Base.SetInt(PlayerKeys.PlayerLevel, 5);
            // The number must be stored before the start, when it is compared; it comes back as
            // the last digits of the error text.
            run.Stores.Layered.SetInt(PlayerKeys.VersionNumber, 305);
        });

        Assert.True(home.IsShown("Canvas/PopupPanelInHome"));
        Assert.Equal(
            "<color='#DB0000'>" + ScriptLocalization.VersionError + "</color>\n\nError : s170305",
            home.Ui.RawTextOf("Canvas/PopupPanelInHome/Popup/Ment"));
        Assert.True(home.IsShown("Canvas/DontTouch"));
        // The touch is tested at the centre of the close button: the cover must be hit first, so
        // the message can't be dismissed.
        var close = home.Ui.Get<Image>("Canvas/PopupPanelInHome/Popup/CloseBt").ScreenRect.Center;
        Assert.Equal("DontTouch", home.Ui.Ui.Raycast(close)!.GameObject.Name);
    }

    [Fact]
    public void The_status_bar_shows_level_gold_and_gems_and_every_menu_is_usable()
    {
        using var home = new HomeRun();

        Assert.Equal(ScriptLocalization.HomeLevel + " 1", home.Ui.TextOf("Canvas/TopBar/LevelTx"));
        Assert.Equal(home.Player.haveGolds.ToDotThreeStringSize() + " G", home.Ui.TextOf("Canvas/TopBar/GoldTx"));
        Assert.Equal("10 Z", home.Ui.TextOf("Canvas/TopBar/ZorvTx"));
        var menu = home.World.Find("Canvas/MenuPanel")!.Transform;
        // Children without a Button are filtered out, and the object's name is passed on so that a
        // failure tells which menu is locked.
        Assert.All(Enumerable.Range(0, menu.ChildCount).Select(i => menu.GetChild(i).GameObject.GetComponent<Button>()).OfType<Button>(), b => Assert.True(b.Interactable, b.GameObject.Name));
    }

    [Fact]
    public void The_status_bar_follows_gold_income_at_home()
    {
        using var home = new HomeRun();
        var before = home.Ui.TextOf("Canvas/TopBar/GoldTx");

        home.Player.GetGolds(new BigLong(5_000_000, 2));
        home.Run.Host.StepFrame();

        // Makes sure the gain is large enough to alter the shortened number; otherwise the next
        // check could pass on a text that was never refreshed.
        Assert.NotEqual(before, home.Ui.TextOf("Canvas/TopBar/GoldTx"));
        Assert.Equal(home.Player.haveGolds.ToDotThreeStringSize() + " G", home.Ui.TextOf("Canvas/TopBar/GoldTx"));
    }

    [Fact]
    public void The_start_button_loads_the_main_stage()
    {
        using var home = new HomeRun();
        home.Ui.Tap("Canvas/StartBt");
        // The home button just opens the dungeon choice; the start button inside that panel begins
        // the stage.
        home.Ui.Tap(SelectDungeonUI.PanelPath + "/Popup/StartBt");
        // Loading takes a number of frames, so up to 600 are allowed before the scene is checked.
        Assert.True(home.Run.StepUntil(() => home.World.Scenes.ActiveSceneName == InGameSceneBuilder.SceneName, 600));

        Assert.Equal(InGameSceneBuilder.SceneName, home.World.Scenes.ActiveSceneName);
        Assert.Equal(0, home.Run.DataManagers.GetComponent<TempSaveData>()!.indunType);
    }

    [Fact]
    public void The_home_start_lights_the_first_spell_icon_and_sets_the_background_effect_of_the_lowest_tier()
    {
        using var home = new HomeRun();
        const string icons = "Canvas/Panel/SkillPanel/Popup/TopIcons/Panel/InPanel/";

        // The first spell's icon starts lit, every other one grey when owned and dark when not.
        Assert.Equal(Rgba.White, home.Ui.Get<Image>(icons + "Skill0/Img").Color);
        for (int sn = 1; sn < SpellTable.Count; sn++)
        {
            var expected = home.Player.HaveSkill(sn) ? new Rgba(0.8f, 0.8f, 0.8f, 1f) : new Rgba(0.55f, 0.55f, 0.55f, 1f);
            Assert.Equal(expected, home.Ui.Get<Image>(icons + "Skill" + sn.ToString(CultureInfo.InvariantCulture) + "/Img").Color);
        }

        Assert.Equal(["BackEffect0"], BackEffects(home));

        // Every spell gets tier 3 except number 4 with tier 2. BackEffect2 then shows that the
        // lowest tier decides, not the highest or that of the first spell.
        for (int sn = 0; sn < SpellTable.Count; sn++)
        {
            home.Player.spells[sn].hidden = sn == 4 ? 2 : 3;
        }

        // The effect is chosen when home starts, so the new tiers show after a reload.
        Reload(home);
        Assert.Equal(["BackEffect2"], BackEffects(home));
    }

    [Fact]
    public void The_home_screens_looping_effects_keep_moving_in_steps_that_hold_for_frames()
    {
        using var home = new HomeRun();
        var effects = home.World.FindObjectsOfType<ParticleEffect>().Where(e => e.Loop && e.IsPlaying).ToList();
        // These two checks also keep the list from being empty, in which case the check over all
        // effects below would pass without testing anything.
        Assert.Contains(effects, e => e.GameObject.Name.StartsWith("BackEffect", StringComparison.Ordinal));
        Assert.Contains(effects, e => e.GameObject.Name.StartsWith("FireBallSpellIdle", StringComparison.Ordinal));
        var pictures = effects.ToDictionary(e => e, _ => new List<Particle[]>());
        for (int frame = 0; frame < 120; frame++)
        {
            home.Run.Host.StepFrame();
            // Copies the particles of this frame, because the effect goes on changing its own set.
            foreach (var effect in effects)
                pictures[effect].Add([.. effect.Particles]);
        }

        // Two seconds at 60 frames a second: each effect moves, but shows a new picture only every few frames.
        Assert.All(effects, effect =>
        {
            var shown = pictures[effect];
            // 120 pictures give 119 neighbouring pairs. An effect that moved on every frame would
            // count 119 changes and a frozen one 0; both fall outside 5 to 60.
            int changes = Enumerable.Range(1, shown.Count - 1).Count(i => !shown[i].SequenceEqual(shown[i - 1]));
            Assert.InRange(changes, 5, 60);
            // An effect that has run empty would also count as changing, so the last picture must
            // still hold particles.
            Assert.NotEmpty(shown[^1]);
        });
    }

    [Fact]
    public void The_christmas_scenery_has_its_own_background_effect()
    {
        using var home = new HomeRun();
        var events = home.Run.DataManagers.GetComponent<GameEventChecker>()!;
        events.eventOn = true;
        // The event type is static and outlives this run, so the finally block puts it back to -1
        // even when the check fails; other tests would otherwise get the event scenery.
        GameEventChecker.eventType = GameEventChecker.ChristmasEventType;
        try
        {
            Reload(home);
            Assert.Equal(["BackEffectC0"], BackEffects(home));
        }
        finally
        {
            events.eventOn = false;
            GameEventChecker.eventType = -1;
        }
    }

    private static void Reload(HomeRun home)
    {
        home.World.Scenes.LoadScene(HomeSceneBuilder.SceneName);
        // Steps two frames so that the new scene is in place and its start code has run before it
        // is read.
        home.Run.Host.StepFrame();
        home.Run.Host.StepFrame();
    }

    /// <summary>
    /// Searches the whole scene and returns a list, so a second background effect left over by
    /// mistake would fail the comparison. The suffix given to run-time copies is cut off.
    /// </summary>
    private static string[] BackEffects(HomeRun home) =>
        [.. home.World.FindObjectsOfType<ParticleEffect>().Select(e => e.GameObject.Name).Where(n => n.StartsWith("BackEffect", StringComparison.Ordinal)).Select(n => n.Replace("(Clone)", "", StringComparison.Ordinal))];

    /// <summary>
    /// The five marks of a row are children named 0 to 4; dark ones have a low red value and lit
    /// ones a high one.
    /// </summary>
    private static IEnumerable<Rgba> Marks(HomeRun home, string row) =>
        Enumerable.Range(0, 5).Select(i => home.Ui.Get<Image>("Canvas/Panel/SettingPanel/Popup/" + row + "/" + i).Color);
}
