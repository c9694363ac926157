using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>On a screen taller than 16:9, the cameras under this object show more height at the same width, growing upward.</summary>
public class ScreenRatioSupporter : Component
{
    /// <summary>The cameras' half height on a 16:9 screen.</summary>
    public float basicCamSize = 11f;

    /// <summary>The object itself stays where it is; only the camera sizes change.</summary>
    public bool staticCamPosition;

    /// <summary>The option store's screen ratio, 1 without the store.</summary>
    public static float Ratio => EnvironmentSet.current?.screenRatio ?? 1f;

    /// <inheritdoc />
    protected override void Start() => FitCameras(Ratio);

    /// <summary>Moves the object and sizes its cameras for ratio <paramref name="r"/>; false on a 16:9 screen.</summary>
    protected bool FitCameras(float r)
    {
        if (r <= 1f)
        {
            return false;
        }

        if (!staticCamPosition)
        {
            Transform.Position = new Vector3(0f, (basicCamSize * r) - basicCamSize, 0f);
        }

        foreach (var camera in GetComponentsInChildren<Camera>(includeInactive: true))
        {
            camera.OrthographicSize = basicCamSize * r;
        }

        return true;
    }
}
