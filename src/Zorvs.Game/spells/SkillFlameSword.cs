namespace Zorvs;

/// <summary>Spell 8: swords that cross the field.</summary>
public class SkillFlameSword : SkillBase
{
    /// <summary>The spell's cast count, loaded from "FlameSwordCnt" on first use.</summary>
    public static int skillCnt;

    /// <summary>The first hidden step is not yet earned.</summary>
    public static bool hidden = true;

    /// <summary>The next created object reloads the count from its key.</summary>
    public static void SetSkillCntZero() => skillCnt = 0;
}
