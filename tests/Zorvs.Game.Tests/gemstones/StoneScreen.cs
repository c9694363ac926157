using Zorvs.Engine.Random;
using Zorvs.Engine.Storage;
using Zorvs.Game.Tests.Screens;

namespace Zorvs.Game.Tests.Gemstones;

/// <summary>The home screen with the gem-stone screen's paths, of a player whose stones were stored before the start; draws are scripted.</summary>
internal sealed class StoneScreen : IDisposable
{
    public const string Main = ZorvStoneUI.MainPanelPath;
    public const string Box = Main + "/Popup/";
    public const string Confirm = Box + "PopupInZorvStone/Popup/";
    public const string BuyTwo = Main + "/BuyZorvStoneTwo/Popup/";
    public const string Collection = Main + "/ZorvStoneCollection/Popup/";
    public const string Toast = "Canvas/CountPopup/Ment";

    public StoneScreen(Action<IKeyValueStore>? layered = null)
    {
        Home = new HomeRun(run => layered?.Invoke(run.Stores.Layered));
        Home.World.Random = Random;
    }

    public HomeRun Home { get; }

    public ScriptedRandom Random { get; } = new(new SeededRandom(5));

    public Engine.UI.Testing.UiTestKit Ui => Home.Ui;

    public ZorvStoneUI Screen => Home.Managers.GetComponent<ZorvStoneUI>()!;

    public ZorvStoneManager Stones => Home.Run.DataManagers.GetComponent<ZorvStoneManager>()!;

    public PlayerInfo Player => Home.Player;

    public static Action<IKeyValueStore> Unidentified(int rank, int count) => store => store.SetInt("UnidentifiedZorvStone" + rank, count);

    public static Action<IKeyValueStore> Collected(int entry, int count) => store => store.SetInt("CollectedZorvStone" + entry, count);

    public bool IsShown(string path) => Home.IsShown(path);

    /// <summary>Opens the screen from the home menu.</summary>
    public StoneScreen Open()
    {
        Ui.Tap("Canvas/MenuPanel/ZorvStoneBt");
        Assert.True(IsShown(Main));
        return this;
    }

    /// <summary>Gives the player <paramref name="gems"/> and opens the purchase panel of buy type <paramref name="type"/>.</summary>
    public void OpenPurchase(int type, int gems)
    {
        Player.haveZorvs = gems;
        Ui.Tap(Box + "NormalBts/BuyBt");
        Ui.Tap(Main + "/BuyZorvStoneOne/Popup/Type" + type);
    }

    /// <summary>Shows rank <paramref name="rank"/> with the arrows.</summary>
    public void ShowRank(int rank)
    {
        while (Screen.nowSelectZorvStone < rank)
        {
            Ui.Tap(Box + "RightBt");
        }
    }

    /// <summary>The resource of the sound played last.</summary>
    public static string LastSound()
    {
        var effects = SoundEffectManager.Instance!;
        return effects.seObjs[effects.latestSeNum].Clip!.Path;
    }

    public string ToastText => Ui.TextOf(Toast);

    public void Dispose() => Home.Dispose();
}
