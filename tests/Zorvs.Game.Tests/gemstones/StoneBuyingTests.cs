/*
 * Plays purchases on the stone screen with a simulated clock and queued draws. A test opens the
 * purchase panel with a set number of gems, taps BuyBt and steps time: the result falls between
 * 2.7 and 2.85 seconds, and the input blocker is gone by 3.35. Gems are checked twice, at the tap
 * and again at the result, so both refusals are covered. OpenPurchase has to come before the tap,
 * since it sets both the type and the gems.
 */
using Status = Zorvs.AndroidBackButton.Status;

namespace Zorvs.Game.Tests.Gemstones;

/// <summary>The purchase roll: the odds of one draw, the price taken at the result, the blocker and the back key during it.</summary>
public sealed class StoneBuyingTests
{
    /// <summary>
    /// The draw picks a band: below 120 is 0, from 120 is 1, from 450 is 2, from 860 is 3 and from
    /// 990 is 4. Type 1 with 859 gives rank 1 + 2 = 3, and 860 gives rank 4, where the rare effect
    /// begins.
    /// </summary>
    [Theory]
    [InlineData(0, 119, 0, false)]
    [InlineData(0, 120, 1, false)]
    [InlineData(0, 449, 1, false)]
    [InlineData(0, 450, 2, false)]
    [InlineData(1, 859, 3, false)]
    [InlineData(1, 860, 4, true)]
    [InlineData(2, 0, 2, false)]
    [InlineData(2, 989, 5, true)]
    [InlineData(2, 990, 6, true)]
    [InlineData(2, 995, 6, true)]
    public void One_draw_picks_the_band_and_the_rank_is_the_type_plus_the_band(int type, int draw, int rank, bool rare)
    {
        using var screen = new StoneScreen().Open();
        int price = new[] { 2000, 13000, 90000 }[type];
        screen.OpenPurchase(type, price);
        screen.Ui.Tap(StoneScreen.BuyTwo + "BuyBt");

        Assert.True(screen.IsShown("Canvas/DontTouch"));
        screen.Home.Run.StepSeconds(2.7);
        // The roll is still running and the gems are untouched, because the price is taken
        // together with the result.
        Assert.Equal(price, screen.Player.haveZorvs);
        screen.Random.Enqueue(draw);
        screen.Home.Run.StepSeconds(0.15);
        // The result uses exactly the one draw queued for it.
        Assert.Equal(0, screen.Random.Remaining);
        Assert.Equal(0, screen.Player.haveZorvs);
        Assert.Equal(1, screen.Stones.GetNowHaveZovrStones(rank));
        Assert.Equal(rare, screen.IsShown(StoneScreen.BuyTwo + "BuyBt/RareEffect"));
        Assert.EndsWith("0 -> 1", screen.Ui.TextOf(StoneScreen.BuyTwo + "ContentsTx"));
        Assert.Equal(ZorvStoneLooks.Picture(rank), screen.Ui.Get<Engine.UI.Image>(StoneScreen.BuyTwo + "BuyBt/BuyZorvStone").SpritePath);

        screen.Home.Run.StepSeconds(0.5);
        Assert.False(screen.IsShown("Canvas/DontTouch"));
        Assert.True(screen.IsShown(StoneScreen.BuyTwo + "BuyBt/RetryTx"));
    }

    [Fact]
    public void During_a_roll_the_back_key_leaves_the_panel_open_and_the_next_buy_re_arms_the_picture()
    {
        using var screen = new StoneScreen().Open();
        // 5000 gems pay for two buys at 2000 and leave the 1000 checked at the end.
        screen.OpenPurchase(0, 5000);
        screen.Ui.Tap(StoneScreen.BuyTwo + "BuyBt");

        screen.Home.PressBack();
        Assert.True(screen.IsShown(StoneScreen.Main + "/BuyZorvStoneTwo"));
        Assert.Equal(Status.ZorvStoneBuyTwo, screen.Home.Back.nowStatus[screen.Home.Back.nowNum]);

        // Long enough for the whole roll to end. The picture's animator is switched off by then,
        // so the next buy has to enable it again.
        screen.Home.Run.StepSeconds(3.4);
        var picture = screen.Ui.Get<Engine.Rendering.Animator>(StoneScreen.BuyTwo + "BuyBt/BuyZorvStone");
        Assert.False(picture.Enabled);
        screen.Ui.Tap(StoneScreen.BuyTwo + "BuyBt");
        // Opening the panel sends "normal" and the first tap "buy". The second buy must send
        // "normal" again before "buy" to restart the picture.
        Assert.Equal(["normal", "buy", "normal", "buy"], picture.TriggerHistory);
        Assert.True(picture.Enabled);

        screen.Home.Run.StepSeconds(3.4);
        Assert.Equal(1000, screen.Player.haveZorvs);
        screen.Home.PressBack();
        Assert.False(screen.IsShown(StoneScreen.Main + "/BuyZorvStoneTwo"));
        Assert.Equal(Status.ZorvStoneBuyOne, screen.Home.Back.nowStatus[screen.Home.Back.nowNum]);
    }

