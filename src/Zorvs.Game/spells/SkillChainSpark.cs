namespace Zorvs;

/// <summary>Spell 4: a ray that chains from monster to monster.</summary>
public class SkillChainSpark : SkillBase
{
    /// <summary>The spell's cast count, loaded from "ChainSparkCnt" on first use.</summary>
    public static int skillCnt;

    /// <summary>The first hidden step is not yet earned.</summary>
    public static bool hidden = true;

    /// <summary>The next created object reloads the count from its key.</summary>
    public static void SetSkillCntZero() => skillCnt = 0;
}
