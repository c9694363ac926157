namespace Zorvs;

public partial class FireBaseManager
{
    /// <summary>The attendance tickets and coin levels as the cloud save keeps them ("coinDatas").</summary>
    public sealed class CoinData
    {
        public int totalAttendTicket;
        public int haveAttendTicket;
        public int coinPowerPlusLv;
        public int coinPowerMulLv;
        public int coinManaPlusLv;
        public int coinManaMulLv;
    }
}
