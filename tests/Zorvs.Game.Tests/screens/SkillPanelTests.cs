/*
 * Plays through the home spell panel by tapping its real buttons and reading back the player's
 * data, the texts, the icon materials and the blocking overlay. Most tests start from Open, which
 * prepares one spell's tier, level and count, gives plenty of gold and no gems, and opens the
 * panel on that spell. A test that needs an exact balance sets it afterwards. Reinforcing blocks
 * the screen for a moment, so tests that go on tapping step 0.3 seconds first.
 */
using Zorvs.Engine.UI;

namespace Zorvs.Game.Tests.Screens;

/// <summary>The home spell panel: buying, reinforcing, the caps by tier, the level buttons and the upgrade markers.</summary>
public sealed class SkillPanelTests
{
    /// <summary>
    /// The trailing slash lets child names be appended directly. The touch blocker and the message
    /// popup live outside this box and are addressed by full paths.
    /// </summary>
    private const string Box = "Canvas/Panel/SkillPanel/Popup/";
    /// <summary>
    /// Some paths below spell out Skill3, so changing this number means changing those paths as
    /// well.
    /// </summary>
    private const int Spell = 3;

    [Fact]
    public void Opening_with_no_selection_shows_spell_zero_and_pushes_the_spell_status()
    {
        using var home = new HomeRun();
        home.Ui.Tap("Canvas/MenuPanel/SkillBt");

        Assert.True(home.IsShown("Canvas/Panel/SkillPanel"));
        Assert.Equal(0, home.Home.GetNowSelectSkill());
        // The entry at nowNum is the current top of the back-key stack, and it is what makes the
        // next back press close this panel.
        Assert.Equal(AndroidBackButton.Status.Skill, home.Back.nowStatus[home.Back.nowNum]);
        home.PressBack();
        Assert.False(home.IsShown("Canvas/Panel/SkillPanel"));
    }

    [Fact]
    public void An_unowned_spell_shows_its_gem_price_and_no_seal_or_level_buttons()
    {
        using var home = Open(Spell);

        Assert.Equal(0, home.Player.GetSkillLevel(Spell));
        Assert.Equal(ScriptLocalization.Buy, home.Ui.TextOf(Box + "BuyReinforceBt/Text"));
        // The price is compared with the number the player object reports, followed by the letter
        // Z, so the test holds whatever the spell costs.
        Assert.Contains(home.Player.GetZorvCost(Spell) + "Z", home.Ui.TextOf(Box + "ReinforceTx"));
        Assert.False(home.IsShown(Box + "SealBt"));
        Assert.False(home.IsShown(Box + "PlusBt"));
        Assert.False(home.IsShown(Box + "MinusBt"));
    }

    [Fact]
    public void Buying_shows_plus_two_whatever_the_bonus_levels_and_a_redraw_the_real_next_level()
    {
        using var home = Open(Spell);
        // The bonus of four is there to tell the two texts apart. Right after the purchase the
        // label reads +2 regardless of the bonus; a redraw counts the learned level 1, the next
        // step 1 and the bonus 4, which gives +6.
        home.Player.plusSkillLv = 4;
        // Ten gems above the price make the deduction visible: exactly ten must remain.
        home.Player.haveZorvs = home.Player.GetZorvCost(Spell) + 10;

        home.Ui.Tap(Box + "BuyReinforceBt");

        Assert.Equal(1, home.Player.GetSkillLevel(Spell));
        Assert.Equal(10, home.Player.haveZorvs);
        Assert.Equal("+2", home.Ui.TextOf(Box + "SkillIconImg/Reinforce2Tx"));
        Assert.Equal(ScriptLocalization.Reinforce, home.Ui.TextOf(Box + "BuyReinforceBt/Text"));
        Assert.True(home.IsShown(Box + "SealBt"));
        Assert.True(home.Home.useItems);
        home.Home.SetSkillPanel(Spell);
        Assert.Equal("+6", home.Ui.TextOf(Box + "SkillIconImg/Reinforce2Tx"));
    }

    [Fact]
    public void Too_few_gems_change_nothing_and_say_so()
    {
        using var home = Open(Spell);
        // One gem short is the closest failing case. The balance must stay untouched, so a refusal
        // may not take a partial payment.
        home.Player.haveZorvs = home.Player.GetZorvCost(Spell) - 1;

        home.Ui.Tap(Box + "BuyReinforceBt");

        Assert.Equal(0, home.Player.GetSkillLevel(Spell));
        Assert.Equal(home.Player.GetZorvCost(Spell) - 1, home.Player.haveZorvs);
        Assert.Equal(ScriptLocalization.ZorvErrorMent, home.Ui.TextOf("Canvas/PopupPanelInHome/Popup/Ment"));
    }

