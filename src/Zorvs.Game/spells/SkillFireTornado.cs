namespace Zorvs;

/// <summary>Spell 5: a tornado that hunts monsters across the field.</summary>
public class SkillFireTornado : SkillBase
{
    /// <summary>The spell's cast count, loaded from "FireTornadoCnt" on first use.</summary>
    public static int skillCnt;

    /// <summary>The first hidden step is not yet earned.</summary>
    public static bool hidden = true;

    /// <summary>Tornadoes now active; taps refuse a cast above 16, auto-cast above 15.</summary>
    public static int nowActivedNum;

    /// <summary>The next created object reloads the count from its key.</summary>
    public static void SetSkillCntZero() => skillCnt = 0;
}
