namespace Zorvs;

public partial class FireBaseManager
{
    /// <summary>The account's small record of what the save and load rules compare; the members in their written order.</summary>
    public sealed class BasicInfoStr
    {
        /// <summary>Save version of the saved data.</summary>
        public int ver;

        /// <summary>Creation time, the database's milliseconds since 1970.</summary>
        public long createTime;

        /// <summary>E-mail of the account that saved.</summary>
        public string? email;

        /// <summary>Play time of the saved data in seconds.</summary>
        public int playCount;

        /// <summary>End of the account's cloud-load cooldown, a packed date's decimal text.</summary>
        public string? reLoadTime;

        /// <summary>Load level; the game writes 0 at creation only.</summary>
        public int loadLv;

        /// <summary>Number of saves.</summary>
        public int saveCnt;

        /// <summary>Server time of the last save, "yyyy-MM-dd HH:mm:ss".</summary>
        public string? lastSaveTime;

        /// <summary>First attendance day, a packed date's decimal text.</summary>
        public string? firstAttendTime;

        /// <summary>Last attendance claim, a packed date's decimal text.</summary>
        public string? attendTime;

        /// <summary>Number of attendance claims.</summary>
        public int attendCount;

        /// <summary>The save count of the detail record on the server; differs from <see cref="saveCnt"/> when a save stopped between its records.</summary>
        public int detailCnt;
    }
}
