using Zorvs.Engine.Input;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI.Testing;
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Screens;

/// <summary>A game run brought to the home screen, with the back key and the pointer scripted.</summary>
internal sealed class HomeRun : IDisposable
{
    private readonly ScriptedInput keys = new();

    public HomeRun(Action<GameRun>? beforeStart = null, GameRun? run = null, GameSettings? settings = null)
    {
        Run = run ?? new GameRun(settings: settings);
        beforeStart?.Invoke(Run);
        Run.Start();
        Assert.True(Run.RunToHome());
        InputSystem.Of(Run.World).Source = keys;
        Ui = new UiTestKit(Run.Host);
        Run.Host.StepFrame();
        World.Find("Canvas/FirstPlayPopup")?.SetActive(false);
    }

    public GameRun Run { get; }

    public UiTestKit Ui { get; }

    public World World => Run.World;

    public AndroidBackButton Back => AndroidBackButton.Instance!;

    public GameObject Managers => World.Find("GameManager")!;

    public HomeUI Home => Managers.GetComponent<HomeUI>()!;

    public PlayerInfo Player => Run.DataManagers.GetComponent<PlayerInfo>()!;

    /// <summary>Whether the object at a path is shown.</summary>
    public bool IsShown(string path) => World.Find(path) is { ActiveInHierarchy: true };

    /// <summary>
    /// Closes the hidden-step popups a strong profile raises at home and lets the reminder popup run out, since
    /// both lie over buttons until then.
    /// </summary>
    public void CloseStartPopups()
    {
        for (int i = 0; i < 5 && IsShown("Canvas/PopupPanelInHidden"); i++)
        {
            Ui.Tap("Canvas/PopupPanelInHidden/Popup/CloseBt");
            Run.StepSeconds(1);
        }

        for (int i = 0; i < 30 && IsShown("Canvas/RelayPopup"); i++)
        {
            Run.StepSeconds(1);
        }
    }

    /// <summary>One press of the back key.</summary>
    public void PressBack()
    {
        keys.PressBackKey();
        Run.Host.StepFrame();
        keys.ReleaseBackKey();
        Run.Host.StepFrame();
    }

    public void Dispose() => Run.Dispose();
}
