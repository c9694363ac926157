using Zorvs.Engine.Physics;
using Zorvs.Engine.Scene;

namespace Zorvs;

// Set-up from the instance name, the share of the balls in play, and the switch-off.
public partial class BallItem
{
    /// <summary>Game seconds after which a ball that has not arrived is credited.</summary>
    public const float MaxFlightTime = 6f;

    // The effect manager counting this ball in play; null once its share is released.
    private EffectManager? ballShare;

    /// <summary>Whether this ball is counted in <see cref="EffectManager.aliveBallNum"/> now.</summary>
    public bool HoldsBallShare => ballShare is not null;

    /// <summary>Counts the ball in <paramref name="owner"/>'s balls in play until its pickup begins or it is switched off.</summary>
    public void TakeBallShare(EffectManager owner)
    {
        if (ballShare is not null)
        {
            return;
        }

        ballShare = owner;
        owner.aliveBallNum++;
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        thisTf = Transform;
        thisRig = GetComponent<Rigidbody2D>();
        SetKindFromName();
        ReadGoal();
        attackEffObj = Transform.Find("AttackEffect")?.GameObject;
        if (attackEffObj is not null)
        {
            beAttackedEffObj = Transform.Find("BeAttackedEffect")?.GameObject;
        }

        FetchShared();
        GameObject.SetActive(false);
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        // However the ball goes, it stops counting as in play.
        ReleaseBallShare();
        if (!properEnd)
        {
            StopAllRoutines();
            RestoreEffects();
            moveOn = false;
        }
    }

    private void ReleaseBallShare()
    {
        if (ballShare is null)
        {
            return;
        }

        ballShare.aliveBallNum = Math.Max(0, ballShare.aliveBallNum - 1);
        ballShare = null;
    }

    private void SetKindFromName()
    {
        (type, string? goal) = Name.Length > 0 ? Name[0] switch
        {
            'G' => (1, "GoldPoint"),
            'Z' => (2, "ZorvPoint"),
            'M' => (0, "ManaPoint"),
            _ => (type, (string?)null),
        } : (type, null);
        if (goal is null)
        {
            Log.Error("!? " + Name);
            return;
        }

        goalTf = World.Find(goal)?.Transform;
    }

    private void RestoreEffects() => FlyingBallLinks.RestoreEffects(attackEffObj, beAttackedEffObj);

    private void FetchShared() => FlyingBallLinks.FetchShared(World, ref pInfo, ref eManager, ref gameControl);
}
