using Zorvs.Engine.Physics;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The base of the fire-breath waves of the over and mythic tiers.</summary>
public class FireWaveBase : Component
{
    /// <summary>The player record on "DDGM".</summary>
    public static PlayerInfo? pInfo;

    public BoxCollider2D? myCollider;

    /// <summary>The wave switched itself off after its burst.</summary>
    public bool properEnd;

    /// <summary>Runs the wave's burst where its pool placed it.</summary>
    public void SetSkill()
    {
    }
}
