/*
 * Gathers the home reminders in a routine that Awake starts, then has the relay popup show them in
 * one go. Offline, it queues just the connection message and ends. Online, the cloud checks come
 * first and the event item hint follows, whether or not the player is signed in.
 */
using System.Collections;
using Zorvs.Engine.Routines;

namespace Zorvs;

// The reminders queued on entering home and shown one after another by the relay popup.
public partial class HomeSetting
{
    private const int EventBossLevel = 39;
    private const int CandyCaneKind = 78;
    private const int TearsCrystalKind = 77;

    private IEnumerator CollectReminders()
    {
        var relay = GetComponent<RelayPopupUI>();
        yield return new WaitSeconds(0.6f);
        yield return NetworkChecker.BeforeCheckStatus(World.Device);
        if (!NetworkChecker.networkOn)
        {
            relay?.AddMent(ScriptLocalization.RelayInternetErrorMent.OrEmpty());
            yield return new WaitSeconds(0.4f);
            relay?.ViewRelayPopup();
            yield break;
        }

        if (FindObject(LoadingSceneBuilder.DataManagersName)?.GetComponent<FireBaseManager>() is { } cloud)
        {
            if (cloud.LogInCheck())
            {
                // Zero is taken as not fetched yet, so the routine waits for the cloud value
                // before QueueDailyReminders compares the local count with it.
                if (cloud.serverPlayTime == 0)
                {
                    yield return cloud.SetServerPlaytime();
                }

                QueueDailyReminders(relay, cloud.serverPlayTime);
            }
            else
            {
                relay?.AddMent(ScriptLocalization.RelayServerLogInMent.OrEmpty());
            }
        }

        if (EventBossItemWanted())
        {
            string item = InventoryUI.GetItemName(CandyCaneKind) + "&" + InventoryUI.GetItemName(TearsCrystalKind);
            relay?.AddMent(TermText.Fill(TermText.Fill(ScriptLocalization.RelayEventBossMent, "{item}", item), "{num}", "50"));
        }

        relay?.ViewRelayPopup();
    }

    internal bool EventBossItemWanted()
    {
        // Without a player record the level falls back to 0, which fails the test below; the
        // comparison is strict, so level 40 is the first to qualify.
        var level = FindObject(LoadingSceneBuilder.DataManagersName)?.GetComponent<PlayerInfo>()?.GetPlayerLevel() ?? 0;
        return ThemeEvent() == ChristmasTheme && level > EventBossLevel
            && !EventDamageSkinMarks.IsOwned(World.Stores.Layered, EventDamageSkinMarks.Christmas);
    }
}
