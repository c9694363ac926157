using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Moves every sprite under its object into one drawing band.</summary>
public class SpriteIndexSetter : Component
{
    private const int Band = 30;

    /// <summary>Sorting order of each sprite becomes <paramref name="num"/> × 30 + its order mod 30.</summary>
    public void SetIndex(int num)
    {
        foreach (var renderer in GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
        {
            renderer.SortingOrder = num * Band + ((renderer.SortingOrder % Band) + Band) % Band;
        }
    }
}
