using System.Numerics;
using Zorvs.Engine.Input;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI.Typography;

namespace Zorvs.Engine.UI;

/// <summary>
/// Runs the UI at the start of each frame: reads the pointer and dispatches presses, releases, clicks and drags to
/// the top-most touch target, and feeds typed keys to the focused input field. It also tells the input system
/// whether a point lies over the UI, and lends text components its <see cref="TextMeasurer"/>.
/// </summary>
public sealed class UiSystem : IEngineSystem, IUiHitTester
{
    private readonly World world;
    private readonly PointerDispatcher pointer;
    private readonly UiDrawOrder drawOrder = new();

    /// <summary>Creates the UI system of a world; plug it in with <see cref="World.AddSystem{T}"/>.</summary>
    public UiSystem(World world, Func<PointerSample>? pointerSource = null, ITextInputSource? textInput = null)
    {
        this.world = world;
        PointerSource = pointerSource;
        TextInput = textInput;
        pointer = new PointerDispatcher(this);
    }

    /// <summary>Creates the UI system reading the pointer from an input source.</summary>
    public UiSystem(World world, IInputSource input, ITextInputSource? textInput = null)
        : this(world, input.ReadPointer, textInput)
    {
    }

    /// <summary>Where the pointer is read from each frame; no pointer events without one.</summary>
    public Func<PointerSample>? PointerSource { get; set; }

    /// <summary>Where typed keys come from; no typing without one.</summary>
    public ITextInputSource? TextInput { get; set; }

    /// <summary>Glyph metrics for text layout; the window sets its fonts' own.</summary>
    public ITextMeasurer TextMeasurer { get; set; } = HeadlessTextMeasurer.Instance;

    /// <summary>How far, in screen pixels, the pointer must move while down before a drag starts.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>The input field keys go to, or null.</summary>
    public InputField? FocusedField { get; private set; }

    /// <summary>Moves the keyboard focus; the field that loses it ends its edit.</summary>
    public void Focus(InputField? field)
    {
        if (FocusedField == field)
            return;
        var previous = FocusedField;
        FocusedField = field;
        if (previous is not null && !previous.IsDestroyed)
            world.Invoke(previous, static c => ((InputField)c).FinishEdit());
        if (field is not null)
            field.IsFocused = true;
    }

    /// <summary>The top-most touch target at a screen point, or null: the last enabled graphic in drawing order that has
    /// <see cref="Graphic.RaycastTarget"/> set, is not under a canvas group that lets touches through, and contains the
    /// point inside its clip.</summary>
    public Graphic? Raycast(Vector2 screenPoint)
    {
        var items = drawOrder.Gather(world);
        for (int i = items.Count - 1; i >= 0; i--)
        {
            if (items[i] is not Graphic { RaycastTarget: true } graphic || !CanvasGroup.BlocksRaycastsAt(graphic.GameObject))
                continue;
            if (graphic.ScreenRect.Contains(screenPoint) && (graphic.ClipRect?.Contains(screenPoint) ?? true))
                return graphic;
        }
        return null;
    }

    /// <inheritdoc />
    public bool IsOverUi(Vector2 screenPoint) => Raycast(screenPoint) is not null;

    /// <summary>What the renderer draws this frame, back to front (see <see cref="UiDrawOrder"/>).</summary>
    public List<Component> DrawList() => UiDrawOrder.Collect(world);

    void IEngineSystem.BeginFrame(World frameWorld)
    {
        if (PointerSource is { } read)
            pointer.Step(read());
        var typed = TextInput?.ReadTypedText() ?? "";
        if (typed.Length == 0 || FocusedField is not { } field)
            return;
        if (!field.IsActiveAndEnabled || !field.IsInteractable)
            return;
        bool submitted = false;
        world.Invoke(field, c => submitted = ((InputField)c).Type(typed));
        if (submitted && FocusedField == field)
            Focus(null);
    }

    void IEngineSystem.SceneLoaded(World frameWorld, string sceneName)
    {
        pointer.Reset();
        if (FocusedField is { } field && (field.IsDestroyed || field.IsDestroyPending))
            FocusedField = null;
    }
}
