namespace Zorvs.Desktop.Tests.Driven;

/// <summary>
/// The home screen in the real window, clicked and keyed with xdotool: a plain click (its press and release sent at
/// once) reaches its button every time, and Escape closes what is open before it offers to quit.
/// </summary>
public sealed class HomeClickTests
{
    private const string Welcome = "Canvas/FirstPlayPopup/Popup";
    private const string Reminder = "Canvas/RelayPopup";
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

    // A first start shows the welcome, then the sign-in reminder over the buttons; both are clicked away.
    private static DrivenGame StartAtHome(string profile)
    {
        var game = DrivenGame.Start("--profile", profile);
        game.WaitUntil(() => game.Shows(Welcome), "the welcome popup");
        game.Click(Welcome + "/CloseBt");
        game.WaitUntil(() => game.Shows(Reminder) && !game.Shows(Welcome), "the sign-in reminder after the welcome");
        game.Click(Reminder + "/OkBt");
        game.WaitUntil(() => !game.Shows(Reminder), "the reminder's closing");
        return game;
    }

    private static void ClickAndSee(DrivenGame game, string button, Func<bool> reachedIt, ref int reached)
    {
        game.Click(button);
        game.WaitUntil(reachedIt, $"click {reached + 1} on {button}");
        reached++;
    }
}
