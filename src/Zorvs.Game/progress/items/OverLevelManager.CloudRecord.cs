/*
 * Flattens the over-level state and mission counts into one record. The wrap count alone is read
 * from the base store, because CountTotal writes it there at once and keeps no field for it.
 */
namespace Zorvs;

public partial class OverLevelManager
{
    /// <summary>The over-level's record for the cloud save, from memory so that counts not yet saved travel too.</summary>
    public FireBaseManager.OverLevelData GetOverLevelData()
    {
        // Copied in mission-number order. Indexes 0 to 16 are read below, so missionList must
        // already hold its 17 missions; the initial empty list would throw at c[0].
        var c = missionList.Select(m => m.accumCnt).ToArray();
        return new FireBaseManager.OverLevelData
        {
            level = overLevel, exp = curExp, overPoint = haveOverPoint, powerPoint = powerStatPoint, manaPoint = manaStatPoint,
            goldPoint = goldStatPoint, decreasePoint = decreaseStatPoint, skillDamPoint = skillDamStatPoint,
            accumCnt0 = c[0], accumCnt1 = c[1], accumCnt2 = c[2], accumCnt3 = c[3], accumCnt4 = c[4], accumCnt5 = c[5],
            accumCnt6 = c[6], accumCnt7 = c[7], accumCnt8 = c[8], accumCnt9 = c[9], accumCnt10 = c[10], accumCnt11 = c[11],
            accumCnt12 = c[12], accumCnt13 = c[13], accumCnt14 = c[14], accumCnt15 = c[15], accumCnt16 = c[16],
            AmountCnt = amountCnt, AmountCnt2 = Base.GetInt(AmountCnt2Key, 0),
        };
    }
}
