using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs.Engine.Rendering;

/// <summary>
/// Makes the camera on its object glide after a target. Each axis has an influence: 1 follows the target fully,
/// 0 keeps the camera where it started on that axis, values between follow a share of the target's offset from
/// that start. The view's depth never changes.
/// </summary>
public class CameraFollow : Component
{
    private Vector2 origin;
    private bool hasOrigin;

    /// <summary>What the camera follows; null holds it still.</summary>
    public Transform? Target { get; set; }

    /// <summary>How much of the target's horizontal offset the camera follows.</summary>
    public float InfluenceX { get; set; } = 1f;

    /// <summary>How much of the target's vertical offset the camera follows.</summary>
    public float InfluenceY { get; set; } = 1f;

    /// <summary>How quickly the camera closes the gap, per second; 0 or less jumps at once.</summary>
    public float FollowSpeed { get; set; } = 8f;

    /// <summary>Where the camera is heading this frame.</summary>
    public Vector2 Goal
    {
        get
        {
            var start = Origin;
            if (Target is null)
                return start;
            var target = new Vector2(Target.Position.X, Target.Position.Y);
            return start + ((target - start) * new Vector2(InfluenceX, InfluenceY));
        }
    }

    private Vector2 Origin
    {
        get
        {
            if (!hasOrigin)
            {
                origin = new Vector2(Transform.Position.X, Transform.Position.Y);
                hasOrigin = true;
            }
            return origin;
        }
    }

    /// <inheritdoc />
    protected internal override void LateUpdate()
    {
        var goal = Goal;
        var position = Transform.Position;
        var now = new Vector2(position.X, position.Y);
        float share = FollowSpeed <= 0f ? 1f : 1f - MathF.Exp(-FollowSpeed * Time.DeltaTime);
        var next = Vector2.Lerp(now, goal, share);
        Transform.Position = new Vector3(next, position.Z);
    }
}
