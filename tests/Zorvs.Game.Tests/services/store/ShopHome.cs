/*
 * Builds a home screen on a prepared profile and gives the shop tests their shared taps and
 * lookups. The constructor seeds the stores, loads home, closes the start popups and then sets the
 * server clock. After that the order is Open, TapBuy, which raises the store's dialog, and
 * Approve, which pays in it; Buy joins the last two. The caller owns the object and disposes it.
 */
using Zorvs.Engine.Storage;
using Zorvs.Game.Tests.Core;
using Zorvs.Game.Tests.Screens;

namespace Zorvs.Game.Tests.Services.Store;

/// <summary>The home screen of a player of a given level, with server time, and the shop one tap away.</summary>
internal sealed class ShopHome : IDisposable
{
    public const string List = InAppShopUI.PanelPath + "/" + InAppShopUI.ListPath + "/";
    public const string Dialog = SandboxStore.DialogName + "/Popup/";

    /// <summary>The server day the runs start on.</summary>
    public static DateTime Today { get; } = new(2024, 6, 10, 12, 0, 0);

    public ShopHome(int level = 1, int overLevel = 0, ProfileStores? stores = null, Action<ProfileStores>? before = null)
    {
        // Level and over level are written even into stores that were passed in, replacing what
        // they held. The before callback runs after them, so its values win.
        Home = new HomeRun(run =>
        {
            run.Stores.Base.SetInt("PlayerLevel", level);
            run.Stores.Layered.SetInt("OverPlayerLevel", overLevel);
            before?.Invoke(run.Stores);
        }, stores is null ? null : new GameRun(stores));
        Home.CloseStartPopups();
        SetServerTime(Today);
    }

    public HomeRun Home { get; }

    public SandboxStore Store => Home.Run.DataManagers.GetComponent<SandboxStore>()!;

    public ItemManager Items => Home.Run.DataManagers.GetComponent<ItemManager>()!;

    public InAppShopUI Shop => Home.Managers.GetComponent<InAppShopUI>()!;

    public string Toast => Home.Ui.TextOf("Canvas/CountPopup/Ment");

    public bool Asking => Home.IsShown(SandboxStore.DialogName);

    public void SetServerTime(DateTime now)
    {
        // DateTime.MinValue means no server time: the timer then counts as disconnected.
        Home.Run.Timer.connectedServer = now != DateTime.MinValue;
        Home.Run.Timer.nowServerTime = now;
    }

    /// <summary>Opens the shop from the home menu.</summary>
    public void Open()
    {
        Home.Ui.Tap("Canvas/MenuPanel/ShopBt");
        Assert.True(Home.IsShown(InAppShopUI.PanelPath));
    }

    public void TapBuy(string item) => Home.Ui.Tap(List + item + "/BuyBt");

    /// <summary>Confirms the store's dialog; the store answers on the next frame.</summary>
    public void Approve()
    {
        Home.Ui.Tap(Dialog + "BuyBt");
        Home.Run.Host.StepFrame();
    }

    public void Buy(string item)
    {
        TapBuy(item);
        Approve();
    }

    public string ItemText(string item) => Home.Ui.TextOf(List + item + "/Text");

    public bool ItemEnabled(string item) => Home.Ui.Get<Zorvs.Engine.UI.Button>(List + item + "/BuyBt").Interactable;

    public void Dispose() => Home.Dispose();
}
