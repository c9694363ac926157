namespace Zorvs;

/// <summary>Spell 2: a blast at the tapped point.</summary>
public class SkillExplosion : SkillBase
{
    /// <summary>The spell's cast count, loaded from "ExplosionCnt" on first use.</summary>
    public static int skillCnt;

    /// <summary>The first hidden step is not yet earned.</summary>
    public static bool hidden = true;

    /// <summary>The next created object reloads the count from its key.</summary>
    public static void SetSkillCntZero() => skillCnt = 0;
}
