using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// Stands in for a message panel's animation: hidden until its animator's "On", shown from then, and fading out over
/// <see cref="FadeSeconds"/> after "Off". The panel stays active, so its text can be written while it is hidden.
/// </summary>
internal sealed class OnOffPanelLook : Component
{
    /// <summary>How long the panel takes to fade after "Off", in game seconds.</summary>
    public const float FadeSeconds = 0.5f;

    private Animator? animator;
    private CanvasGroup? group;
    private readonly TriggerWatch triggers = new();
    private bool shown;

    /// <inheritdoc />
    protected override void Awake()
    {
        animator = GetComponent<Animator>();
        group = GetComponent<CanvasGroup>() ?? GameObject.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
    }

    /// <inheritdoc />
    protected override void Update()
    {
        shown = triggers.Newest(animator) switch
        {
            "On" => true,
            "Off" => false,
            _ => shown,
        };

        if (group is not null)
        {
            group.Alpha = shown ? 1f : group.Alpha - (Time.DeltaTime / FadeSeconds);
        }
    }
}
