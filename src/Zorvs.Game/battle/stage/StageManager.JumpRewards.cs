namespace Zorvs;

public partial class StageManager
{
    /// <summary>Grants the rewards of one magician of <paramref name="grade"/> (2 or 3) skipped by a stage jump.</summary>
    public void GetJumpingRewards(int grade)
    {
    }
}
