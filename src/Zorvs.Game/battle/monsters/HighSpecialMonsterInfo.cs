namespace Zorvs;

/// <summary>The record of the dark magician of grade 3, with its own knock-back and death payouts.</summary>
public class HighSpecialMonsterInfo : MonsterInfo
{
    /// <summary>The rare rune kind chosen at the last death; -1 none.</summary>
    public int type = -1;
}
