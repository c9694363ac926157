namespace Zorvs;

public partial class FireBaseManager
{
    /// <summary>One spell's keys as the cloud save keeps them; the members in the order they are written.</summary>
    public sealed class SkillData
    {
        public int level;
        public int up;
        public int cnt;
        public int over;
        public int hidden1;
        public int hidden2;
        public int hidden3;
        public int hidden4;
        public int hidden5;
        public int hidden6;
        public int hidden7;
        public int selectLv;
        public int locked;
        public int sort;
        public int charPoints;
        public int charLv0;
        public int charLv1;
        public int charLv2;
        public int charLv3;
        public int charLv4;
        public int incBook;
        public int decBook;
        public int incBookUp;
        public int decBookUp;
    }
}
