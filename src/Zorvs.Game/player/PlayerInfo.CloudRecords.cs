using System.Globalization;

namespace Zorvs;

// The record as the cloud save takes it, and the server's version check.
public partial class PlayerInfo
{
    /// <summary>The player's cloud record, copied from memory.</summary>
    public FireBaseManager.PlayerInfoData GetPlayerInfoData() => new()
    {
        level = level,
        haveGolds = haveGolds.num.ToString(CultureInfo.InvariantCulture),
        haveGoldsLv = haveGolds.lv,
        haveZorvs = haveZorvs,
        curExps = curEXP.num.ToString(CultureInfo.InvariantCulture),
        curExpLv = curEXP.lv,
        equipStaff = equipedStaff,
        grade = gradeLevel,
        advPowerLevel = advPowerLevel,
        advManaLevel = advManaLevel,
        advCriticalLevel = advCriticalLevel,
    };

    /// <summary>The ten spells' cloud records in spell order: the learned level from memory, the rest from the stores (0 when absent).</summary>
    public FireBaseManager.SkillData[] GetSkillDatas()
    {
        var records = new FireBaseManager.SkillData[skillNum];
        for (int sn = 0; sn < skillNum; sn++)
        {
            records[sn] = SkillDataOf(sn);
        }

        return records;
    }

    /// <summary>Sets the version error when the server's save version is newer than this build's; a version not read yet is 0.</summary>
    public void ServerVerCheck()
    {
        if (serverVerNum > verNum)
        {
            versionError = true;
        }
    }

    private FireBaseManager.SkillData SkillDataOf(int sn)
    {
        var keys = KeysOf(sn);
        var b = BaseStore;
        return new FireBaseManager.SkillData
        {
            level = spells[sn].lv,
            up = LayeredStore.GetInt(keys.Up, 0),
            cnt = b.GetInt(keys.Cnt, 0),
            over = b.GetInt(keys.Over, 0),
            hidden1 = b.GetInt(keys.Hidden(1), 0),
            hidden2 = b.GetInt(keys.Hidden(2), 0),
            hidden3 = b.GetInt(keys.Hidden(3), 0),
            hidden4 = b.GetInt(keys.Hidden(4), 0),
            hidden5 = b.GetInt(keys.Hidden(5), 0),
            hidden6 = b.GetInt(keys.Hidden(6), 0),
            hidden7 = b.GetInt(keys.Hidden(7), 0),
            selectLv = LayeredStore.GetInt(keys.SelectLv, 0),
            locked = b.GetInt(keys.Locked, 0),
            sort = b.GetInt(keys.Sort, 0),
            charPoints = b.GetInt(keys.CharPoints, 0),
            charLv0 = b.GetInt(keys.CharLv(0), 0),
            charLv1 = b.GetInt(keys.CharLv(1), 0),
            charLv2 = b.GetInt(keys.CharLv(2), 0),
            charLv3 = b.GetInt(keys.CharLv(3), 0),
            charLv4 = b.GetInt(keys.CharLv(4), 0),
            incBook = b.GetInt(keys.IncBook, 0),
            decBook = b.GetInt(keys.DecBook, 0),
            incBookUp = b.GetInt(keys.IncBookUp, 0),
            decBookUp = b.GetInt(keys.DecBookUp, 0),
        };
    }
}
