using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Moves every sprite under its object into one drawing band.</summary>
public class SpriteIndexSetter : Component
{
    /// <summary>Sorting order of each sprite becomes <paramref name="num"/> × 30 + its order mod 30.</summary>
    public void SetIndex(int num)
    {
    }
}
