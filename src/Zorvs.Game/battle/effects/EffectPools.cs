using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The few operations every pool of effect objects shares: build once, take the first idle object, scan.</summary>
internal static class EffectPools
{
    /// <summary>
    /// Makes <paramref name="num"/> objects from the template at <paramref name="path"/> under <paramref name="parent"/>,
    /// switched off; with <paramref name="alpha"/> each gets the spell-transparency helper with that factor.
    /// </summary>
    public static GameObject?[] Build(World world, string path, int num, Transform? parent, float? alpha = null)
    {
        var pool = new GameObject?[num];
        for (int i = 0; i < num; i++)
        {
            var obj = world.Templates.Instantiate(path, parent);
            if (alpha is float mulAlpha)
            {
                obj.AddComponent<ParticleSetAlphaHelper>().mulAlpha = mulAlpha;
            }

            obj.SetActive(false);
            pool[i] = obj;
        }

        return pool;
    }

    /// <summary>The driving component of each object, in pool order.</summary>
    public static T?[] Drivers<T>(GameObject?[] pool) where T : class => Array.ConvertAll(pool, o => o?.GetComponent<T>());

    /// <summary>The index of the first idle object, or −1 when all are busy.</summary>
    public static int IndexOfIdle(GameObject?[] pool)
    {
        for (int i = 0; i < pool.Length; i++)
        {
            if (pool[i].IsAlive() && !pool[i]!.ActiveSelf)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Places the first idle object at <paramref name="pos"/> and switches it on; its index, or −1 when all are busy.</summary>
    public static int Show(GameObject?[]? pool, Vector3 pos)
    {
        int i = pool is null ? -1 : IndexOfIdle(pool);
        if (i >= 0)
        {
            pool![i]!.Transform.Position = pos;
            pool[i]!.SetActive(true);
        }

        return i;
    }

    /// <summary>How many objects are switched on.</summary>
    public static int CountActive(GameObject?[]? pool)
    {
        int n = 0;
        foreach (var obj in pool ?? [])
        {
            if (obj.IsAlive() && obj.ActiveSelf)
            {
                n++;
            }
        }

        return n;
    }

    /// <summary>Switches every object off.</summary>
    public static void DisableAll(GameObject?[]? pool)
    {
        foreach (var obj in pool ?? [])
        {
            if (obj.IsAlive() && obj.ActiveSelf)
            {
                obj.SetActive(false);
            }
        }
    }

    /// <summary>Re-applies the spell-transparency option to every object that carries the helper.</summary>
    public static void ResetAlpha(GameObject?[]? pool)
    {
        foreach (var obj in pool ?? [])
        {
            obj?.GetComponent<ParticleSetAlphaHelper>()?.ResetAlphaOption();
        }
    }

    /// <summary>Destroys every object of a pool that is being replaced.</summary>
    public static void DestroyAll(World world, GameObject?[]? pool)
    {
        foreach (var obj in pool ?? [])
        {
            obj?.SetActive(false);
            world.Destroy(obj);
        }
    }
}
