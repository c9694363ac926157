using Zorvs.Engine.Scene;
using Zorvs.Engine.Storage;

namespace Zorvs;

/// <summary>
/// Tells the player once when the stores stop taking writes (a full disk): the game plays on, the
/// values stay in memory and reach the file at a later write once there is room again.
/// </summary>
public class SaveFailureNotice : Component
{
    private ProfileStores? stores;
    private bool noticeDue;

    /// <summary>Whether the message is waiting for a screen that can show it.</summary>
    public bool NoticeDue => noticeDue;

    /// <inheritdoc />
    protected override void Awake()
    {
        stores = World.Stores;
        stores.WriteFailed += OnWriteFailed;
        stores.WritesRecovered += OnWritesRecovered;
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (noticeDue && TryShow())
        {
            noticeDue = false;
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (stores is not null)
        {
            stores.WriteFailed -= OnWriteFailed;
            stores.WritesRecovered -= OnWritesRecovered;
        }
    }

    private void OnWriteFailed(StoreWriteException exception)
    {
        Log.Error($"[Save] {exception.Message} The values are kept in memory and written once the file takes them.");
        noticeDue = true;
    }

    private void OnWritesRecovered() => Log.Info("[Save] the values kept in memory have been written.");

    private bool TryShow()
    {
        var managers = World.Find(PlayerInfo.SceneManagerObjectName);
        if (managers?.GetComponent<InGameUI>() is { } battle)
        {
            battle.SetPopup(ScriptLocalization.SaveFailedMent, 3);
            return true;
        }

        if (managers?.GetComponent<PopupMentManager>() is { } home)
        {
            home.SetPopup(ScriptLocalization.SaveFailedMent);
            return true;
        }

        return false;
    }
}
