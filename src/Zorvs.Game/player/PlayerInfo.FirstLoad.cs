using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Storage;

namespace Zorvs;

public partial class PlayerInfo
{
    /// <summary>Gold and experience levels above this are a damaged save.</summary>
    private const int MaxGoldLevel = 72;

    private IKeyValueStore BaseStore => World.Stores.Base;

    private IKeyValueStore LayeredStore => World.Stores.Layered;

    /// <summary>The first load: in the second wave of the start-up cascade, then the gold and critical values two frames on.</summary>
    private IEnumerator DelayLoadStart()
    {
        yield return new WaitSeconds(TempSaveData.loadingTime2);
        LoadRecord();
        yield return null;
        yield return null;
        SetGoldDiameter();
        SetAmountCriticalPer();
    }

    private void LoadRecord()
    {
        // The profile opener has refused a store whose record is damaged, so no level means no player yet.
        level = BaseStore.GetInt(PlayerKeys.PlayerLevel);
        if (BaseStore.HasKey(PlayerKeys.PlayerLevel))
        {
            LoadExistingPlayer();
        }
        else
        {
            CreateNewPlayer();
        }

        // Clamped in memory only: the stored level is left as it is.
        level = Math.Clamp(level, 1, maxPlayerLevel);
        SetLevelStats();
        SetAmountPetDamMul();
        curMP = maxMP;
        ChangeOverStat(2);
        acMagicPower = amountPower;
        GetComponent<AchievementManager>()?.SaveArchivement(AchievementManager.ArchiveType.MagicPower, acMagicPower);
        DelaySkillInfoSet();
    }

    private void LoadExistingPlayer()
    {
        LoadStaff();
        LoadGold();
        LoadGems();
        LoadGrade();
        LoadAdvanceLevels();
        LoadVersion();
    }

    /// <summary>The staff in use, when the record has one; a missing key leaves the staff in memory.</summary>
    private void LoadStaff()
    {
        if (LayeredStore.HasKey(PlayerKeys.EquipStaff))
        {
            equipedStaff = ValidStaffOrDefault(LayeredStore.GetInt(PlayerKeys.EquipStaff));
        }
    }

    /// <summary>The gems, when the record has them; a missing key leaves the gems in memory.</summary>
    private void LoadGems()
    {
        if (LayeredStore.HasKey(PlayerKeys.HaveZorvs))
        {
            haveZorvs = Math.Max(0, LayeredStore.GetInt(PlayerKeys.HaveZorvs));
        }
    }

    private int ValidStaffOrDefault(int stored)
    {
        if (stored is >= 0 and <= StaffPowerTable.SpecialStaff)
        {
            return stored;
        }

        Log.Warning("Stored staff out of range, the first staff is kept: " + stored);
        return 0;
    }

    /// <summary>The grade; a record without one starts at grade 0 and stores it.</summary>
    private void LoadGrade()
    {
        if (!TryLoadGrade())
        {
            gradeLevel = 0;
            LayeredStore.SetInt(PlayerKeys.Grade, 0);
        }
    }

    /// <summary>Reads the grade when the record has one; false, with the grade in memory kept, when it has none.</summary>
    private bool TryLoadGrade()
    {
        if (!LayeredStore.HasKey(PlayerKeys.Grade))
        {
            return false;
        }

        gradeLevel = Math.Clamp(LayeredStore.GetInt(PlayerKeys.Grade), 0, gradeLevelNum - 1);
        return true;
    }

    private void LoadAdvanceLevels()
    {
        advPowerLevel = BaseStore.GetIntInRange(PlayerKeys.AdvPowerLevel, 0, 0, otherAdvMax);
        advManaLevel = BaseStore.GetIntInRange(PlayerKeys.AdvManaLevel, 0, 0, otherAdvMax);
        advCriticalLevel = BaseStore.GetIntInRange(PlayerKeys.AdvCriticalLevel, 0, 0, criAdvMax);
        advMP = AdvanceCurve.Mana(advManaLevel);
        advPower = AdvanceCurve.Power(advPowerLevel);
    }

    private void LoadVersion()
    {
        if (!LayeredStore.HasKey(PlayerKeys.VersionNumber))
        {
            LayeredStore.SetInt(PlayerKeys.VersionNumber, verNum);
        }
        else if (LayeredStore.GetInt(PlayerKeys.VersionNumber) > verNum)
        {
            versionError = true;
        }
    }