    [Theory]
    [InlineData(0, 25, "MAX")]
    [InlineData(1, 35, "<color='#F700BDFF'>MAX</color>")]
    [InlineData(2, 55, "<color='#C644FFFF'>MAX</color>")]
    [InlineData(3, 350, "<color='#F3177EFF'>MAX</color>")]
    public void The_last_reinforcement_below_the_tier_cap_reaches_max_and_the_next_touch_is_refused(int tier, int cap, string max)
    {
        // The spell starts one level below the cap, for example at 24 for tier 0, so a single
        // reinforcement reaches 25.
        using var home = Open(Spell, tier, cap - 1);
        // The gold is set to exactly one reinforcement, which proves that an equal balance is
        // enough and lets the balance end at zero.
        home.Player.haveGolds = home.Player.GetCost(Spell);

        home.Ui.Tap(Box + "BuyReinforceBt");
        home.Run.Host.StepSeconds(0.3f);

        Assert.Equal(cap, home.Player.GetSkillLevel(Spell));
        Assert.Equal(ScriptLocalization.HighLevel, home.Ui.TextOf(Box + "BuyReinforceBt/Text"));
        // The raw text is compared because the colour tags around MAX differ by tier and are part
        // of what is expected.
        Assert.Equal(max, home.Ui.RawTextOf(Box + "SkillIconImg/Reinforce2Tx"));
        Assert.Equal(BigLong.zero, home.Player.haveGolds);

        // The gold is now zero, yet the message expected is the one about the level, so the cap is
        // reported ahead of the missing gold.
        home.Ui.Tap(Box + "BuyReinforceBt");
        home.Run.Host.StepSeconds(0.3f);
        Assert.Equal(cap, home.Player.GetSkillLevel(Spell));
        Assert.Contains(ScriptLocalization.SkillHighLevelMent!, home.Ui.TextOf("Canvas/PopupPanelInHome/Popup/Ment"));
    }

    [Fact]
    public void Two_touches_within_the_lock_reinforce_once()
    {
        using var home = Open(Spell, 0, 5);

        home.Ui.Tap(Box + "BuyReinforceBt");
        // The second tap follows with no time stepped between, so it falls within the lock and the
        // level goes from 5 to 6, not 7.
        home.Ui.Tap(Box + "BuyReinforceBt");
        Assert.Equal(6, home.Player.GetSkillLevel(Spell));

        // After 0.3 seconds the blocker is gone and a further tap counts again, taking the level
        // to 7.
        home.Run.Host.StepSeconds(0.3f);
        Assert.False(home.IsShown("Canvas/DontTouch"));
        home.Ui.Tap(Box + "BuyReinforceBt");
        Assert.Equal(7, home.Player.GetSkillLevel(Spell));
    }

    [Fact]
    public void Too_little_gold_unblocks_the_screen_and_keeps_the_level()
    {
        using var home = Open(Spell, 0, 5);
        home.Player.haveGolds = BigLong.zero;

        home.Ui.Tap(Box + "BuyReinforceBt");

        Assert.Equal(5, home.Player.GetSkillLevel(Spell));
        // A refused reinforcement must leave no blocker behind. This is read right after the tap
        // with no time stepped, unlike the successful case.
        Assert.False(home.IsShown("Canvas/DontTouch"));
        Assert.Equal(ScriptLocalization.GoldErrorMent, home.Ui.TextOf("Canvas/PopupPanelInHome/Popup/Ment"));
    }

    [Fact]
    public void The_level_buttons_move_the_level_in_use_within_one_and_the_learned_level()
    {
        using var home = Open(Spell, 0, 3);
        Assert.True(home.IsShown(Box + "MinusBt"));
        // The level in use starts equal to the learned level 3, so there is nothing to raise and
        // the plus button is hidden.
        Assert.False(home.IsShown(Box + "PlusBt"));

        home.Ui.Tap(Box + "MinusBt");
        // Two taps go from 3 to 2 and then to 1, the lowest level allowed, where the minus button
        // disappears and the plus button has come back.
        home.Ui.Tap(Box + "MinusBt");

        Assert.Equal(1, home.Player.GetSelectSkillLevel(Spell));
        Assert.False(home.IsShown(Box + "MinusBt"));
        Assert.True(home.IsShown(Box + "PlusBt"));
        home.Ui.Tap(Box + "PlusBt");
        Assert.Equal(2, home.Player.GetSelectSkillLevel(Spell));
    }

