using System.Collections;
using System.Text.Json.Nodes;

namespace Zorvs;

// The end of a load: the detail record written back into the keys, the basic record applied, then the reload.
public partial class FireBaseManager
{
    /// <summary>The base-store key of the highest server load level this device has loaded.</summary>
    public const string LoadLvKey = "LoadLv";

    /// <summary>What a load refused for a detail record of another save than the basic record's says.</summary>
    public const string UnfinishedSaveTerm = "ServerLoadUnfinishedSaveMent";

    /// <summary>
    /// Reads the detail record and writes it back. Every value is checked before the first key is written, and
    /// all keys go in one transaction behind the home screen's blocker; the managers then re-read them.
    /// </summary>
    public IEnumerator OnDataReadDetailInfo()
    {
        if (auth?.CurrentUser is not { } current || databaseReference is null)
        {
            nowUseTempLoadData = false;
            ActiveSaveLoadBts();
            yield break;
        }

        if (!nowUseTempLoadData || tempLoadData is not { } basic)
        {
            ShowTerm("ServerReadDataErrorMent");
            ActiveSaveLoadBts();
            yield break;
        }

        var read = databaseReference.Child("detailInfo/" + current.UserId).GetValueAsync();
        yield return read.YieldWait();
        string? failure = null;
        if (!read.IsCompletedSuccessfully)
        {
            LogCloudFailure("load", "reading the detail record", read);
            failure = read.IsFaulted ? "ServerFailLoadMent2" : "ServerFailLoadMent3";
        }
        else if (!read.Result.Exists)
        {
            Log.Warning("Cloud load failed reading the detail record: the server holds none.");
            failure = "ServerFailLoadMent";
        }
        else if (basic.detailCnt != basic.saveCnt)
        {
            // A save of an older build stopped between its two records: the detail record is not the one the basic record names.
            Log.Warning($"Cloud load refused: the detail record belongs to save {basic.detailCnt}, the basic record to save {basic.saveCnt}; the last save did not finish.");
            failure = UnfinishedSaveTerm;
        }

        if (failure is not null)
        {
            ShowTerm(failure);
            nowUseTempLoadData = false;
            ActiveSaveLoadBts();
            yield break;
        }

        var plan = new DetailRestore(World).Plan(read.Result.Value as JsonObject);
        var home = PlayerInfo.GetNowScene() == 1 ? World.Find("GameManager")?.GetComponent<HomeUI>() : null;
        home?.SetDontTouchPanel(true);
        ApplyRestore(plan, basic);
        if (plan.HadSkills)
        {
            SetSkillCntsZero();
        }

        if (home is not null)
        {
            ShowTerm("ServerSuccessLoadMent");
            home.StartRoutine(nameof(HomeUI.ResetHomeThreeSecond));
        }
        else
        {
            // Away from home there is no scene reload, so the managers re-read the keys at once.
            CloudReload.Run(World);
            nowUseTempLoadData = false;
        }
    }

    /// <summary>Updates the account's cooldown after a load, so every device of the account sees it.</summary>
    public IEnumerator WriteLoadChkBasicInfo()
    {
        if (auth?.CurrentUser is not { } current || databaseReference is null)
        {
            yield break;
        }

        var write = databaseReference.Child(BasicInfoPath(current)).UpdateChildrenAsync(new JsonObject { ["reLoadTime"] = BaseText(TimeCounter.SaveLoadTimeKey) });
        yield return write.YieldWait();
        if (!write.IsCompletedSuccessfully)
        {
            LogCloudFailure("load", "writing the cooldown into the basic record", write);
            ShowTerm("ServerFailSavePlusDataMent");
            ActiveSaveLoadBts();
        }
    }

    private static void SetSkillCntsZero()
    {
        SkillFireBall.SetSkillCntZero();
        SkillFireBreath.SetSkillCntZero();
        SkillFireBounce.SetSkillCntZero();
        SkillExplosion.SetSkillCntZero();
        SkillMeteor.SetSkillCntZero();
        SkillChainSpark.SetSkillCntZero();
        SkillFlameSword.SetSkillCntZero();
        SkillFireTornado.SetSkillCntZero();
        SkillFireRain.SetSkillCntZero();
        SkillHellFire.SetSkillCntZero();
    }

    // Every key of the load in one transaction: the members, the basic record's values and the binding marker.
    private void ApplyRestore(DetailRestore plan, BasicInfoStr basic)
    {
        var stores = World.Stores;
        using (stores.BeginTransaction())
        {
            foreach (var write in plan.Writes)
            {
                var store = write.Layered ? stores.Layered : stores.Base;
                if (write.Number is { } number)
                {
                    store.SetInt(write.Key, number);
                }
                else
                {
                    store.SetText(write.Key, write.Text ?? "");
                }
            }

            timeCounter?.StopTimeChekcer();
            ApplyBasicInfo(basic);
            stores.Base.SetInt(SavedServerKey, NewSavedMarker());
        }

        tempLoadData = new BasicInfoStr();
    }

    private void ApplyBasicInfo(BasicInfoStr basic)
    {
        var local = World.Stores.Base;
        World.Stores.Layered.SetInt(PlayerKeys.VersionNumber, basic.ver);
        if (LocalPlayCount() < basic.playCount)
        {
            local.SetInt(TimeCounter.PlayCountKey, basic.playCount);
        }

        serverPlayTime = Math.Max(serverPlayTime, LocalPlayCount());
        if (local.GetInt(LoadLvKey, 0) < basic.loadLv)
        {
            local.SetInt(LoadLvKey, basic.loadLv);
        }

        local.SetText(TimeCounter.SaveLoadTimeKey, DateText(basic.reLoadTime));
        local.SetText("FirstAttendTime", DateText(basic.firstAttendTime));
        local.SetText("AttendTime", DateText(basic.attendTime));
        local.SetInt("AttendCount", Math.Max(0, basic.attendCount));
    }

    // A packed date from the server as it is stored; "0" (no date) for anything that is no packed date.
    private static string DateText(string? text) => PackedDate(text) is null ? "0" : text!;
}
