namespace Zorvs;

public partial class PlayerInfo
{
    /// <summary>The damage spell <paramref name="sn"/> deals over a full mana bar, for stage jumping; none until the estimates are built.</summary>
    public BigLong GetJumpingSkillAmountDamage(int sn) => BigLong.zero;

    /// <summary>How many casts of spell <paramref name="sn"/> a full mana bar allows, for stage jumping; none until the estimates are built.</summary>
    public double GetJumpingPossibleNumberOfSkill(int sn) => 0d;
}
