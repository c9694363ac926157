namespace Zorvs;

public partial class FireBaseManager
{
    /// <summary>One boss artifact as the cloud save keeps it: its level and the parts held.</summary>
    public sealed class BossArtifactData
    {
        public int level;

        public int partNum;
    }
}
