namespace Zorvs.Desktop.Tests.Driven;

/// <summary>
/// The home screen in the real window, clicked and keyed with xdotool: a plain click (its press and release sent at
/// once) reaches its button every time, and Escape closes what is open before it offers to quit.
/// </summary>
public sealed class HomeClickTests
{
    private const string Welcome = "Canvas/FirstPlayPopup/Popup";
    private const string Inventory = "Canvas/Panel/InventoryPanel";
    private const string Altar = "Canvas/Panel/AltarPanel/Popup";
    private const string Exit = "Canvas/ExitPanel/Popup";

    [SkippableFact]
    public void Twenty_plain_clicks_reach_their_buttons()
    {
        using var game = StartAtHome("clicks");
        int reached = 0;

        for (int i = 0; i < 10; i++)
        {
            ClickAndSee(game, "Canvas/InvenBt", () => game.Shows(Inventory), ref reached);
            ClickAndSee(game, Inventory + "/CloseBt", () => !game.Shows(Inventory), ref reached);
        }

        Assert.Equal(20, reached);
    }

    [SkippableFact]
    public void Escape_closes_the_inventory_and_the_altar_and_asks_to_quit_only_over_nothing()
    {
        using var game = StartAtHome("escape");

        foreach (var (button, panel) in new[] { ("Canvas/InvenBt", Inventory), ("Canvas/AltarBt", Altar) })
        {
            game.Click(button);
            game.WaitUntil(() => game.Shows(panel), $"{panel} opening");
            game.Press("Escape");
            game.WaitUntil(() => !game.Shows(panel), $"{panel} closing on Escape");
            game.Holds(() => !game.Shows(Exit), $"Escape over {panel} asked to quit");
        }

        game.Press("Escape");
        game.WaitUntil(() => game.Shows(Exit), "the quit question over the bare home");
        game.Press("Escape");
        game.WaitUntil(() => !game.Shows(Exit), "the quit question closing on Escape");
    }

    // A first start shows the welcome, which is clicked away; the sign-in reminder after it takes a place clear of
    // the buttons, so the clicks that follow reach them while it is up.
    private static DrivenGame StartAtHome(string profile) => DrivenGame.Start(
        game =>
        {
            game.WaitUntil(() => game.Shows(Welcome), "the welcome popup");
            game.Click(Welcome + "/CloseBt");
            game.WaitUntil(() => !game.Shows(Welcome), "the welcome's closing");
        },
        "--profile",
        profile);

    private static void ClickAndSee(DrivenGame game, string button, Func<bool> reachedIt, ref int reached)
    {
        game.Click(button);
        game.WaitUntil(reachedIt, $"click {reached + 1} on {button}");
        reached++;
    }
}
