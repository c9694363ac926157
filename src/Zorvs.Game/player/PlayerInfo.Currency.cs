namespace Zorvs;

public partial class PlayerInfo
{
    /// <summary>Whether the gold held covers <paramref name="g"/>.</summary>
    public bool CheckHaveGold(BigLong g) => haveGolds >= g;

    /// <summary>Whether the gems held cover <paramref name="j"/>.</summary>
    public bool CheckHaveZorv(int j) => haveZorvs >= j;

    /// <summary>The player's level.</summary>
    public int GetPlayerLevel() => level;
}
