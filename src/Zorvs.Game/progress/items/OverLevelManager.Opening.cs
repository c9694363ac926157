namespace Zorvs;

public partial class OverLevelManager
{
    /// <summary>Over-levels are possible: the player has reached the level cap.</summary>
    public bool overPossible;

    /// <summary>Marks the over-level as possible once the stored player level is the cap.</summary>
    public void SetOverPossible()
    {
    }

    /// <summary>Sets the first over level's experience requirement once the stored player level is the cap.</summary>
    public void FirstSetMaxLevel()
    {
    }
}
