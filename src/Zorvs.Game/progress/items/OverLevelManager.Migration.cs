/*
 * Turns leftover progress of four mission slots into a share of the experience the current over
 * level needs. Start calls MigratePastMissions after ReadStoredLevel, because it needs overLevel
 * and maxExp, and overwrites curExp. PastRatio rates each slot from 0 to 1 and SumWithoutLeast
 * joins the ratios. The old keys are deleted last, so a later start stops at the first check.
 */
using System.Globalization;

namespace Zorvs;

// Progress of the earlier mission system (four slots with targets) becomes over-level experience, once.
public partial class OverLevelManager
{
    private const string LastMissionIngKey = "LastMissionIng";
    private const string IngMissionKey = "OverMissionIngMission";
    private const string IngNumberKey = "OverMissionIngNumber";
    private const int PastSlots = 4;
    private const int PlainTargetMission = 10;
    private const float SlotShare = 0.3333f;

    /// <summary>The targets of the earlier system's 16 missions.</summary>
    public int[] pastMissionTargetNums = [600, 9000, 150, 8000, 15, 3, 3, 3, 5, 7, 1, 9, 8000, 1000, 9999, 9999];

    private void MigratePastMissions()
    {
        if (!Base.HasKey(LastMissionIngKey) || Base.GetInt(LastMissionIngKey, 0) != 1)
        {
            return;
        }

        var ratios = new float[PastSlots];
        for (int i = 0; i < PastSlots; i++)
        {
            string slot = i.ToString(CultureInfo.InvariantCulture);
            if (!Base.HasKey(IngMissionKey + slot))
            {
                continue;
            }

            int m = Base.GetInt(IngMissionKey + slot, -1);
            if (m == -1)
            {
                // A stored -1 ends the reading: this slot and those after it keep ratio 0, while a
                // missing key skips just its own slot.
                break;
            }

            ratios[i] = PastRatio(m, Math.Max(0, Base.GetInt(IngNumberKey + slot, 0)));
        }

        float sum = SumWithoutLeast(ratios);
        // Experience already stored under the new key wins over the old progress, which is then
        // dropped.
        if (sum is > 0f and < 1f && !Base.HasKey(OverLevelExpKey))
        {
            // Three full slots give 0.9999, so a need of 38,000 yields 37,996 and the migration
            // alone never completes a level.
            curExp = (int)(sum * maxExp);
            Base.SetInt(OverLevelExpKey, curExp);
        }

        Base.DeleteKey(LastMissionIngKey);
        for (int i = 0; i < PastSlots; i++)
        {
            Base.DeleteKey(IngMissionKey + i.ToString(CultureInfo.InvariantCulture));
            Base.DeleteKey(IngNumberKey + i.ToString(CultureInfo.InvariantCulture));
        }
    }

    // A stored number that names no earlier mission has no target: it counts as no progress.
    private float PastRatio(int m, int progress)
    {
        if (m < 0 || m >= pastMissionTargetNums.Length)
        {
            return 0f;
        }

        int table = pastMissionTargetNums[m];
        // Targets grow by 0.5% per over level up to double at 200: a table value of 600 becomes
        // 900 at level 100 and 1,200 from 200 on.
        int target = m == PlainTargetMission ? table
            : overLevel > 200 ? 2 * table
            : table + (int)(table * 0.005f * overLevel);
        return progress < target ? (float)progress / target : 1f;
    }

    // The least slot (the first of equal least) is left out; the other three give a third each.
    private static float SumWithoutLeast(float[] ratios)
    {
        int least = 0;
        // Starting at 1 with a strict comparison means four full slots leave slot 0 out.
        float leastRatio = 1f;
        for (int i = 0; i < ratios.Length; i++)
        {
            if (ratios[i] < leastRatio)
            {
                least = i;
                leastRatio = ratios[i];
            }
        }

        float sum = 0f;
        for (int i = 0; i < ratios.Length; i++)
        {
            if (i != least)
            {
                sum += ratios[i] * SlotShare;
            }
        }

        return sum;
    }
}
