namespace Zorvs;

/// <summary>The mythic chain spark's bonus hit: the over-tier strikes at 0.7 of the damage each.</summary>
public class LightRedChainSparkPlusHit : PurpleChainSparkPlusHit
{
    /// <inheritdoc />
    protected override double StrikeFactor => 0.7;
}
