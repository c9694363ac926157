namespace Zorvs;

public partial class PostUI
{
    /// <summary>One mailbox post: its number, claim state and date from the check list, its text and reward from the contents.</summary>
    public sealed class PostSet
    {
        /// <summary>The post number.</summary>
        public int num;

        /// <summary>Its place in the shown list, 0 to 9; -1 while not placed.</summary>
        public int posNum = -1;

        /// <summary>0 claimable, 1 claimed, -1 not yet read.</summary>
        public int getItem = -1;

        /// <summary>The date sent.</summary>
        public DateTime date = DateTime.MinValue;

        /// <summary>The title, empty until the details are read.</summary>
        public string title = "";

        /// <summary>The contents, empty until the details are read.</summary>
        public string contents = "";

        /// <summary>The reward kind, 0 until the details are read.</summary>
        public int itemType;

        /// <summary>The reward's units.</summary>
        public int itemNum;

        /// <summary>Fills the check-list part.</summary>
        public void SetBasicInfo(int n, int get, DateTime d)
        {
            num = n;
            getItem = get;
            date = d;
        }

        /// <summary>Fills the contents part.</summary>
        public void SetDetailInfo(string t, string c, int type, int amount)
        {
            title = t;
            contents = c;
            itemType = type;
            itemNum = amount;
        }

        /// <summary>Whether the post is still open.</summary>
        public bool GetItemPossible() => getItem == 0;

        /// <summary>Marks the post claimed.</summary>
        public void SetItemGetImpossible() => getItem = 1;
    }
}
