namespace Zorvs;

/// <summary>The mythic chain spark's bonus hit: 0.7 of the damage per strike.</summary>
public class LightRedChainSparkPlusHit : PurpleChainSparkPlusHit
{
}
