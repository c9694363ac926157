namespace Zorvs;

/// <summary>
/// Stand-ins for player-record services that are not in place yet. Each carries the real member's name, so
/// the real member takes over the calls as soon as it exists.
/// </summary>
internal static class PendingServices
{
    /// <summary>The damage spell <paramref name="sn"/> deals over a full mana bar; none known yet.</summary>
    public static BigLong GetJumpingSkillAmountDamage(this PlayerInfo pInfo, int sn) => BigLong.zero;

    /// <summary>How many casts of spell <paramref name="sn"/> a full mana bar allows; none known yet.</summary>
    public static double GetJumpingPossibleNumberOfSkill(this PlayerInfo pInfo, int sn) => 0d;

    /// <summary>Some battle pet's skill is running; no battle pet acts yet.</summary>
    public static bool CheckActivePetSkill(this PlayerInfo pInfo) => false;

    /// <summary>The spell's shown name; its internal name until the tier label exists.</summary>
    public static string? GetSkillNameWithHidden(this PlayerInfo pInfo, int sn) => pInfo.GetSkillEngName(sn);
}
