namespace Zorvs;

public partial class AltarManager
{
    /// <summary>Altar material <paramref name="material"/> held.</summary>
    public int GetHaveMaterialNum(int material) => 0;
}
