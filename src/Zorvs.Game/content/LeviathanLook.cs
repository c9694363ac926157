using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Stands in for the world boss's animation: a level-up swells it and glows orange, a mission opening darkens it to
/// violet, and a met mission flashes it red with a shudder; each reaction fades back over <see cref="FadeSeconds"/>.
/// </summary>
internal sealed class LeviathanLook : Component
{
    /// <summary>How long a reaction takes to fade, in game seconds.</summary>
    public const float FadeSeconds = 0.6f;

    private const float ShudderSpeed = 40f;

    /// <summary>Each trigger's tint, swell (share of the size added) and shudder (degrees) at full strength.</summary>
    private static readonly (string Trigger, Rgba Tint, float Swell, float Shudder)[] reactions =
    [
        ("powerUp", Rgba.FromBytes(255, 170, 60), 0.35f, 0f),
        ("skill1", Rgba.FromBytes(150, 90, 230), 0.12f, 0f),
        ("hurt1", Rgba.FromBytes(255, 70, 70), -0.1f, 12f),
    ];

    private Animator? animator;
    private SpriteRenderer? body;
    private Rgba restTint;
    private Vector3 restScale;
    private readonly TriggerWatch triggers = new();
    private float left;
    private (string Trigger, Rgba Tint, float Swell, float Shudder) now;

    /// <summary>The trigger whose reaction shows now, or null at rest.</summary>
    public string? Showing => left > 0f ? now.Trigger : null;

    /// <inheritdoc />
    protected override void Awake()
    {
        animator = GetComponent<Animator>();
        body = GetComponent<SpriteRenderer>();
        restTint = body?.Color ?? Rgba.White;
        restScale = Transform.LocalScale;
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (triggers.Newest(animator) is { } trigger)
        {
            int i = Array.FindIndex(reactions, r => r.Trigger == trigger);
            if (i >= 0)
            {
                (now, left) = (reactions[i], FadeSeconds);
            }
        }

        if (left <= 0f)
        {
            return;
        }

        left = MathF.Max(0f, left - Time.DeltaTime);
        Show(left / FadeSeconds);
    }

    private void Show(float strength)
    {
        if (body is not null)
        {
            body.Color = Mix(restTint, now.Tint, strength);
        }

        Transform.LocalScale = (restScale * (1f + now.Swell * strength)) with { Z = restScale.Z };
        Transform.LocalRotation = now.Shudder * strength * MathF.Sin(left * ShudderSpeed);
    }

    private static Rgba Mix(Rgba from, Rgba to, float t) =>
        new(from.R + (to.R - from.R) * t, from.G + (to.G - from.G) * t, from.B + (to.B - from.B) * t, from.A);
}
