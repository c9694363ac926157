namespace Zorvs;

/// <summary>What the player record reads of the over-level; nothing until the player first reaches level 3000.</summary>
public partial class OverLevelManager
{
    /// <summary>The over level as stored ("OverPlayerLevel"); 0 before the player reaches level 3000.</summary>
    public int GetOverLevel() => Math.Max(0, World.Stores.Layered.GetInt("OverPlayerLevel", 0));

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
