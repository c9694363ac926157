namespace Zorvs;

/// <summary>A special sword of the mythic flame sword: the over-tier sword, its cut growing with the sword's third trait.</summary>
public class LightRedFlameSwordScript : PurpleFlameSwordScript
{
    /// <summary>The share of the flame sword's damage a cut deals: 1.8 + 0.12 per level of the third trait.</summary>
    public double powerDia;

    /// <inheritdoc />
    public override void SetBaseInfo(SkillFlameSword parentSc)
    {
        base.SetBaseInfo(parentSc);
        powerDia = 1.8 + (0.12 * LightRedTraits.Level(pInfo, 8, 2));
    }

    /// <inheritdoc />
    protected override double CutFactor => powerDia;
}
