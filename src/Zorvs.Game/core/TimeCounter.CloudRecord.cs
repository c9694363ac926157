using Zorvs.Engine.Storage;

namespace Zorvs;

// The counters as the cloud save keeps them.
public partial class TimeCounter
{
    /// <summary>The counters' record for the cloud save, read from the stored keys (not the fields): absent dates are "0", absent counts 0.</summary>
    public FireBaseManager.TimeData GetTimeData()
    {
        var baseStore = Stores.Base;
        var layered = Stores.Layered;
        var record = new FireBaseManager.TimeData
        {
            rewardZorvTime = DateText(baseStore, RewardZorvTimeKey),
            arenaEnterNum = layered.GetInt(arenaKeys.Num),
            arenaEnterTime = DateText(baseStore, arenaKeys.Date),
            spBossEnterNum0 = layered.GetInt(spBossRaidKeys[0].Num),
            spBossEnterTime0 = DateText(baseStore, spBossRaidKeys[0].Date),
            leviathnResetTimerDate = DateText(baseStore, LeviathanResetDateKey),
            leviathnResetTimerNum = baseStore.GetInt(LeviathanResetNumKey),
        };
        for (int k = 0; k < bossRaidNum; k++)
        {
            record.SetBossEnter(k, layered.GetInt(bossRaidKeys[k].Num), DateText(baseStore, bossRaidKeys[k].Date));
        }

        return record;
    }

    private static string DateText(IKeyValueStore store, string key) =>
        store.HasKey(key) ? store.GetText(key) : StoredValueExtensions.MinimumDateText;
}
