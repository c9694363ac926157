using System.Numerics;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>The home screen's fit to a tall screen: the cameras, then its two special canvases and three background layers.</summary>
public class HomeScreenRaitioSupporter : ScreenRatioSupporter
{
    /// <summary>Where the canvases and layers sit for ratio <paramref name="r"/>; null when nothing moves.</summary>
    public static (float CanvasOffset, float Sky, float Land)? Placement(float r)
    {
        if (r > 1.21f)
        {
            return (-1.6f, 0.4f, 0.4f);
        }

        if (r > 1.06f)
        {
            float t = (r - 1.06f) / 0.15f;
            return (-1.6f * t, 1f - (0.6f * t), 2f - (1.6f * t));
        }

        return null;
    }

    /// <inheritdoc />
    protected override void Start()
    {
        float r = Ratio;
        if (!FitCameras(r) || Placement(r) is not { } place)
        {
            return;
        }

        foreach (string canvas in new[] { "CanvasSp", "CanvasSp2" })
        {
            if (World.Find(canvas)?.GetComponent<RectTransform>() is { } rect)
            {
                rect.AnchoredPosition = new Vector2(0f, place.CanvasOffset);
            }
        }

        MoveTo("BackgroundSky", place.Sky);
        MoveTo("BackgroundMountain", place.Land);
        MoveTo("BackgroundGround", place.Land);
    }

    private void MoveTo(string name, float y)
    {
        if (World.Find(name) is { } obj)
        {
            obj.Transform.Position = new Vector3(0f, y, 0f);
        }
    }
}