    [Theory]
    [InlineData(0, 2, 2)]
    [InlineData(1, 6, 3)]
    [InlineData(2, 6, 0)]
    [InlineData(3, 9, 0)]
    public void The_progress_markers_follow_the_count_and_the_tier(int tier, int count, int shown)
    {
        using var home = Open(Spell, tier, 1, count);

        // This counts how many of the three markers are visible, not which ones. Tier 0 with a
        // count of 2 shows two and tier 1 with a count of 6 shows three, while the same 6 at tier
        // 2 shows none.
        Assert.Equal(shown, Enumerable.Range(0, 3).Count(i => home.IsShown(Box + "SkillIconImg/hidden" + i)));
    }

    [Fact]
    public void An_affordable_upgrade_is_highlighted_until_it_is_no_longer_affordable()
    {
        using var home = Open(Spell, 0, 5);
        var edge = home.Ui.Get<Image>(Box + "BuyReinforceBt/Edge");
        var icon = home.Ui.Get<Image>(Box + "TopIcons/Panel/InPanel/Skill3/Img");
        Assert.Equal("Materials/UpPossibleMat", edge.Material);
        Assert.Equal("Materials/UpPossibleMat", icon.Material);

        // Exactly one reinforcement's worth of gold remains, so the tap spends it all and the next
        // one cannot be paid for. Both highlights must then drop their material at once.
        home.Player.haveGolds = home.Player.GetCost(Spell);
        home.Ui.Tap(Box + "BuyReinforceBt");

        Assert.Null(edge.Material);
        Assert.Null(icon.Material);
        // The wait lets the touch lock pass, as the close button could not be reached while the
        // screen is blocked.
        home.Run.Host.StepSeconds(0.3f);
        home.Ui.Tap(Box + "CloseBt");
        Assert.False(home.IsShown("Canvas/Panel/StatusPanelPos/SkillEdge"));
        Assert.False(home.Home.useItems);
    }

    [Fact]
    public void The_menu_edge_lights_a_second_after_entry_when_a_spell_is_affordable()
    {
        using var home = new HomeRun();
        home.Player.haveZorvs = 1_000_000;
        // The 1.1 seconds cover the one-second delay after entry. Gems are enough here because
        // buying a spell is an affordable upgrade too.
        home.Run.Host.StepSeconds(1.1f);

        var edge = home.Ui.Get<Image>("Canvas/Panel/StatusPanelPos/SkillEdge");
        Assert.True(edge.GameObject.ActiveSelf);
        Assert.Equal("Materials/UpPossibleMat", edge.Material);
    }

