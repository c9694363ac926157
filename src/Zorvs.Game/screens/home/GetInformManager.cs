using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The item-acquired notices of a battle scene, on "GameManager".</summary>
public class GetInformManager : Component
{
    /// <summary>Shows the notice of item kind <paramref name="t"/> with count <paramref name="n"/>, merged into one of the same kind.</summary>
    public void SetInform(int t, int n)
    {
    }
}
