using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>A gold ball: pays <see cref="bigPoint"/> gold to the gold receiver (z ≤ −2).</summary>
public class GoldBallItem : BallItem
{
    /// <summary>The gold the ball pays.</summary>
    public BigLong bigPoint;

    /// <inheritdoc />
    public override void SetBall(BigLong p)
    {
        ReadGoal();
        StartRoutine(RefreshGoalRoutine());
        bigPoint = p;
        properEnd = false;
        StartMove();
    }

    /// <inheritdoc />
    protected override void Grant(Vector3 receiverPos)
    {
        World.FindObjectOfType<SoundEffectManager>()?.UseGetGoldSound();
        var player = pInfo.IsAlive() ? pInfo : World.Find("DDGM")?.GetComponent<PlayerInfo>();
        if (player is not null)
        {
            player.GetGolds(bigPoint);
        }

        Transform.Position = receiverPos;
    }
}
