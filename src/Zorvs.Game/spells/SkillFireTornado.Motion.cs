using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

// The pushes that steer the body and the choice of what it hunts.
public partial class SkillFireTornado
{
    /// <summary>Adds a push of 70 toward <paramref name="point"/>; nothing when the tornado is already there.</summary>
    public void PushToward(Vector3 point)
    {
        var p = Transform.Position;
        var d = new Vector2(point.X - p.X, point.Y - p.Y);
        if (d == Vector2.Zero)
        {
            return;
        }

        moveVector = Vector2.Normalize(d);
        thisRig?.AddForce(moveVector * PushForce);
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

        var found = mManager.IsAlive() ? mManager.ScanMinDistMonster(Transform.Position, HuntLimit, -1) : null;
        if (found is not null)
        {
            beAttackedMonstersTf = found;
            movePos = found.Position;
            pastAttackMonInfo = found.GameObject.GetComponent<MonsterInfo>();
            return;
        }

        float x = Random.Range(-4f, 4f);
        float y = Random.Range(-3f, 5f);
        movePos = new Vector3(x, y, 0f);
    }

    private void ForgetTarget()
    {
        beAttackedMonstersTf = null;
        pastAttackMonInfo = null;
    }

    private void SetVelocity(Vector2 v)
    {
        if (thisRig is not null)
        {
            thisRig.Velocity = v;
        }
    }

    protected void StopMainEffect()
    {
        if (mainPS is null)
        {
            return;
        }

        foreach (var particles in mainPS.GameObject.GetComponentsInChildren<ParticleEffect>())
        {
            particles.Stop();
        }
    }
}
