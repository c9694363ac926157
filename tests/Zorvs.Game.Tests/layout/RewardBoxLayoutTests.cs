/*
 * Fills a dungeon run's reward box with a large gold amount, then compares the screen rectangle of
 * the drawn letters with those of the coin and the box.
 */
using Zorvs.Engine.UI;
using Zorvs.Game.Tests.Modes.Dungeon;

namespace Zorvs.Game.Tests.Layout;

public sealed class RewardBoxLayoutTests
{
    // A long gold amount, as a minute of the gold dungeon gathers, reads beside the coin and inside the box.
    [Fact]
    public void The_gathered_gold_stays_clear_of_the_coin_and_inside_its_box()
    {
        using var day = new DayRun(kind: 0);
        new Engine.UI.Testing.UiTestKit(day.Run.Host).Ui.TextMeasurer = ScreenWalk.Fonts;
        var box = day.World.Find("Canvas/NormalPanel/RewardBox0")!;
        box.SetActive(true);
        day.Box.SetRewards(new BigLong(58_570_000));
        day.Run.Host.StepFrame();

        var text = box.Transform.Find("Text")!.GameObject.GetComponent<Text>()!;
        // Takes the extent of the laid-out letters, since the text's own box can be wider than
        // what is drawn.
        var ink = LayoutCheck.Ink(text);
        var coin = box.Transform.Find("Image")!.GameObject.GetComponent<Image>()!.ScreenRect;
        var frame = box.GetComponent<Image>()!.ScreenRect;

        // Pins the string first, so the edge checks below cannot pass on a shorter or empty text.
        Assert.Equal("5.857e+3 G", text.PlainText);
        Assert.True(ink.X >= coin.Right, $"the amount {ink} runs into the coin {coin}");
        Assert.True(ink.Right <= frame.Right, $"the amount {ink} runs past the box {frame}");
    }
}
