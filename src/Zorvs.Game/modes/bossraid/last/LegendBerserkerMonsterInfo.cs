namespace Zorvs;

/// <summary>The record of boss 35, guarding as every viking boss does.</summary>
public class LegendBerserkerMonsterInfo : VikingGuardMonsterInfo
{
}
