namespace Zorvs;

public partial class FireBaseManager
{
    /// <summary>The character choice as the cloud save keeps it ("charSpellDatas"); the members in the order they are written.</summary>
    public sealed class CharSpellData
    {
        /// <summary>The character in play.</summary>
        public int nowCharNum;

        /// <summary>1 when character 0 is available.</summary>
        public int haveCharNum0;

        /// <summary>1 when character 1 is available.</summary>
        public int haveCharNum1;
    }
}
