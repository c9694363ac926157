using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>A field-wide fire tornado that strikes twice at the centre; a complete spell object no pool loads.</summary>
public class LightRedBigFireTornado : SkillBase
{
    /// <summary>The particles of the child "MainEffect".</summary>
    public ParticleEffect? mainPS;

    public BoxCollider2D? myCollider;

    /// <inheritdoc />
    public override void SetSkill(Vector3 targetPos)
    {
    }
}
