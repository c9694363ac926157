using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Random;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The pushes and the hunt shared by the fire tornado and the bonus mini tornadoes.</summary>
internal static class TornadoSteer
{
    private const float HuntLimit = 9f;

    /// <summary>
    /// Pushes <paramref name="rig"/> with <paramref name="force"/> from <paramref name="from"/> toward <paramref name="point"/>
    /// and sets <paramref name="heading"/> to that direction; nothing when it is already there.
    /// </summary>
    public static void Push(Rigidbody2D? rig, Vector3 from, Vector3 point, float force, ref Vector2 heading)
    {
        var d = new Vector2(point.X - from.X, point.Y - from.Y);
        if (d == Vector2.Zero)
        {
            return;
        }

        heading = Vector2.Normalize(d);
        rig?.AddForce(heading * force);
    }

    /// <summary>
    /// The nearest live monster within 9 units of <paramref name="from"/>, with its position as <paramref name="point"/>;
    /// with none, null and a random point of the field (x drawn before y).
    /// </summary>
    public static Transform? Hunt(MonsterManager? manager, Vector3 from, IRandomSource random, out Vector3 point)
    {
        var found = manager.IsAlive() ? manager.ScanMinDistMonster(from, HuntLimit, -1) : null;
        if (found is not null)
        {
            point = found.Position;
            return found;
        }

        float x = random.Range(-4f, 4f);
        float y = random.Range(-3f, 5f);
        point = new Vector3(x, y, 0f);
        return null;
    }

    /// <summary>Sets the body's velocity when it has one.</summary>
    public static void SetVelocity(Rigidbody2D? rig, Vector2 v)
    {
        if (rig is not null)
        {
            rig.Velocity = v;
        }
    }

    /// <summary>Stops every particle effect under <paramref name="main"/>, so the look fades out.</summary>
    public static void StopEffect(ParticleEffect? main)
    {
        if (main is null)
        {
            return;
        }

        foreach (var particles in main.GameObject.GetComponentsInChildren<ParticleEffect>())
        {
            particles.Stop();
        }
    }
}
