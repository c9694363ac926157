namespace Zorvs;

/// <summary>Spell 6: fire falling over the tapped area.</summary>
public class SkillFireRain : SkillBase
{
    /// <summary>The spell's cast count, loaded from "FireRainCnt" on first use.</summary>
    public static int skillCnt;

    /// <summary>The first hidden step is not yet earned.</summary>
    public static bool hidden = true;

    /// <summary>The next created object reloads the count from its key.</summary>
    public static void SetSkillCntZero() => skillCnt = 0;
}
