namespace Zorvs;

/// <summary>The stored keys the run record reads and writes; "L" the layered store, "B" the base store.</summary>
public static class RunKeys
{
    /// <summary>B: monsters killed in all runs.</summary>
    public const string KilledMonster = "KilledMonster";

    /// <summary>B: the highest main stage reached.</summary>
    public const string HighLevel = "HighLevel";

    /// <summary>B: the current main stage.</summary>
    public const string NowLevel = "NowLevel";

    /// <summary>B: the arena level last selected, followed by the arena class (0 to 3).</summary>
    public const string LastSelectArenaLevel = "LastSelectArenaLevel";

    /// <summary>B: the arena class last selected.</summary>
    public const string LastSelectArenaType = "LastSelectArenaType";

    /// <summary>B: the spell last selected for casting.</summary>
    public const string LastSelectedSkill = "LastSelectedSkill";

    /// <summary>L: the most main stages advanced in one run.</summary>
    public const string OneTermMove = "OneTermMove";

    /// <summary>L: raids lost.</summary>
    public const string BossFailCnt = "BossFailCnt";

    /// <summary>L: the raid boss page selected.</summary>
    public const string BossMode = "BossMode";

    /// <summary>L: the raid boss selected on its page; 100 the world boss.</summary>
    public const string BossNum = "BossNum";
}
