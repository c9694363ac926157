namespace Zorvs;

public partial class ZorvStoneManager
{
    /// <summary>Adds one unidentified gem stone of rank <paramref name="unidenRank"/> (0 to 6) to the holdings.</summary>
    public void GetUnidentifiedZorvStone(int unidenRank)
    {
    }
}
