/*
 * Drives the title toast in a built home and looks at whether its object is active. The first test
 * raises a counter and lets the title code decide on a toast; the other two call SetTitle
 * themselves and step game time to find when the toast goes.
 */
using Zorvs.Engine.Rendering;
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Titles;

/// <summary>The title toast: once per tenth of progress, 10 s of game time, frozen while the game is paused.</summary>
[Collection(LanguageCollection.Name)]
public sealed class TitleToastTests
{
    [Fact]
    public void With_0_3_announced_0_35_shows_nothing_and_0_41_announces_0_4()
    {
        // A count of 90 gives 0.3, so the goal is 300. Then 105 is 0.35, still inside the
        // announced tenth, while 123 is 0.41, which is announced and kept as 0.4.
        using var home = new TitleHome(TitleHome.With(("OneTermMove", 90)));
        Assert.Equal(0.3f, home.Titles.titles[1].nowPer, 4);

        home.Count(1, "OneTermMove", 105);
        Assert.False(home.IsShown(TitleHome.Toast));

        home.Count(1, "OneTermMove", 123);
        Assert.True(home.IsShown(TitleHome.Toast));
        Assert.Equal(0.4f, home.Titles.titles[1].nowPer, 4);
        Assert.Equal(home.Titles.GetTitleHintTx(1), home.ToastHint);
        Assert.Equal("viewOn", home.Ui.Get<Animator>(TitleHome.Toast).LastTrigger);
    }

    [Fact]
    public void The_toast_stays_while_paused_and_the_first_of_two_waits_hides_it()
    {
        using var home = new TitleHome();
        var toast = home.Home.Managers.GetComponent<TitleInformPopup>()!;
        var time = home.Home.Run.Host.Time;

        toast.SetTitle("A", "a");
        time.TimeScale = 0f;
        home.Home.Run.StepSeconds(30);
        Assert.True(home.IsShown(TitleHome.Toast));

        time.TimeScale = 1f;
        home.Home.Run.StepSeconds(8);
        toast.SetTitle("B", "b");
        // A's wait ends here, 10.2 s of running time after A was set, although B has been up for
        // only 2.2 s: setting B does not restart or cancel the earlier wait.
        home.Home.Run.StepSeconds(2.2);
        Assert.False(home.IsShown(TitleHome.Toast));
        Assert.False(home.Ui.Get<Animator>(TitleHome.Toast).GetBool("view"));
    }

    [Fact]
    public void A_toast_is_up_for_ten_seconds_of_game_time()
    {
        using var home = new TitleHome();
        var toast = home.Home.Managers.GetComponent<TitleInformPopup>()!;

        toast.SetTitle("A", "a");
        // Two frames short of ten seconds at sixty frames a second; the step below adds just those
        // two, so the limit is checked from both sides.
        home.Home.Run.StepSeconds(10 - (2 / 60.0));
        Assert.True(home.IsShown(TitleHome.Toast));

        home.Home.Run.StepSeconds(2 / 60.0);
        Assert.False(home.IsShown(TitleHome.Toast));
    }
}
