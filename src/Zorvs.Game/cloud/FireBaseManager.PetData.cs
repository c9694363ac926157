namespace Zorvs;

public partial class FireBaseManager
{
    /// <summary>One pet as the cloud save keeps it; the members in the order they are written.</summary>
    public sealed class PetData
    {
        public int level;
        public int exLevel;
        public int goldLevel;
        public int expLevel;
        public int acCount;
        public int haveEggs;
        public int skillCnt;
    }
}
