using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The drop visuals on "GameManager": an item picture that bursts out of a monster and sinks away.</summary>
public class DropItemManager : Component
{
    /// <summary>Shows an unidentified gem stone of rank <paramref name="n"/> dropping at <paramref name="createPos"/>.</summary>
    public void SetEffectZorvStoneDrop(int n, Vector3 createPos)
    {
    }

    /// <summary>Shows altar material <paramref name="n"/> dropping at <paramref name="createPos"/>.</summary>
    public void SetEffectAltarMaterialDrop(int n, Vector3 createPos)
    {
    }
}
