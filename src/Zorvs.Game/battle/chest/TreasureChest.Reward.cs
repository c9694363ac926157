namespace Zorvs;

// The rolled reward the reward panel shows, and the advert's tripling.
public partial class TreasureChest
{
    /// <summary>The gold of the chest.</summary>
    public BigLong reGold;

    /// <summary>The gems of the chest.</summary>
    public int reZorv;

    /// <summary>The advert was watched to the end: the reward is paid three times.</summary>
    public bool tripled;

    /// <summary>The gem count of the chest.</summary>
    public int GetRewardZorv() => reZorv;

    /// <summary>Marks the reward tripled.</summary>
    public void TripleOn() => tripled = true;
}
