namespace Zorvs;

/// <summary>The record of a wave magician of grade 2, with its own knock-back and death payouts.</summary>
public class SpecialMonsterInfo : MonsterInfo
{
}
