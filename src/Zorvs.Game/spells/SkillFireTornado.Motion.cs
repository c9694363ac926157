using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs;

// The pushes that steer the body and the choice of what it hunts.
public partial class SkillFireTornado
{
    /// <summary>Adds a push of 70 toward <paramref name="point"/>; nothing when the tornado is already there.</summary>
    public void PushToward(Vector3 point)
    {
        TornadoSteer.Push(thisRig, Transform.Position, point, PushForce, ref moveVector);
    }

    // Under the ceiling it is slowed and turned down toward the centre; at a side edge it rebounds at a quarter speed.
    protected void Nudge()
    {
        tempPos = Transform.Position;
        var v = thisRig?.Velocity ?? Vector2.Zero;
        if (tempPos.Y >= limitYpos)
        {
            v *= 0.25f;
            if (v.Y > 0f)
            {
                v.Y = -v.Y;
            }

            SetVelocity(v);
            PushToward(Vector3.Zero);
            step = 1;
            return;
        }

        if ((tempPos.X > SideX && v.X * 0.25f > 0f) || (tempPos.X < -SideX && v.X * 0.25f < 0f))
        {
            SetVelocity(new Vector2(-v.X * 0.25f, v.Y * 0.25f));
        }

        if (step == 0 && (tempPos.X > SideX || tempPos.X < -SideX || tempPos.Y > movePos.Y))
        {
            step = 1;
        }

        PushToward(movePos);
    }

    // The chased monster is kept until it dies; otherwise the nearest live monster within 9 units, else a random point.
    private void ChooseTarget()
    {
        if ((beAttackedMonstersTf is not null && !beAttackedMonstersTf.GameObject.IsAlive()) || (pastAttackMonInfo.IsAlive() && pastAttackMonInfo.isDead))
        {
            ForgetTarget();
        }

        if (beAttackedMonstersTf is not null)
        {
            return;
        }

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

    protected void StopMainEffect() => TornadoSteer.StopEffect(mainPS);
}
