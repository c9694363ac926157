namespace Zorvs;

/// <summary>Spell 1: a jet of fire that grows toward the tapped point.</summary>
public class SkillFireBreath : SkillBase
{
    /// <summary>The spell's cast count, loaded from "FireBreathCnt" on first use.</summary>
    public static int skillCnt;

    /// <summary>The first hidden step is not yet earned.</summary>
    public static bool hidden = true;

    /// <summary>The next created object reloads the count from its key.</summary>
    public static void SetSkillCntZero() => skillCnt = 0;
}
