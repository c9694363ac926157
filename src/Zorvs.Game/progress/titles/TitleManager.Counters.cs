/*
 * Finds the progress number of a title and gathers the stored ones for the cloud save. ReadCounter
 * lets the title's row in TitleTable pick the source: a key in one of two stores, or a live figure
 * from the player record or the pets. GetTitleData instead reads each listed row's key straight
 * from the layered store, whatever source the row names.
 */
using System.Globalization;

namespace Zorvs;

// Where each title's counter comes from, and the cloud record of the stored ones.
public partial class TitleManager
{
    private long ReadCounter(int i)
    {
        var row = TitleTable.rows[i];
        var layered = World.Stores.Layered;
        // A live source counts as 0 while its component is missing. LayeredPlusOne tells an absent
        // key from a stored zero: absent gives 0, stored 0 gives 1, stored 4 gives 5. The 1L makes
        // the sum a long, so the largest int does not overflow.
        return row.From switch
        {
            TitleTable.Source.Layered => layered.GetInt(row.Key, 0),
            TitleTable.Source.Base => World.Stores.Base.GetInt(row.Key, 0),
            TitleTable.Source.LayeredPlusOne => layered.HasKey(row.Key) ? layered.GetInt(row.Key, 0) + 1L : 0,
            TitleTable.Source.Power => pInfo is null ? 0 : BigLong.ToLong(pInfo.amountPower),
            TitleTable.Source.MaxMana => pInfo is null ? 0 : BigLong.ToLong(pInfo.maxMP),
            TitleTable.Source.HiddenTiers => pInfo?.GetHiddenNum() ?? 0,
            TitleTable.Source.PetLevels => GetComponent<PetManager>()?.GetPetsAmountLevel() ?? 0,
            _ => 0,
        };
    }

    /// <summary>The stored title counters for the cloud save, 0 where a key is absent.</summary>
    public FireBaseManager.TitleData GetTitleData()
    {
        // The argument is a row index in TitleTable, so reordering the rows would put other
        // counters into these fields.
        int Stored(int title) => World.Stores.Layered.GetInt(TitleTable.rows[title].Key, 0);
        return new FireBaseManager.TitleData
        {
            oneTermMove = Stored(1),
            bossFailCnt = Stored(2),
            damagedMagicCnt = Stored(3),
            getGoldCnt = Stored(5),
            highSpendTime = Stored(6),
            yesterdayAndTodayCnt = Stored(7),
            getTreasureChestCnt = Stored(9),
            dumpZorvStoneCnt = Stored(10),
            killedGoblinBoss = Stored(15),
            killedDarkMagicianBoss = Stored(16),
            killedZombieBoss = Stored(17),
            killedGhostBoss = Stored(18),
            killedDevilBoss = Stored(19),
            killedAnimalHumanBoss = Stored(20),
            killedDemonWorldBoss = Stored(21),
            killedGoldCityBoss = Stored(22),
            killedPlaceOfGodBoss = Stored(23),
            killedKnightBoss = Stored(24),
            killedDragonBoss = Stored(25),
            killedVikingBoss = Stored(26),
            perfectGuardCnt = Stored(perfectGuardTitleNum),
        };
    }

    private static string Num(long n) => n.ToString(CultureInfo.InvariantCulture);

    private static string Term(string key) => LocalizationService.GetTranslation(key).OrEmpty();
}
