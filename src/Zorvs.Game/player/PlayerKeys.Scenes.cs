namespace Zorvs;

public static partial class PlayerKeys
{
    /// <summary>B: review prompts shown.</summary>
    public const string ReviewTryCnt = "ReviewTryCnt";

    /// <summary>L: non-zero once the review reward was granted.</summary>
    public const string ReviewChk = "ReviewChk";

    /// <summary>L: the ten spells' casts summed.</summary>
    public const string AmountSkillCnt = "AmountSkillCnt";
}
