namespace Zorvs;

public partial class FireBaseManager
{
    /// <summary>One rune type's count as the cloud save keeps it.</summary>
    public sealed class RuneData
    {
        public int num;
    }
}
