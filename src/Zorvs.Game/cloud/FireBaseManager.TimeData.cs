/*
 * Keeps entry counts and the date texts that go with them as flat public fields, so each value has
 * a member name of its own. The raid counters are nine separate pairs rather than an array, and
 * SetBossEnter turns a slot number into the matching pair. The other fields have no such setter
 * and are assigned directly.
 */
namespace Zorvs;

public partial class FireBaseManager
{
    /// <summary>The entry counters and their dates as the cloud save keeps them; the members in the order they are written.</summary>
    public sealed class TimeData
    {
        /// <summary>
        /// A date text with no counter beside it; like the other texts here it starts empty, not
        /// null.
        /// </summary>
        public string rewardZorvTime = "";
        public int arenaEnterNum;
        public string arenaEnterTime = "";
        /// <summary>
        /// The digit ending the name is the slot number SetBossEnter takes, so count and date with
        /// the same digit belong together.
        /// </summary>
        public int bossEnterNum0;
        public string bossEnterTime0 = "";
        public int bossEnterNum1;
        public string bossEnterTime1 = "";
        public int bossEnterNum2;
        public string bossEnterTime2 = "";
        public int bossEnterNum3;
        public string bossEnterTime3 = "";
        public int bossEnterNum4;
        public string bossEnterTime4 = "";
        public int bossEnterNum5;
        public string bossEnterTime5 = "";
        public int bossEnterNum6;
        public string bossEnterTime6 = "";
        public int bossEnterNum7;
        public string bossEnterTime7 = "";
        public int bossEnterNum8;
        public string bossEnterTime8 = "";
        public int spBossEnterNum0;
        public string spBossEnterTime0 = "";
        /// <summary>
        /// Here the date comes before its count, the reverse of the pairs above; swapping the two
        /// would change the member order.
        /// </summary>
        public string leviathnResetTimerDate = "";
        public int leviathnResetTimerNum;

        /// <summary>Sets raid slot <paramref name="slot"/>'s count and date text; a slot outside 0 to 8 changes nothing.</summary>
        public void SetBossEnter(int slot, int num, string time)
        {
            // Slot 3 with count 2 sets bossEnterNum3 to 2 and bossEnterTime3 to the given text,
            // leaving the other eight pairs alone. Neither value is checked, and a further slot
            // needs both a new pair and a case.
            switch (slot)
            {
            case 0:
                bossEnterNum0 = num;
                bossEnterTime0 = time;
                break;
            case 1:
                bossEnterNum1 = num;
                bossEnterTime1 = time;
                break;
            case 2:
                bossEnterNum2 = num;
                bossEnterTime2 = time;
                break;
            case 3:
                bossEnterNum3 = num;
                bossEnterTime3 = time;
                break;
            case 4:
                bossEnterNum4 = num;
                bossEnterTime4 = time;
                break;
            case 5:
                bossEnterNum5 = num;
                bossEnterTime5 = time;
                break;
            case 6:
                bossEnterNum6 = num;
                bossEnterTime6 = time;
                break;
            case 7:
                bossEnterNum7 = num;
                bossEnterTime7 = time;
                break;
            case 8:
                bossEnterNum8 = num;
                bossEnterTime8 = time;
                break;
            }
        }
    }
}
