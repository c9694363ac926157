using System.Collections;
using System.Numerics;
using Zorvs.Engine.Routines;

namespace Zorvs;

/// <summary>The mythic fire breath's wide form: an upright band, 13 wide, that sweeps up the whole field.</summary>
public class SkillLightRedFireBreathUp : SkillLightRedFireBreath
{
    // The band's offsets after it reaches its full height, 0.05 s apart.
    private static readonly float[] sweepOffsets = [5f, 7f, 9f, 12f, 14f];

    private float uprightRotation;

    /// <inheritdoc />
    public override void InitFunction()
    {
        base.InitFunction();
        uprightRotation = Transform.Rotation;
    }

    /// <inheritdoc />
    public override void SetSkill(Vector3 targetPos)
    {
        base.SetSkill(targetPos);

        // It keeps the template's orientation, whatever point was touched.
        Transform.Rotation = uprightRotation;
    }

    /// <inheritdoc />
    protected override int WaveChance => 60 * plusWaveLv;

    /// <inheritdoc />
    public override IEnumerator StretchFunc()
    {
        var beat = new WaitSeconds(0.05f);
        yield return new WaitSeconds(0.1f);
        SetColliderOn(true);
        yield return new WaitSeconds(0.1f);
        Band(4f, 1f);
        yield return new WaitSeconds(0.1f);
        Band(6f, 3f);
        foreach (float offset in sweepOffsets)
        {
            yield return beat;
            Band(6f, offset);
        }

        yield return beat;
        Band(6f, 17f);
        yield return WaitFixedStep.Instance;
        SetColliderOn(false);
        tempOffset = Vector2.Zero;
        tempSize = attackBoxSize;
        ApplyBox();
        yield return EndSkill();
    }

    private void Band(float height, float offset)
    {
        tempSize.Y = height;
        tempOffset.Y = offset;
        ApplyBox();
    }
}
