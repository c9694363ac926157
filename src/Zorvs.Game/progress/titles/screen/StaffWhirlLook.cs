using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// What the "Whirl" trigger plays on a staff picture: the picture turns about its upright axis twice over the
/// whirl's time, then stands still again.
/// </summary>
internal sealed class StaffWhirlLook : Component
{
    private const float Turns = 2f;

    private Animator? animator;
    private float left;

    /// <inheritdoc />
    protected override void Awake() => animator = GetComponent<Animator>();

    /// <inheritdoc />
    protected override void Update()
    {
        if (animator?.IsTriggerSet("Whirl") == true)
        {
            animator.ResetTrigger("Whirl");
            left = SpecialStaffUI.WhirlSeconds;
        }

        if (left <= 0f)
        {
            return;
        }

        left = MathF.Max(0f, left - Time.DeltaTime);
        float turned = 1f - (left / SpecialStaffUI.WhirlSeconds);
        Transform.LocalScale = new Vector3(MathF.Cos(turned * Turns * MathF.Tau), 1f, 1f);
    }
}
