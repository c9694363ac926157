/*
 * Plays the free-gem offer to each of its ends: watched in full, skipped by button or Escape,
 * asked for again too early, and called with an unknown type. StartAdvert brings the home screen
 * to the running advert, and the tests go on from there. The timer's rewardable flag links the
 * steps: the button opens the offer only while it is set, a paid advert clears it, and ten minutes
 * of play set it again. The gem count is read beforehand, so each test checks the difference and
 * not a fixed total.
 */
using Zorvs.Game.Tests.Core;
namespace Zorvs.Game.Tests.Screens;

/// <summary>The home free-gem offer from its button through the advert to the gems, the rest and its countdown.</summary>
public sealed class GemAdvertTests
{
    private const string Button = "Canvas/Panel/AdsZorvBt";
    private const string Offer = "Canvas/AdsZorvRewardPanel";

    [Fact]
    public void A_watched_advert_pays_the_offered_gems_starts_the_rest_and_counts_it_down_on_the_button()
    {
        using var home = new HomeRun();
        long gems = home.Player.haveZorvs;

        StartAdvert(home);
        // Half a second more than the advert lasts, so it has surely ended when the checks begin.
        home.Run.StepSeconds(NewVidraRewardAdsHelper.AdvertSeconds + 0.5);

        Assert.False(home.IsShown(NewVidraRewardAdsHelper.OverlayName));
        // Below player level 200 the offer is 25 gems.
        Assert.True(home.Player.GetPlayerLevel() < 200);
        Assert.Equal(gems + 25, home.Player.haveZorvs);
        Assert.False(home.Run.Timer.rewardable);
        Assert.Equal(1, home.Run.Stores.Base.GetInt("AdsRewardCount"));
        Assert.False(home.IsShown(Offer));
        Assert.Equal(ScriptLocalization.RewardAdsSuccessMent.Fill("{zorv}", "25"), home.Ui.TextOf("Canvas/PopupPanelInHome/Popup/Ment"));
        // Takes just the occupied part of the stack. Only the notice may be on it, so the offer's
        // own entry has to be gone as well as its panel.
        Assert.Equal([AndroidBackButton.Status.PopupPanelInHome], home.Back.nowStatus.Take(home.Back.nowNum + 1));
        Assert.True(home.IsShown(Button + "/Text"));
        // Accepts 10:00 down to 09:50, since a little of the rest may have passed by the time the
        // text is read.
        Assert.Matches("^(10:00|09:5[0-9])$", home.Ui.TextOf(Button + "/Text"));
    }

    [Fact]
    public void A_skipped_advert_pays_nothing_and_the_offer_stays_ready()
    {
        using var home = new HomeRun();
        long gems = home.Player.haveZorvs;

        StartAdvert(home);
        home.Ui.Tap(NewVidraRewardAdsHelper.OverlayName + "/SkipBt");

        Assert.Equal(gems, home.Player.haveZorvs);
        Assert.True(home.Run.Timer.rewardable);
        Assert.True(home.IsShown(Offer));
    }

    [Fact]
    public void Escape_skips_the_advert_as_its_skip_button_does_and_leaves_the_offer_open()
    {
        using var home = new HomeRun();
        long gems = home.Player.haveZorvs;

        StartAdvert(home);
        Assert.True(home.IsShown(NewVidraRewardAdsHelper.OverlayName));
        home.PressBack();
        home.Run.Host.StepFrame();

        Assert.False(home.IsShown(NewVidraRewardAdsHelper.OverlayName));
        Assert.Equal(gems, home.Player.haveZorvs);
        // Skipping with Escape must also leave game time running at its normal speed.
        Assert.Equal(1f, home.World.Time.TimeScale);
        Assert.True(home.IsShown(Offer));
    }

    [Fact]
    public void After_a_paid_offer_the_button_refuses_a_second_one_for_ten_minutes()
    {
        using var home = new HomeRun();
        StartAdvert(home);
        home.Run.StepSeconds(NewVidraRewardAdsHelper.AdvertSeconds + 0.5);
        home.Ui.Tap("Canvas/PopupPanelInHome/Popup/CloseBt");
        // Read after the payment, so the 25 gems are already in it and a further payment would
        // show.
        long gems = home.Player.haveZorvs;

        // The rest is counted in whole seconds of play: one second short of 600 the button opens nothing.
        home.Run.StepSeconds(598, 0.25f);
        home.Ui.Tap(Button);
        Assert.False(home.IsShown(Offer));
        Assert.False(home.Run.Timer.rewardable);

        // Brings the total to 598 + 2.5 = 600.5 s, just past the ten minutes, in the same
        // quarter-second steps.
        home.Run.StepSeconds(2.5, 0.25f);
        Assert.True(home.Run.Timer.rewardable);
        home.Ui.Tap(Button);
        Assert.True(home.IsShown(Offer));
        Assert.Equal(gems, home.Player.haveZorvs);
    }

    // The stand-in advert's countdown and its Skip caption read in the middle of what they label.
    [Theory]
    [InlineData("CountTx", "Back")]
    [InlineData("SkipBt/Text", "SkipBt")]
    public void The_advert_texts_sit_centred_on_what_they_label(string text, string owner)
    {
        using var home = new HomeRun();
        // Set before the advert opens, so that its texts are measured with these fonts when their
        // ink is compared with the images below.
        home.Ui.Ui.TextMeasurer = Layout.ScreenWalk.Fonts;
        StartAdvert(home);
        home.Run.Host.StepFrame();

        var overlay = home.World.Find(NewVidraRewardAdsHelper.OverlayName)!;
        var ink = Layout.LayoutCheck.Ink(overlay.Transform.Find(text)!.GameObject.GetComponent<Engine.UI.Text>()!);
        var face = overlay.Transform.Find(owner)!.GameObject.GetComponent<Engine.UI.Image>()!.ScreenRect;

        Assert.InRange(ink.Center.X, face.Center.X - 4f, face.Center.X + 4f);
        // The vertical limit is wider than the horizontal one: 10 units against 4.
        Assert.InRange(ink.Center.Y, face.Center.Y - 10f, face.Center.Y + 10f);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(-1)]
    public void An_unknown_offer_type_shows_no_advert_and_pays_nothing(int type)
    {
        using var home = new HomeRun();
        // The flag is set so that the refusal can only come from the type and not from a rest
        // still running. It must still be set afterwards, as nothing was paid.
        home.Run.Timer.rewardable = true;
        long gems = home.Player.haveZorvs;

        home.Managers.GetComponent<NewVidraRewardAdsHelper>()!.ShowRewardedAd(type);

        Assert.False(home.IsShown(NewVidraRewardAdsHelper.OverlayName));
        Assert.Equal(1f, home.World.Time.TimeScale);
        Assert.Equal(gems, home.Player.haveZorvs);
        Assert.True(home.Run.Timer.rewardable);
        Assert.True(home.World.Log.Said("??"));
    }

    // The offer ready, opened from its button and its advert started.
    private static void StartAdvert(HomeRun home)
    {
        // The flag has to come first, because the button opens nothing while it is off. The check
        // at the end makes a failed start show up here and not as a puzzling gem count later.
        home.Run.Timer.rewardable = true;
        home.Ui.Tap(Button);
        home.Ui.Tap(Offer + "/Popup/OkBt");
        Assert.True(home.IsShown(NewVidraRewardAdsHelper.OverlayName));
    }
}
