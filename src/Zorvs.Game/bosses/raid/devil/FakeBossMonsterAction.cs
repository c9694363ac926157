namespace Zorvs;

/// <summary>The mirror copy's behaviour: it only stands, always marked casting so nothing plays a hurt or walk.</summary>
public class FakeBossMonsterAction : OtherNormalMonsterAction
{
    /// <summary>Keeps the copy's scale and stands idle.</summary>
    public override void SetInit()
    {
        Transform.LocalScale = Transform.LocalScale;
        spelling = true;
        Idle();
    }

    /// <inheritdoc />
    protected override void SelectPattern()
    {
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        spelling = true;
    }
}
