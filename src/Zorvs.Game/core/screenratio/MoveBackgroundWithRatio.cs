using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>A background object that rises a little on a much taller screen.</summary>
public class MoveBackgroundWithRatio : Component
{
    /// <inheritdoc />
    protected override void Start()
    {
        if (EnvironmentSet.current is { screenRatio: > 1.2f })
        {
            Transform.Position += new Vector3(0f, 0.38f, 0f);
        }
    }
}
