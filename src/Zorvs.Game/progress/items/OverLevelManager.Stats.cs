namespace Zorvs;

/// <summary>What the player record reads of the over-level; nothing until the player first reaches level 3000.</summary>
public partial class OverLevelManager
{
    /// <summary>The current over level, 0 to 9,999.</summary>
    public int overLevel;

    /// <summary>The over level; 0 before the player reaches level 3000.</summary>
    public int GetOverLevel() => overLevel;

    /// <summary>Over-level points spent on magic power.</summary>
    public int GetPowerStatPoint() => 0;

    /// <summary>Over-level points spent on mana.</summary>
    public int GetManaStatPoint() => 0;

    /// <summary>Over-level points spent on gold.</summary>
    public int GetGoldStatPoint() => 0;

    /// <summary>Over-level points spent on spell damage.</summary>
    public int GetSkillDamStatPoint() => 0;

    /// <summary>Over-level points spent on the spell mana-cost reduction.</summary>
    public int GetDecreaseStatPoint() => 0;

    /// <summary>Over-level experience still needed for the next over level.</summary>
    public int GetExpGap() => 0;

    /// <summary>Over-level experience held as a share of what the next over level needs.</summary>
    public float GetOverExpPer() => 0f;

    /// <summary>Counts <paramref name="p"/> for mission <paramref name="mn"/>; over-level play is not open before level 3000.</summary>
    public void CountMissionPoint(int mn, int p)
    {
    }
}
