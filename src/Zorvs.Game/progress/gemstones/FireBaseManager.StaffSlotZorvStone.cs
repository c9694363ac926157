namespace Zorvs;

public partial class FireBaseManager
{
    /// <summary>The slots of one staff as the cloud save keeps them: the open count, then per slot its grade and lines (slot digit, then line digit).</summary>
    public sealed class StaffSlotZorvStone
    {
        public int slotNum;
        public int grade0;
        public int type00;
        public int value00;
        public int type01;
        public int value01;
        public int type02;
        public int value02;
        public int grade1;
        public int type10;
        public int value10;
        public int type11;
        public int value11;
        public int type12;
        public int value12;
        public int grade2;
        public int type20;
        public int value20;
        public int type21;
        public int value21;
        public int type22;
        public int value22;
        public int grade3;
        public int type30;
        public int value30;
        public int type31;
        public int value31;
        public int type32;
        public int value32;
    }
}