    [Fact]
    public void The_selected_icon_stays_lit_after_a_purchase_and_a_reinforcement()
    {
        using var home = Open(Spell);
        var icon = home.Ui.Get<Image>(Box + "TopIcons/Panel/InPanel/Skill3/Img");
        home.Player.haveZorvs = home.Player.GetZorvCost(Spell);

        home.Ui.Tap(Box + "BuyReinforceBt");
        Assert.Equal(home.Home.selectColor, icon.Color);

        // The purchase leaves a message popup open, which is closed first so that the next tap
        // reaches the panel's button.
        home.Ui.Tap("Canvas/PopupPanelInHome/Popup/CloseBt");
        home.Ui.Tap(Box + "BuyReinforceBt");
        Assert.Equal(2, home.Player.GetSkillLevel(Spell));
        Assert.Equal(home.Home.selectColor, icon.Color);
        // The selection colour belongs to the panel's icon only; the same spell's icon outside the
        // panel keeps the unselected colour.
        Assert.Equal(home.Home.unselectSkillColor, home.Ui.Get<Image>("Canvas/SkillIcons/Skill3").Color);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_reinforcement_plays_the_tiers_burst_over_the_large_icon_and_the_burst_goes_away(int tier)
    {
        using var home = Open(Spell, tier, 5);
        var icon = home.Ui.Find(Box + "SkillIconImg").Transform;

        home.Ui.Tap(Box + "BuyReinforceBt");

        var burst = icon.Find("SkillUpgradeEffect(Clone)");
        Assert.NotNull(burst);
        // The expected colour comes from a fresh instance of the tier's own template, so the test
        // follows the template if its colour changes. The burst's object name is the same for both
        // tiers and could not tell them apart.
        Assert.Equal(home.World.Templates.Instantiate(home.Home.skillUpgrdaeEffect[tier]!).GetComponent<Engine.Rendering.ParticleEffect>()!.StartColor,
            burst.GameObject.GetComponent<Engine.Rendering.ParticleEffect>()!.StartColor);
        home.Run.Host.StepSeconds(1.0);
        // The burst has to remove itself within a second, or repeated reinforcements would pile
        // effects up on the icon.
        Assert.Null(icon.Find("SkillUpgradeEffect(Clone)"));
    }

    [Fact]
    public void A_spell_priced_at_no_gems_is_bought_for_nothing()
    {
        using var home = Open(1);
        // Open only raises levels and cannot take one away, so the learned level and the level in
        // use are cleared by hand. The panel is then redrawn to offer the purchase again.
        home.Player.spells[1].lv = 0;
        home.Player.spells[1].selectLv = 0;
        home.Player.haveZorvs = 0;
        home.Home.SetSkillPanel(1);
        Assert.Equal(0, home.Player.GetZorvCost(1));

        // With no gems and a price of zero the tap must still succeed, so a zero price is not
        // treated as an unavailable purchase.
        home.Ui.Tap(Box + "BuyReinforceBt");

        Assert.Equal(1, home.Player.GetSkillLevel(1));
        Assert.Equal(ScriptLocalization.Reinforce, home.Ui.TextOf(Box + "BuyReinforceBt/Text"));
    }

    [Fact]
    public void The_seal_and_detail_buttons_open_their_panels()
    {
        using var home = Open(Spell, 2, 5);

        home.Ui.Tap(Box + "SealBt");
        Assert.True(home.IsShown(Box + "SealPopup"));
        home.PressBack();
        home.Ui.Tap(Box + "DetailBt");
        Assert.True(home.IsShown(Box + "DetailSkillPopup"));
    }

    // The home screen with the spell panel open on spell sn at a tier and level, with plenty of gold.
    // The texts a reinforcement rewrites: the name with its level, the description's mana and damage, the short level
    // and the next level's damage, mana and gold cost.
    [Theory]
    [InlineData(450, 800)]
    [InlineData(720, 1280)]
    public void A_reinforcements_toast_keeps_off_the_texts_it_has_just_changed_and_off_the_buttons(int width, int height)
    {
        using var home = Open(Spell, 0, 5, size: (width, height));
        // The cost text is kept so that the later comparison proves it was rewritten; otherwise
        // the toast would be measured against texts that had not changed.
        string costs = home.Ui.TextOf(Box + "ReinforceTx");

        home.Ui.Tap(Box + "BuyReinforceBt");
        home.Run.Host.StepSeconds(0.3f);

        Assert.NotEqual(costs, home.Ui.TextOf(Box + "ReinforceTx"));
        var toast = UiLayout.ScreenRectOf(home.World.Find("Canvas/CountPopup")!);
        Assert.True(home.IsShown("Canvas/CountPopup"));
        // Only the top and bottom edges are held against the window height. The text and button
        // checks that follow cover the rest.
        Assert.True(toast.Y >= 0f && toast.Bottom <= height, $"the toast {toast} leaves the {width}x{height} window");
        foreach (string text in new[] { "TitleTx", "MentTx", "ReinforceTx", "SkillIconImg/Reinforce2Tx" })
        {
            Assert.True(toast.Intersect(UiLayout.ScreenRectOf(home.World.Find(Box + text)!)).IsEmpty, $"the toast {toast} lies over {text}");
        }

        foreach (var button in home.World.Find("Canvas/Panel/SkillPanel")!.GetComponentsInChildren<Button>())
        {
            // Hidden or disabled buttons are passed over, since covering them takes nothing away
            // from the player.
            if (button.IsActiveAndEnabled && button.IsInteractable)
            {
                Assert.True(toast.Intersect(UiLayout.ScreenRectOf(button.GameObject)).IsEmpty, $"the toast {toast} lies over {button.GameObject.Name}");
            }
        }
    }

    /// <summary>
    /// Returns a home screen the caller must dispose. With the default level of 0 the spell keeps
    /// whatever level it starts with.
    /// </summary>
    private static HomeRun Open(int sn, int tier = 0, int level = 0, int count = 0, (int Width, int Height)? size = null)
    {
        var home = new HomeRun(run =>
        {
            // Without a size the window keeps its default; otherwise it is set through the
            // constructor's callback and not on the finished home screen.
            if (size is { } window)
            {
                (run.World.Screen.Width, run.World.Screen.Height) = window;
            }
        });
        var player = home.Player;
        player.spells[sn].hidden = tier;
        player.spells[sn].hiddenCnt = count;
        // Levels are gained one by one through the player's own method, starting from the present
        // level, so a spell that already has the level or more is left alone.
        for (int i = player.GetSkillLevel(sn); i < level; i++)
        {
            player.SkillLevelUp(sn);
        }

        // The balances are set after the levelling, so they are what the test starts with whatever
        // happened before.
        player.haveGolds = new BigLong(1, 30);
        player.haveZorvs = 0;
        // The selection has to be made before the panel opens, since opening it without one shows
        // spell zero.
        home.Home.nowSelectSkill = sn;
        home.Home.SkillButton(true);
        return home;
    }
}
