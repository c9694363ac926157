namespace Zorvs;

// The stack of open panels the back key closes, top last.
public partial class AndroidBackButton
{
    private readonly List<Status> statuses = new();

    /// <summary>The panels the back key knows, by their fixed numbers.</summary>
    public enum Status
    {
        /// <summary>No panel.</summary>
        None = 0,

        /// <summary>The battle's stage panel.</summary>
        StagePanel = 84,

        /// <summary>The battle's pause panel.</summary>
        PausePanel = 85,
    }

    /// <summary>The open panels, the top last.</summary>
    public IReadOnlyList<Status> Statuses => statuses;

    /// <summary>Pushes the status of a panel just opened, when the back-key object exists.</summary>
    public static void SetStatus(Status n) => Instance?.statuses.Add(n);

    /// <summary>Pops the top status.</summary>
    public static void CancelStatus()
    {
        if (Instance is { statuses.Count: > 0 } back)
        {
            back.statuses.RemoveAt(back.statuses.Count - 1);
        }
    }
}
