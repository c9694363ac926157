using Zorvs.Engine.Storage;

namespace Zorvs.FaultRun;

/// <summary>What a kill must never take: the stage, the best stage, the player's level and gold.</summary>
internal sealed record StoredProgress(int Stage, int HighStage, int Level, BigLong Gold)
{
    public static StoredProgress Read(ProfileStores stores) => new(
        stores.Base.GetInt(StageManager.NowLevelKey, 1),
        stores.Base.GetInt(StageManager.HighLevelKey, 1),
        stores.Base.GetInt(PlayerKeys.PlayerLevel),
        stores.Layered.GetBigLong(PlayerKeys.HaveGolds, PlayerKeys.HaveGoldsLv));

    /// <summary>What went wrong between two checks; empty when nothing was lost.</summary>
    public IEnumerable<string> LossesSince(StoredProgress before)
    {
        if (Gold < before.Gold)
            yield return $"gold fell from {before.Gold.num}/{before.Gold.lv} to {Gold.num}/{Gold.lv}";
        if (Level < before.Level)
            yield return $"the level fell from {before.Level} to {Level}";
        if (HighStage < before.HighStage)
            yield return $"the best stage fell from {before.HighStage} to {HighStage}";
    }

    public override string ToString() => $"stage {Stage} (best {HighStage}), level {Level}, gold {Gold.num}/{Gold.lv}";
}
