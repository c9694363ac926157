using System.Collections;
using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Takes the place of its target once the cameras and canvases have settled, keeping its own depth.</summary>
public class SetPointPositionWithRatio : Component
{
    /// <summary>The object whose position this object takes.</summary>
    public Transform? targetTf;

    /// <inheritdoc />
    protected override void Start() => StartRoutine(nameof(TwoFramesLater));

    private IEnumerator TwoFramesLater()
    {
        yield return null;
        yield return null;
        if (targetTf is not null)
        {
            var target = targetTf.Position;
            Transform.Position = new Vector3(target.X, target.Y, Transform.Position.Z);
        }
    }
}
