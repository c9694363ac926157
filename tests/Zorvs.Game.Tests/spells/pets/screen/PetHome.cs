using Zorvs.Engine.Storage;
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Screens.Pets;

/// <summary>The home screen of a player whose level and pets were stored before the start, with the pet screen's paths.</summary>
internal sealed class PetHome : IDisposable
{
    public const string Panel = "Canvas/Panel/PetPanel/";
    public const string Box = Panel + "Popup/";
    public const string Select = Box + "SelectPanel/";
    public const string Eggs = Panel + "EggPanel/Popup/";
    public const string Gacha = Panel + "EggGachaPanel/Popup/";
    public const string Confirm = Panel + "PopupInPet/Popup/";
    public const string LevelUp = Panel + "PetLevelUpPanel/Popup/";
    public const string Rein = Panel + "PetReincarnationPanel/Popup/";
    public const string Toast = "Canvas/CountPopup/Ment";
    public const string Message = "Canvas/PopupPanelInHome/Popup/Ment";

    public PetHome(int playerLevel = 2000, Action<IKeyValueStore>? layered = null)
    {
        Home = new HomeRun(run =>
        {
            run.Stores.Base.SetInt("PlayerLevel", playerLevel);
            layered?.Invoke(run.Stores.Layered);
        });
    }

    public HomeRun Home { get; }

    public Engine.UI.Testing.UiTestKit Ui => Home.Ui;

    public PetManager Pets => Home.Run.DataManagers.GetComponent<PetManager>()!;

    public PetUI Screen => Home.Managers.GetComponent<PetUI>()!;

    public PlayerInfo Player => Home.Player;

    /// <summary>Stores pet <paramref name="pn"/> before the start.</summary>
    public static Action<IKeyValueStore> WithPet(int pn, int level, int exLevel = 0, int eggs = 0, int acCount = 0) => store =>
    {
        store.SetInt("LvPet" + pn, level);
        store.SetInt("ExLvPet" + pn, exLevel);
        store.SetInt("HaveEgg" + pn, eggs);
        store.SetInt("AcCountPet" + pn, acCount);
    };

    public bool IsShown(string path) => Home.IsShown(path);

    /// <summary>Taps the first slot button and then the list entry of pet <paramref name="pn"/>.</summary>
    public void OpenAndSelect(int pn)
    {
        Ui.Tap(StatusButton(0));
        Ui.Tap(Box + "Pet" + pn);
    }

    public static string StatusButton(int slot) => "Canvas/Panel/StatusPanelPos/PetBt" + slot;

    public void Dispose() => Home.Dispose();
}