    /// <summary>A new player: level 1, FireBall and FireBreath learned, 10 gems, everything else empty.</summary>
    private void CreateNewPlayer()
    {
        var layered = LayeredStore;
        using var transaction = World.Stores.BeginTransaction();
        level = 1;
        BaseStore.SetInt(PlayerKeys.PlayerLevel, 1);
        layered.SetInt(new SpellKeys(SpellTable.NameOf((int)Skill.FireBall)).Lv, 1);
        layered.SetInt(new SpellKeys(SpellTable.NameOf((int)Skill.FireBreath)).Lv, 1);
        equipedStaff = 0;
        layered.SetInt(PlayerKeys.EquipStaff, 0);
        layered.SetInt(PlayerKeys.Grade, 0);
        firstPlayer = true;
        layered.SetBigLong(PlayerKeys.HaveGolds, PlayerKeys.HaveGoldsLv, BigLong.zero);
        layered.SetInt(PlayerKeys.HaveZorvs, 10);
        haveZorvs = 10;
        BaseStore.SetBigLong(PlayerKeys.PlayerExp, PlayerKeys.PlayerExpLvBL, BigLong.zero);
        layered.SetInt(PlayerKeys.VersionNumber, verNum);
        World.Stores.Save();
    }

    private void LoadGold()
    {
        var layered = LayeredStore;
        var stored = StoredAmount.Read(layered, PlayerKeys.HaveGolds, PlayerKeys.HaveGoldsLv);
        if (stored.Kind == StoredAmount.Form.Absent)
        {
            // No gold key: the gold in memory stands (zero at the first load).
            return;
        }

        haveGolds = stored.Value;
        switch (stored.Kind)
        {
            case StoredAmount.Form.Empty:
                return;
            case StoredAmount.Form.Corrupt:
                Log.Warning("Stored gold is not an amount; it reads as none.");
                SaveGold();
                return;
            case StoredAmount.Form.PlainCount:
                SaveGold();
                break;
        }

        RepairGold();
    }

    private void RepairGold()
    {
        if (haveGolds.num < 1)
        {
            if (haveGolds.lv != 0)
            {
                haveGolds = BigLong.zero;
                SaveGold();
            }
        }
        else if (haveGolds.lv > MaxGoldLevel)
        {
            haveGolds.lv = 0;
            LayeredStore.SetInt(PlayerKeys.HaveGoldsLv, 0);
        }
    }

    private void SaveGold() => LayeredStore.SetBigLong(PlayerKeys.HaveGolds, PlayerKeys.HaveGoldsLv, haveGolds);

    private void LoadExperience()
    {
        var stored = StoredAmount.Read(BaseStore, PlayerKeys.PlayerExp, PlayerKeys.PlayerExpLvBL);
        curEXP = stored.Value;
        switch (stored.Kind)
        {
            case StoredAmount.Form.Corrupt:
                Log.Warning("Stored experience is not an amount; it reads as none.");
                SaveExperience();
                break;
            case StoredAmount.Form.Empty or StoredAmount.Form.PlainCount:
                SaveExperience();
                break;
            case StoredAmount.Form.Split when curEXP.lv > MaxGoldLevel:
                Log.Warning("Stored experience level out of range; it reads as level 0: " + curEXP.lv);
                curEXP.lv = 0;
                SaveExperience();
                break;
        }
    }

    private void SaveExperience() => BaseStore.SetBigLong(PlayerKeys.PlayerExp, PlayerKeys.PlayerExpLvBL, curEXP);

    /// <summary>What the level and the stored experience decide, as the first load and the reload both recompute it.</summary>
    private void SetLevelStats()
    {
        maxEXP = PlayerLevelCurve.MaxExp(level);
        LoadExperience();
        SetLevelParts();
        SetBasePower();
        SetBaseMana();
        SetAmountPower();
        SetAmountMana();
        SetAmountSkillDamMul();
    }

    /// <summary>The level's power and mana; at the cap the over level stands in for further levels.</summary>
    private void SetLevelParts()
    {
        if (level < maxPlayerLevel)
        {
            pPower = PlayerLevelCurve.Power(level);
            pMP = PlayerLevelCurve.Mana(level);
            return;
        }

        int overLevel = overManager.GetOverLevel();
        pPower = PlayerLevelCurve.OverPower(level, overLevel);
        pMP = PlayerLevelCurve.OverMana(level, overLevel);
    }
}
