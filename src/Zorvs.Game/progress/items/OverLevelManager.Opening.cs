namespace Zorvs;

public partial class OverLevelManager
{
    /// <summary>Whether the over-level is open.</summary>
    public bool IsOverPossible() => overPossible;

    /// <summary>Opens the over-level when the stored player level is the cap, closes it otherwise.</summary>
    public void SetOverPossible() => overPossible = Base.GetInt(PlayerKeys.PlayerLevel, 0) == OpeningPlayerLevel;

    /// <summary>On reaching the cap: the need of the current over level (38,000 on the first opening).</summary>
    public void FirstSetMaxLevel()
    {
        if (Base.GetInt(PlayerKeys.PlayerLevel, 0) == OpeningPlayerLevel)
        {
            maxExp = OverLevelCurve.MaxExp(overLevel);
        }
    }
}
