namespace Zorvs;

public partial class ZorvStoneManager
{
    /// <summary>Unidentified stones of <paramref name="rank"/> held.</summary>
    public int GetNowHaveZovrStones(int rank) => 0;
}
