using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>Stands in for a stack lamp's animation: its ball is lit after "get" or "check" and dims after "use".</summary>
internal sealed class StackLampLook : Component
{
    /// <summary>The ball's alpha while its stack is not held.</summary>
    public const float DimAlpha = 0.2f;

    /// <summary>The lamp's ball picture.</summary>
    public Image? ball;

    private Animator? animator;
    private readonly TriggerWatch triggers = new();

    /// <inheritdoc />
    protected override void Awake() => animator = GetComponent<Animator>();

    /// <inheritdoc />
    protected override void Update()
    {
        if (triggers.Newest(animator) is { } trigger)
        {
            SetLit(trigger is "get" or "check");
        }
    }

    private void SetLit(bool lit)
    {
        if (ball is not null)
        {
            ball.Color = ball.Color with { A = lit ? 1f : DimAlpha };
        }
    }
}
