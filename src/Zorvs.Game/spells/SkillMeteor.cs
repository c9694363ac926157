namespace Zorvs;

/// <summary>Spell 3: a meteor falling onto the tapped point.</summary>
public class SkillMeteor : SkillBase
{
    /// <summary>The spell's cast count, loaded from "MeteorCnt" on first use.</summary>
    public static int skillCnt;

    /// <summary>The first hidden step is not yet earned.</summary>
    public static bool hidden = true;

    /// <summary>The next created object reloads the count from its key.</summary>
    public static void SetSkillCntZero() => skillCnt = 0;
}
