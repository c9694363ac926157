namespace Zorvs;

public partial class FireBaseManager
{
    /// <summary>One special staff as the cloud save keeps it.</summary>
    public sealed class SpecialStaffData
    {
        public int level;
        public int ratingLv;
        public int special;
    }
}
