/*
 * Builds a home screen with chosen over-level values and gives the tests short ways to its
 * manager, stores, texts and taps. The constructor writes the keys before the managers start,
 * closes the start popups and leaves the over-level panel closed until Open taps the shrine.
 * Disposing it disposes the run underneath.
 */
using Zorvs.Engine.Storage;
using Zorvs.Game.Tests.Screens;

namespace Zorvs.Game.Tests.OverLevel;

/// <summary>The home screen of a player at level 3000 whose over-level keys were stored before the start.</summary>
internal sealed class OverLevelHome : IDisposable
{
    public const string Panel = OverLevelUI.PanelPath;
    public const string Box = Panel + "/Popup/";
    public const string Stats = Box + "List/Box/OverStat/";
    public const string Shrine = "CanvasSp/OverObj";

    /// <summary>
    /// The stored callback receives the layered store first and the base store second. It runs
    /// after the standard keys are written, so it can also overwrite them.
    /// </summary>
    public OverLevelHome(int overLevel, int unspent, Action<IKeyValueStore, IKeyValueStore>? stored = null, int playerLevel = 3000)
    {
        Home = new HomeRun(run =>
        {
            run.Stores.Base.SetInt("PlayerLevel", playerLevel);
            run.Stores.Layered.SetInt("OverPlayerLevel", overLevel);
            run.Stores.Layered.SetInt("HaveOverPoint", unspent);
            stored?.Invoke(run.Stores.Layered, run.Stores.Base);
        });
        Home.CloseStartPopups();
    }

    public HomeRun Home { get; }

    public Engine.UI.Testing.UiTestKit Ui => Home.Ui;

    public OverLevelManager Manager => Home.Run.DataManagers.GetComponent<OverLevelManager>()!;

    public OverLevelUI Screen => Home.Managers.GetComponent<OverLevelUI>()!;

    public IKeyValueStore Layered => Home.Run.Stores.Layered;

    public IKeyValueStore Base => Home.Run.Stores.Base;

    public string Toast => Ui.RawTextOf("Canvas/CountPopup/Ment");

    /// <summary>
    /// Row("ManaStat", "LvTx"), for example, reads the level text of the mana row.
    /// </summary>
    public string Row(string row, string part) => Ui.RawTextOf(Stats + row + "/" + part);

    public bool IsShown(string path) => Home.IsShown(path);

    public void Open() => Ui.Tap(Shrine);

    public void Dispose() => Home.Dispose();
}
