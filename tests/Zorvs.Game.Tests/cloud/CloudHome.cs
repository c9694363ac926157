/*
 * Wraps a running home screen for the cloud tests and hands out its manager, panels and recorded
 * requests. The constructor chooses the settings, builds the game on the given stores and handler,
 * and runs it for 1.5 seconds, so callers receive a screen that has already started. Tests then
 * act through taps and typed text, step frames with Settle, and read the toast or status line.
 * Disposing it disposes the home run.
 */
using Zorvs.Engine.Storage;
using Zorvs.Game.Tests.Core;
using Zorvs.Game.Tests.Screens;

namespace Zorvs.Game.Tests.Cloud;

/// <summary>A home screen whose requests are recorded, with helpers to reach and fill the account panels.</summary>
internal sealed class CloudHome : IDisposable
{
    public const string ServerPanel = "Canvas/Panel/ServerPanel";
    public const string SignUpPanel = "Canvas/Panel/SignUpPanel";
    public const string LogInPanel = "Canvas/Panel/LogInPanel";
    public const string FindPanel = "Canvas/Panel/FindPasswordPanel";

    public CloudHome(RecordingHandler http, ProfileStores? stores = null, Uri? server = null, Action<GameRun>? beforeStart = null, SeasonalWindow? season = null)
    {
        Http = http;
        // Without a server address the default settings stay; a null season likewise keeps the one
        // they hold.
        var settings = server is null ? GameSettings.Default : GameSettings.Default with { ServerUrl = server };
        settings = settings with { SeasonalEvent = season ?? settings.SeasonalEvent };
        Home = new HomeRun(beforeStart, new GameRun(stores, http, settings));
        Home.Run.StepSeconds(1.5);
    }

    public HomeRun Home { get; }

    public RecordingHandler Http { get; }

    public FireBaseManager Manager => Home.Run.DataManagers.GetComponent<FireBaseManager>()!;

    public FireBaseUI Ui => Home.Managers.GetComponent<FireBaseUI>()!;

    /// <summary>The toast shown now; empty when none is.</summary>
    public string Toast => Home.IsShown("Canvas/CountPopup") ? Home.Home.countPopupMent!.Value : "";

    public string StatusLine => Home.World.Find(ServerPanel + "/Popup/StatusTx")!.GetComponent<Zorvs.Engine.UI.Text>()!.Value;

    /// <summary>
    /// The cloud button sits inside the settings popup, so settings must be opened first.
    /// </summary>
    public void OpenServerPanel()
    {
        Home.Ui.Tap("Canvas/MenuPanel/SettingBt");
        Home.Ui.Tap("Canvas/Panel/SettingPanel/Popup/CloudBt");
    }

    public void OpenSettings() => Home.Ui.Tap("Canvas/MenuPanel/SettingBt");

    /// <summary>Fills the form's fields in order, then taps its button.</summary>
    public void Submit(string panel, string button, params (string Field, string Text)[] fields)
    {
        foreach (var (field, text) in fields)
        {
            Fill(panel, field, text);
        }

        Home.Ui.Tap(panel + "/Popup/" + button);
    }

    /// <summary>
    /// The order matters: the tap chooses the field, the text is queued for the keyboard, and one
    /// frame lets it be taken before Submit moves on to the next field or the button.
    /// </summary>
    public void Fill(string panel, string field, string text)
    {
        Home.Ui.Tap(panel + "/Popup/" + field);
        Home.Ui.Keyboard.Enqueue(text);
        Home.Run.Host.StepFrame();
    }

    /// <summary>Steps frames for <paramref name="seconds"/>, letting requests finish as they go.</summary>
    public void Settle(double seconds = 1.0) => Home.Run.StepSeconds(seconds);

    public void Dispose() => Home.Dispose();
}
