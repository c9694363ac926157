using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs.Engine.Input;

/// <summary>
/// Turns the input source into the frame's touches and back-key press, read once at the start of each frame so
/// every handler of the frame sees the same input. The window (or a test) sets <see cref="Source"/>; the interface
/// layer sets <see cref="UiHitTester"/>. Input is read at time scale 0 too, so pause panels stay usable.
/// </summary>
public sealed class InputSystem : IEngineSystem
{
    private readonly List<Touch> touches = new();
    private readonly PointerFrames pointer = new();

    /// <summary>Creates the system over an optional source.</summary>
    public InputSystem(IInputSource? source = null) => Source = source;

    /// <summary>Where input comes from; none means no touches and no back key.</summary>
    public IInputSource? Source { get; set; }

    /// <summary>Answers whether a screen point is over the interface; none means never.</summary>
    public IUiHitTester? UiHitTester { get; set; }

    /// <summary>This frame's touches: the mouse, while held and on the frame it is let go.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>How many touches there are this frame.</summary>
    public int TouchCount => touches.Count;

    /// <summary>True on the one frame the back key (Escape) goes down, however briefly; holding it reports nothing more.</summary>
    public bool BackKeyPressedThisFrame { get; private set; }

    /// <summary>The world's input, created and plugged into the frame on first use.</summary>
    public static InputSystem Of(World world) => world.GetSystem<InputSystem>() ?? world.AddSystem(new InputSystem());

    /// <summary>The touch at an index of <see cref="Touches"/>.</summary>
    public Touch GetTouch(int index) => touches[index];

    /// <summary>Whether an interface element lies under a screen point.</summary>
    public bool IsOverUi(Vector2 screenPoint) => UiHitTester?.IsOverUi(screenPoint) ?? false;

    /// <inheritdoc />
    public void BeginFrame(World world)
    {
        touches.Clear();
        pointer.Step(Source?.ReadPointer() ?? default);
        BackKeyPressedThisFrame = Source?.ReadBackKeyPressed() ?? false;
        if (PhaseOf(pointer) is { } phase)
            touches.Add(MakeTouch(world, phase, pointer.Position));
    }

    private static TouchPhase? PhaseOf(PointerFrames frames)
    {
        if (frames.IsDown)
            return frames.Began ? TouchPhase.Began : frames.Position != frames.LastPosition ? TouchPhase.Moved : TouchPhase.Stationary;
        return frames.Ended ? TouchPhase.Ended : null;
    }

    private Touch MakeTouch(World world, TouchPhase phase, Vector2 screenPoint)
    {
        var camera = Camera.Main(world);
        var worldPoint = camera?.ScreenToWorld(screenPoint, world.Screen.Size) ?? screenPoint;
        return new Touch(0, phase, screenPoint, worldPoint, IsOverUi(screenPoint));
    }
}
