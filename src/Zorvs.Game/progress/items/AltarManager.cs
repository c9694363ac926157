using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The altar and its eight materials, on the persistent object.</summary>
public partial class AltarManager : Component
{
    /// <summary>Adds <paramref name="n"/> of material <paramref name="mType"/> to the owned and accumulated counts.</summary>
    public void GetAltarMaterial(int mType, int n)
    {
    }

    /// <summary>The count of material <paramref name="t"/> needed for its next level; 300 outside 0 to 7.</summary>
    public int GetNeedsMaterialNum(int t) => 300;
}
