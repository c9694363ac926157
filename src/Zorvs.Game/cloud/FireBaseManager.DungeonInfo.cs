namespace Zorvs;

public partial class FireBaseManager
{
    /// <summary>A dungeon's entry record: the day of the last counted entry and the counts.</summary>
    public abstract class DungeonInfo
    {
        /// <summary>The packed date text of the last counted entry's server day; empty without a record.</summary>
        public string latestDay = "";

        /// <summary>Entries counted on that day.</summary>
        public int enterNum;

        /// <summary>Entries counted since the record was created.</summary>
        public int accomNum;

        /// <summary>Takes the members of a read or of the server's answer; unknown ones are ignored.</summary>
        public void Read(DataSnapshot snapshot)
        {
            latestDay = snapshot.Child(nameof(latestDay)).Text ?? "";
            snapshot.Child(nameof(enterNum)).TryGetInt(out enterNum);
            snapshot.Child(nameof(accomNum)).TryGetInt(out accomNum);
        }
    }

    /// <summary>The daily dungeon's record.</summary>
    public sealed class DayDungeonInfo : DungeonInfo
    {
        /// <summary>A copy.</summary>
        public DayDungeonInfo Copy() => (DayDungeonInfo)MemberwiseClone();
    }

    /// <summary>The event dungeon's record.</summary>
    public sealed class EventDungeonInfo : DungeonInfo
    {
        /// <summary>A copy.</summary>
        public EventDungeonInfo Copy() => (EventDungeonInfo)MemberwiseClone();
    }
}
