namespace Zorvs;

public partial class FireBaseManager
{
    /// <summary>One arena type as the cloud save keeps it ("arena"): top level, points and the level offered first.</summary>
    public sealed class ArenaData
    {
        public int level;
        public int point;
        public int selLevel;
    }
}
