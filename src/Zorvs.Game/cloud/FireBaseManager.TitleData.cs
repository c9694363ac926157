/*
 * Holds title counters as plain public integers that start at 0, with no methods or range checks,
 * so whoever fills or reads the record works on the fields directly.
 */
namespace Zorvs;

public partial class FireBaseManager
{
    /// <summary>The stored title counters as the cloud save keeps them; the members in the order they are written.</summary>
    public sealed class TitleData
    {
        public int oneTermMove;
        public int bossFailCnt;
        public int damagedMagicCnt;
        public int getGoldCnt;
        public int highSpendTime;
        public int yesterdayAndTodayCnt;
        public int getTreasureChestCnt;
        public int dumpZorvStoneCnt;
        /// <summary>
        /// From here to killedVikingBoss each boss has its own named field; unlike the raid slots
        /// in TimeData, no method maps a number to one.
        /// </summary>
        public int killedGoblinBoss;
        public int killedDarkMagicianBoss;
        public int killedZombieBoss;
        public int killedGhostBoss;
        public int killedDevilBoss;
        public int killedAnimalHumanBoss;
        public int killedDemonWorldBoss;
        public int killedGoldCityBoss;
        public int killedPlaceOfGodBoss;
        public int killedKnightBoss;
        public int killedDragonBoss;
        public int killedVikingBoss;
        public int perfectGuardCnt;
    }
}
