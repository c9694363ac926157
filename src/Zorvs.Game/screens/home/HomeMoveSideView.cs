using System.Numerics;
using Zorvs.Engine.Input;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The home scenery is wider than the screen: a sideways drag over it moves the target the camera follows, within
/// fixed bounds. A drag that begins over a button or panel leaves the view alone.
/// </summary>
public class HomeMoveSideView : Component
{
    /// <summary>The object the home camera follows.</summary>
    public const string TargetName = "TargetObj";

    private const float WideScreenRatio = 1.7777778f;
    private const float LeastInfluence = 0.36f;

    /// <summary>Left bound of the target, in world units.</summary>
    public float minX = -2f;

    /// <summary>Right bound of the target, in world units.</summary>
    public float maxX = 2f;

    /// <summary>The camera of "Main Camera".</summary>
    public Camera? cam;

    /// <summary>The object the camera follows.</summary>
    public Transform? targetTf;

    /// <summary>The target position kept here.</summary>
    public Vector3 camPos;

    /// <summary>World point of the finger at the drag's last step.</summary>
    public Vector3 startPos;

    /// <summary>A drag is in progress.</summary>
    public bool moveOn;

    /// <summary>
    /// The camera's horizontal follow weight on a screen whose (height ÷ width) ÷ (16 ÷ 9) is <paramref name="r"/>;
    /// null when the screen is at least as tall as 16:9 and the camera keeps its own weights.
    /// </summary>
    public static float? HorizontalInfluence(float r) =>
        r < 1f ? Math.Max(LeastInfluence, ((1f - r) / -0.15625f * 0.61f) + 1f) : null;

    /// <inheritdoc />
    protected override void Start()
    {
        cam = World.Find("Main Camera")?.GetComponent<Camera>();
        targetTf = World.Find(TargetName)?.Transform;
        if (targetTf is not null)
        {
            camPos = targetTf.Position;
        }

        var screen = World.Screen;
        if (screen.Width > 0 && HorizontalInfluence((float)screen.Height / screen.Width / WideScreenRatio) is { } weight
            && cam?.GetComponent<CameraFollow>() is { } follow)
        {
            follow.InfluenceX = weight;
            follow.InfluenceY = 0f;
        }
    }

    /// <inheritdoc />
    protected override void Update()
    {
        foreach (var touch in InputSystem.Of(World).Touches)
        {
            switch (touch.Phase)
            {
                case TouchPhase.Began when !touch.IsOverUi:
                    startPos = WorldPoint(touch);
                    moveOn = true;
                    break;
                case TouchPhase.Ended:
                    moveOn = false;
                    break;
                case TouchPhase.Moved when moveOn:
                    Drag(WorldPoint(touch).X);
                    break;
            }
        }
    }

    private void Drag(float x)
    {
        camPos.X = Math.Clamp(camPos.X - (x - startPos.X), minX, maxX);
        startPos.X = x;
        targetTf?.Position = camPos;
    }

    // Measured through the camera as it stands this frame, so the drag follows the moving view.
    private Vector3 WorldPoint(Touch touch)
    {
        var point = cam?.ScreenToWorld(touch.ScreenPosition, World.Screen.Size) ?? touch.WorldPosition;
        return new Vector3(point, 0f);
    }
}
