using System.Numerics;

namespace Zorvs;

/// <summary>
/// The special sword of the over-tier flame sword: cuts harder and shakes more. Setting it up widens the shared
/// sword area, so every sword of the spell flies out to the wider bounds.
/// </summary>
public class PurpleFlameSwordScript : FlameSwordObjectScript
{
    /// <summary>The wider area's lower-left corner.</summary>
    private static readonly Vector2 wideMinPos = new(-10f, -9.3f);

    /// <summary>The wider area's upper-right corner.</summary>
    private static readonly Vector2 wideMaxPos = new(10f, 20.1f);

    /// <inheritdoc />
    public override void SetBaseInfo(SkillFlameSword parentSc)
    {
        base.SetBaseInfo(parentSc);
        minPos = wideMinPos;
        maxPos = wideMaxPos;
    }

    /// <inheritdoc />
    protected override double CutFactor => 1.6;

    /// <inheritdoc />
    protected override int CutShake => 1;
}
