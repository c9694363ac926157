namespace Zorvs;

/// <summary>Spell 9: pulses of fire at the tapped point.</summary>
public class SkillHellFire : SkillBase
{
    /// <summary>The spell's cast count, loaded from "HellFireCnt" on first use.</summary>
    public static int skillCnt;

    /// <summary>The first hidden step is not yet earned.</summary>
    public static bool hidden = true;

    /// <summary>The next created object reloads the count from its key.</summary>
    public static void SetSkillCntZero() => skillCnt = 0;
}
