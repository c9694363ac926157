namespace Zorvs;

public partial class TempSaveData
{
    /// <summary>Counts one unidentified gem stone of <paramref name="rank"/> (0 to 6; above 6 counts as 6) gained in the run.</summary>
    public void CountZorvStone(int rank)
    {
        switch (rank)
        {
            case 0: getZorvStone0++; break;
            case 1: getZorvStone1++; break;
            case 2: getZorvStone2++; break;
            case 3: getZorvStone3++; break;
            case 4: getZorvStone4++; break;
            case 5: getZorvStone5++; break;
            default: getZorvStone6++; break;
        }
    }
}
