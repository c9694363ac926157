using Zorvs.Engine.Physics;

namespace Zorvs;

/// <summary>A gold ball: pays <see cref="bigPoint"/> gold to the gold receiver (z ≤ −2).</summary>
public class GoldBallItem : BallItem
{
    /// <summary>The gold the ball pays.</summary>
    public BigLong bigPoint;

    /// <inheritdoc />
    public override void SetBall(BigLong p)
    {
    }

    /// <inheritdoc />
    public override void OnContactEnter(Collider2D other)
    {
    }
}