    [Theory]
    [InlineData(0, "ZorvStoneCreateNormal", " : 2,000 Z", "normal")]
    [InlineData(1, "ZorvStoneCreateHigh", " : 13,000 Z", "premium")]
    [InlineData(2, "ZorvStoneCreateVeryHigh", " : 90,000 Z", "premium2")]
    public void Each_buy_shows_its_title_price_and_stone(int type, string title, string cost, string trigger)
    {
        using var screen = new StoneScreen().Open();
        // The panel opens even with no gems; the price matters only once the buy button is tapped.
        screen.OpenPurchase(type, 0);

        Assert.Equal(LocalizationService.GetTranslation(title), screen.Ui.TextOf(StoneScreen.BuyTwo + "TitleTx"));
        Assert.Equal(ScriptLocalization.Cost + cost, screen.Ui.TextOf(StoneScreen.BuyTwo + "CostTx"));
        Assert.Equal(trigger, screen.Ui.Get<Engine.Rendering.Animator>(StoneScreen.BuyTwo + "BuyBt/BuyZorvStone").LastTrigger);
    }

    [Theory]
    [InlineData(1, 13_000)]
    [InlineData(2, 90_000)]
    public void One_gem_short_of_the_dearer_buys_starts_no_roll(int type, int price)
    {
        using var screen = new StoneScreen().Open();
        screen.OpenPurchase(type, price - 1);
        screen.Ui.Tap(StoneScreen.BuyTwo + "BuyBt");
        Assert.False(screen.Screen.randomZorvStoneOn);
        Assert.Equal(price - 1, screen.Player.haveZorvs);
        Assert.Equal(ScriptLocalization.ZorvErrorMent, screen.ToastText);

        screen.Player.haveZorvs = price;
        // The refusal's popup is tapped first, then the buy is tried again with the exact price.
        screen.Ui.Tap("Canvas/CountPopup");
        screen.Ui.Tap(StoneScreen.BuyTwo + "BuyBt");
        screen.Home.Run.Host.StepFrame();
        Assert.True(screen.IsShown("Canvas/DontTouch"));
    }

    [Fact]
    public void Gems_spent_before_the_result_refuse_the_stone_and_too_few_gems_start_no_roll()
    {
        using var screen = new StoneScreen().Open();
        screen.OpenPurchase(0, 1999);
        screen.Ui.Tap(StoneScreen.BuyTwo + "BuyBt");
        Assert.False(screen.Screen.randomZorvStoneOn);
        Assert.Equal(ScriptLocalization.ZorvErrorMent, screen.ToastText);

        screen.Player.haveZorvs = 2000;
        screen.Ui.Tap("Canvas/CountPopup");
        screen.Ui.Tap(StoneScreen.BuyTwo + "BuyBt");
        screen.Home.Run.Host.StepFrame();
        Assert.True(screen.IsShown("Canvas/DontTouch"));
        // Spending one gem after the roll has begun leaves 1999, so the check at the result fails
        // although the one at the tap passed.
        screen.Player.UseZorvs(1);
        screen.Home.Run.StepSeconds(3.4);

        Assert.Equal(1999, screen.Player.haveZorvs);
        Assert.All(Enumerable.Range(0, 7), r => Assert.Equal(0, screen.Stones.GetNowHaveZovrStones(r)));
        Assert.Equal(ScriptLocalization.ZorvErrorMent, screen.ToastText);
        // The blocker must be lifted after a refused result too, or the screen would stay locked.
        Assert.False(screen.IsShown("Canvas/DontTouch"));
    }
}
