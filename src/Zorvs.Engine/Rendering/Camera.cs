using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs.Engine.Rendering;

/// <summary>
/// An orthographic camera looking down the view axis from its transform's position.
/// <see cref="OrthographicSize"/> is half the visible height in world units; the width follows the screen's aspect.
/// Screen points have their origin at the top left, y down; world y points up.
/// The camera can shake: <see cref="Shake"/> picks one of four presets, and the shake runs on game time, so it
/// holds still while the game is paused (time scale 0) and finishes once time runs again.
/// </summary>
public class Camera : Component
{
    // The shake is only a look: its draws must not shift the game's random sequence.
    private readonly Zorvs.Engine.Random.SeededRandom shakeRandom = new(7919);

    // Shake presets by number: peak offset in world units and length in game seconds. The offset fades linearly
    // to nothing over the length. 0 is a light tap for single hits, 3 a heavy jolt for the biggest blasts.
    private static readonly (float Amplitude, float Duration)[] shakePresets =
    {
        (0.05f, 0.15f),
        (0.10f, 0.25f),
        (0.18f, 0.35f),
        (0.30f, 0.50f),
    };

    private bool shakeEnabled = true;
    private float shakeAmplitude;
    private float shakeDuration;
    private float shakeLeft;

    /// <summary>The highest preset number; lower numbers shake less and for shorter.</summary>
    public static int MaxShakePreset => shakePresets.Length - 1;

    /// <summary>
    /// Whether shakes show; switching off ends the current one. Kept apart from <see cref="Component.Enabled"/>,
    /// which decides whether this is the main camera at all.
    /// </summary>
    public bool ShakeEnabled
    {
        get => shakeEnabled;
        set
        {
            shakeEnabled = value;
            if (!value)
                StopShake();
        }
    }

    /// <summary>Whether a shake is running (it may be held by a pause).</summary>
    public bool IsShaking => shakeLeft > 0f;

    /// <summary>Half the visible height in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>The offset the current shake adds to the view, in world units.</summary>
    public Vector2 ShakeOffset { get; protected set; }

    /// <summary>The first enabled camera of the world, or null.</summary>
    public static Camera? Main(World world) => world.FindObjectOfType<Camera>();

    /// <summary>The centre of the view in world space, shake included.</summary>
    public Vector2 ViewCentre => new Vector2(Transform.Position.X, Transform.Position.Y) + ShakeOffset;

    /// <summary>World units per pixel for a surface of <paramref name="screenSize"/>.</summary>
    public float UnitsPerPixel(Vector2 screenSize) => OrthographicSize * 2f / screenSize.Y;

    /// <summary>Turns a screen point into a world point.</summary>
    public Vector2 ScreenToWorld(Vector2 screenPoint, Vector2 screenSize)
    {
        float scale = UnitsPerPixel(screenSize);
        var fromCentre = screenPoint - screenSize / 2f;
        return ViewCentre + new Vector2(fromCentre.X * scale, -fromCentre.Y * scale);
    }

    /// <summary>
    /// Starts a shake of preset 0 (light, short) to <see cref="MaxShakePreset"/> (strong, long); other numbers are
    /// clamped into that range. A shake weaker than what is left of the running one does not cut it short.
    /// </summary>
    public void Shake(int preset)
    {
        if (!shakeEnabled)
            return;
        var (amplitude, duration) = shakePresets[Math.Clamp(preset, 0, MaxShakePreset)];
        if (amplitude < CurrentShakeAmplitude())
            return;
        shakeAmplitude = amplitude;
        shakeDuration = duration;
        shakeLeft = duration;
    }

    /// <summary>Ends the current shake at once.</summary>
    public void StopShake()
    {
        shakeLeft = 0f;
        ShakeOffset = Vector2.Zero;
    }

    /// <summary>Moves the view for this frame's shake, drawing the offset from the world's random source.</summary>
    protected internal override void LateUpdate()
    {
        if (!IsShaking)
            return;
        float dt = Time.DeltaTime;
        if (dt <= 0f)
        {
            ShakeOffset = Vector2.Zero;
            return;
        }
        shakeLeft -= dt;
        if (!IsShaking)
        {
            StopShake();
            return;
        }
        ShakeOffset = shakeRandom.InsideUnitCircle * CurrentShakeAmplitude();
    }

    internal float CurrentShakeAmplitude() => IsShaking ? shakeAmplitude * shakeLeft / shakeDuration : 0f;

    /// <summary>Turns a world point into a screen point.</summary>
    public Vector2 WorldToScreen(Vector2 worldPoint, Vector2 screenSize)
    {
        float scale = UnitsPerPixel(screenSize);
        var fromCentre = worldPoint - ViewCentre;
        return screenSize / 2f + new Vector2(fromCentre.X / scale, -fromCentre.Y / scale);
    }
}
