using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs;

// The pushes that steer the body and the choice of what it hunts.
public partial class PurpleMiniTornado
{
    private const float FirstForce = 150f;
    private const float PushForce = 70f;
    private const float NudgeTime = 0.12f;
    private const float ApproachCheckTime = 0.5f;
    private const float CycleTime = 0.7f;
    private const float SideX = 5.4f;

    // Launched onto its own target it has no direction, so it starts in a random one.
    private void FirstPush()
    {
        var p = Transform.Position;
        var d = new Vector2(movePos.X - p.X, movePos.Y - p.Y);
        if (d.LengthSquared() < 1e-10f)
        {
            d = new Vector2(Random.Range(-1f, 1f), Random.Range(-1f, 1f));
        }

        if (d != Vector2.Zero)
        {
            moveVector = Vector2.Normalize(d);
            thisRig?.AddForce(moveVector * FirstForce);
        }
    }

    // Under the ceiling it rebounds from the side walls and heads for its point; at the ceiling it is turned down toward the centre.
    private void SteeringStep()
    {
        tempPos = Transform.Position;
        var v = thisRig?.Velocity ?? Vector2.Zero;
        if (tempPos.Y >= limitYpos)
        {
            SetVelocity(new Vector2(0.3f * v.X, -Math.Abs(0.3f * v.Y)));
            PushToward(Vector3.Zero);
            step = 1;
            return;
        }

        if ((tempPos.X > SideX && v.X > 0f) || (tempPos.X < -SideX && v.X < 0f))
        {
            SetVelocity(new Vector2(-0.3f * v.X, 0.3f * v.Y));
        }

        if (step == 0 && (tempPos.X > SideX || tempPos.X < -SideX || tempPos.Y > movePos.Y))
        {
            step = 1;
        }

        PushToward(movePos);
    }

    private void PushToward(Vector3 point)
    {
        TornadoSteer.Push(thisRig, Transform.Position, point, PushForce, ref moveVector);
    }

    // The chased monster is kept while it lives; otherwise the nearest live monster within 9 units, else a random point.
    private void ChooseTarget()
    {
        if ((beAttackedMonstersTf is not null && !beAttackedMonstersTf.GameObject.IsAlive())
            || (pastAttackMonInfo is not null && (!pastAttackMonInfo.IsAlive() || pastAttackMonInfo.isDead)))
        {
            ForgetTarget();
        }

        if (beAttackedMonstersTf is not null)
        {
            return;
        }

        FetchShared();
        beAttackedMonstersTf = TornadoSteer.Hunt(mManager, Transform.Position, Random, out movePos);
        if (beAttackedMonstersTf is not null)
        {
            pastAttackMonInfo = beAttackedMonstersTf.GameObject.GetComponent<MonsterInfo>();
        }
    }

    private void ForgetTarget()
    {
        beAttackedMonstersTf = null;
        pastAttackMonInfo = null;
    }

    private void SetVelocity(Vector2 v) => TornadoSteer.SetVelocity(thisRig, v);

    private void SetColliderOn(bool on)
    {
        if (myCollider is not null)
        {
            myCollider.Enabled = on;
        }
    }

    private void StopMainEffect() => TornadoSteer.StopEffect(mainPS);
}
