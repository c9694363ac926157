namespace Zorvs;

// The re-read after a cloud load has written its records into the keys.
public partial class PlayerInfo
{
    /// <summary>
    /// Re-reads every key of the record and recomputes what derives from them, as the first load does; a key
    /// that is absent leaves the value in memory. Runs after the over-level manager has re-read its keys.
    /// </summary>
    public void GetSetPPDatas()
    {
        ReloadLevel();
        LoadGold();
        LoadGems();
        TryLoadGrade();
        LoadAdvanceLevels();
        LoadStaff();
        SetLevelStats();
        curMP = maxMP;
        ChangeOverStat(2);
        RaiseMagicPowerRecord();
        FirstSetSkillInfo();
        DelaySkillInfoSet();
        SetGoldDiameter();
        SetAmountCriticalPer();
        SetAmountCriticalDiameter();
        firstPlayer = false;
        LayeredStore.SetInt(PlayerKeys.AmountSkillCnt, SumCastCounts());
        LoadVersion();
        ServerVerCheck();
    }

    /// <summary>
    /// The level, at most 3000. A record without a level is kept at level 1, and that level is stored: a stored
    /// level of 0 would make the next start create a new player over the restored save.
    /// </summary>
    private void ReloadLevel()
    {
        level = BaseStore.GetInt(PlayerKeys.PlayerLevel, 0);
        if (level < 1)
        {
            Log.Warning("Reloaded player level out of range, level 1 is kept: " + level);
            level = 1;
            BaseStore.SetInt(PlayerKeys.PlayerLevel, level);
        }

        level = Math.Min(level, maxPlayerLevel);
    }

    /// <summary>The magic-power achievement is only raised: a stored count above the power stays.</summary>
    private void RaiseMagicPowerRecord()
    {
        var achievements = GetComponent<AchievementManager>();
        if (achievements is null)
        {
            return;
        }

        // The count is a whole number, so it is compared as one.
        acMagicPower = BigCount.Of(achievements.GetArchiveNowNum(AchievementManager.ArchiveType.MagicPower));
        if (acMagicPower < amountPower && acMagicPower > BigLong.zero)
        {
            acMagicPower = amountPower;
            achievements.SaveArchivement(AchievementManager.ArchiveType.MagicPower, acMagicPower);
        }
    }
}
