using System.Numerics;
using Zorvs.Engine.Random;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// A boss's own monsters (healers and the like), made once, registered with the fight's manager so its alive checks
/// count them, and placed floating above the field behind the boss.
/// </summary>
internal static class OwnMonsterPool
{
    /// <summary>Registers <paramref name="pool"/> with <paramref name="manager"/> as the fight's partner monsters.</summary>
    public static void Register(BossMonsterManager? manager, List<GameObject> pool)
    {
        if (manager is not null && pool.Count > 0)
        {
            manager.pMonsNum = pool.Count;
            manager.pMonTf = [.. pool.Select(m => m.Transform)];
        }
    }

    /// <summary>A place floating above the juniors' rectangle, and its drawing band behind the boss.</summary>
    public static (Vector3 Pos, int Index) Draw(IRandomSource random, Vector2 min, Vector2 max)
    {
        float x = random.Range(min.X, max.X);
        float y = random.Range(min.Y + 8f, max.Y + 6.3f);
        return (new Vector3(x, y, 0f), (int)((min.Y + 9f - y) / 0.05f) - 101);
    }

    /// <summary>Places the first own monster of <paramref name="pool"/> not on the field at <paramref name="at"/> in band <paramref name="index"/>; nothing when all are out.</summary>
    public static void Place(List<GameObject> pool, Vector3 at, int index)
    {
        var own = pool.FirstOrDefault(m => m.IsAlive() && !m.ActiveSelf);
        if (own is null)
        {
            return;
        }

        own.Transform.Position = at;
        own.SetActive(true);
        own.GetComponent<MonsterInfo>()?.SetMonsterInfo(pool.IndexOf(own));
        own.GetComponent<SpriteIndexSetter>()?.SetIndex(index);
    }

    /// <summary>Own monsters of <paramref name="pool"/> not on the field.</summary>
    public static int Free(List<GameObject> pool) => pool.Count(m => m.IsAlive() && !m.ActiveSelf);
}
