using Zorvs.Engine.Storage;
using Zorvs.Game.Tests.Screens;

namespace Zorvs.Game.Tests.Titles;

/// <summary>The home screen of a player whose title counters were stored before the start, with the title paths.</summary>
internal sealed class TitleHome : IDisposable
{
    public const string Panel = "Canvas/Panel/InfoPanel/TitlePanel/";
    public const string List = Panel + "Popup/InfoList/InPanel/";
    public const string Popup = Panel + "PopupInInfo/";
    public const string Toast = "Canvas/TitleInform";

    public TitleHome(Action<IKeyValueStore>? layered = null, Action<IKeyValueStore>? stores = null)
    {
        Home = new HomeRun(run =>
        {
            layered?.Invoke(run.Stores.Layered);
            stores?.Invoke(run.Stores.Base);
        });
    }

    /// <summary>A home whose layered and base stores were both written before the start.</summary>
    public TitleHome(Action<IKeyValueStore, IKeyValueStore> stored)
    {
        Home = new HomeRun(run => stored(run.Stores.Layered, run.Stores.Base));
    }

    public HomeRun Home { get; }

    public Engine.UI.Testing.UiTestKit Ui => Home.Ui;

    public TitleManager Titles => Home.Run.DataManagers.GetComponent<TitleManager>()!;

    public TitleUI Screen => Home.Managers.GetComponent<TitleUI>()!;

    public static Action<IKeyValueStore> With(params (string Key, int Value)[] values) => store =>
    {
        foreach (var (key, value) in values)
        {
            store.SetInt(key, value);
        }
    };

    public bool IsShown(string path) => Home.IsShown(path);

    public string ToastName => Ui.RawTextOf(Toast + "/NameTx");

    public string ToastHint => Ui.RawTextOf(Toast + "/HintTx");

    /// <summary>Rewrites a stored counter and tells the titles, as the counter's owner does.</summary>
    public void Count(int title, string key, int value)
    {
        Home.Run.Stores.Layered.SetInt(key, value);
        Titles.ChangeCheckTitle(title, 1);
    }

    public void Dispose() => Home.Dispose();
}
