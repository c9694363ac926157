namespace Zorvs;

// The server panel's save and load buttons.
public partial class FireBaseUI
{
    /// <summary>Saves to the cloud; the signed-in controls stay hidden until the save ends.</summary>
    public void SaveBt()
    {
        PlayTouch();
        Toast("ServerSaveDataMent");
        HideSaveLoadBts(false);
        manager?.StartRoutine(manager.SaveDatas());
    }

    /// <summary>Loads from the cloud; the signed-in controls stay hidden until the load ends.</summary>
    public void LoadBt()
    {
        PlayTouch();
        Toast("ServerLoadDataMent");
        HideSaveLoadBts(false);
        manager?.StartRoutine(manager.LoadDatas());
    }

    /// <summary>Shows the signed-in controls when <paramref name="on"/> while signed in (a save the server refused has signed out), hides them otherwise.</summary>
    public void HideSaveLoadBts(bool on) => loginStatusSet?.SetActive(on && SignedIn);
}
