namespace Zorvs;

public partial class FireBaseManager
{
    /// <summary>Unidentified stones of one rank as the cloud save keeps them.</summary>
    public sealed class UnidentifiedZorvStone
    {
        public int count;
    }

    /// <summary>One inventory place as the cloud save keeps it; the digit is the line.</summary>
    public sealed class InventoryZorvStone
    {
        public int grade;
        public int type0;
        public int value0;
        public int type1;
        public int value1;
        public int type2;
        public int value2;
    }

    /// <summary>One collection entry as the cloud save keeps it.</summary>
    public sealed class CollectZorvStone
    {
        public int count;
    }
}
