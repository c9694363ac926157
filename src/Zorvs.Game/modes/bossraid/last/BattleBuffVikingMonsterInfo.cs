namespace Zorvs;

/// <summary>The record of boss 33, guarding as every viking boss does.</summary>
public class BattleBuffVikingMonsterInfo : VikingGuardMonsterInfo
{
}
