using Zorvs.Engine.Physics;

namespace Zorvs;

/// <summary>The special sword of the over-tier flame sword: wider bounds, a heavier cut.</summary>
public class PurpleFlameSwordScript : FlameSwordObjectScript
{
    /// <inheritdoc />
    public override void SetBaseInfo(SkillFlameSword parentSc) => base.SetBaseInfo(parentSc);

    /// <inheritdoc />
    public override void OnContactEnter(Collider2D other) => base.OnContactEnter(other);
}
