namespace Zorvs;

public partial class FireBaseManager
{
    /// <summary>The player record as the cloud save keeps it; the members in the order they are written.</summary>
    public sealed class PlayerInfoData
    {
        public int level;
        public string haveGolds = "0";
        public int haveGoldsLv;
        public int haveZorvs;
        public string curExps = "0";
        public int curExpLv;
        public int equipStaff;
        public int grade;
        public int advPowerLevel;
        public int advManaLevel;
        public int advCriticalLevel;
    }
}
