using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Scene;

namespace Zorvs;

// The registry's queries: the nearest, farthest and dead monsters, and bringing a monster back.
public partial class MonsterManager
{
    /// <summary>Numbers of extra monsters start here in the scans.</summary>
    public const int ExtraBase = 100;

    private const float NoDistance = 9_999_999f;

    /// <summary>The dead monster nearest to <paramref name="standPos"/>: a wave index, 100 + index for an extra; -1 none.</summary>
    public int GetMinDistDeadMonsterNum(Vector3 standPos)
    {
        minDist = NoDistance;
        minDistNum = -1;
        for (int i = 0; i < monsNum && i < monTf.Length; i++)
        {
            if (!monAlive[i] && Alive(monTf[i]))
            {
                KeepNearer(PlaneDistance(standPos, monTf[i]!.Position), i);
            }
        }

        foreach (var (tf, index, active) in Extras())
        {
            if (!active)
            {
                KeepNearer(PlaneDistance(standPos, tf.Position), ExtraBase + index);
            }
        }

        return minDistNum;
    }

    /// <summary>Brings monster <paramref name="i"/> back at full health and returns its position; zero when i names no monster.</summary>
    public Vector3 ReviveMonster(int i)
    {
        if (i >= 0 && i < ExtraBase && i < monsNum && Alive(monTf[i]))
        {
            var tf = monTf[i]!;
            Revive(tf, wave: true);
            monAlive[i] = true;
            nowCount++;
            return tf.Position;
        }

        int extra = i - ExtraBase;
        if (extra >= 0 && extra < pMonsNum && extra < pMonTf.Length && Alive(pMonTf[extra]))
        {
            var tf = pMonTf[extra]!;
            Revive(tf, wave: false);
            return tf.Position;
        }

        return Vector3.Zero;
    }

    /// <summary>The nearest living monster strictly closer than <paramref name="limitDist"/>, skipping wave index <paramref name="notNum"/>; null none.</summary>
    public Transform? ScanMinDistMonster(Vector3 standPos, float limitDist, int notNum)
    {
        minDist = limitDist;
        tempTf = null;
        foreach (var tf in LivingTransforms(notNum))
        {
            tempDist = Vector3.Distance(standPos, tf.Position);
            if (tempDist < minDist)
            {
                minDist = tempDist;
                tempTf = tf;
            }
        }

        return tempTf;
    }

    /// <summary>The farthest living monster from <paramref name="standPos"/>; null none.</summary>
    public Transform? ScanMaxDistMonster(Vector3 standPos)
    {
        maxDist = -1f;
        tempTf = null;
        foreach (var tf in LivingTransforms(-1))
        {
            tempDist = Vector3.Distance(standPos, tf.Position);
            if (tempDist > maxDist)
            {
                maxDist = tempDist;
                tempTf = tf;
            }
        }

        return tempTf;
    }

    /// <summary>The transform of living wave monster <paramref name="monNum"/>, else null.</summary>
    public Transform? GetMonsterTransform(int monNum) =>
        monNum >= 0 && monNum < monsNum && monNum < monAlive.Length && monAlive[monNum] && Alive(monTf[monNum]) ? monTf[monNum] : null;

    // Living wave monsters in index order, then active extras.
    private IEnumerable<Transform> LivingTransforms(int notNum)
    {
        for (int i = 0; i < monsNum && i < monTf.Length; i++)
        {
            if (i != notNum && monAlive[i] && Alive(monTf[i]))
            {
                yield return monTf[i]!;
            }
        }

        foreach (var (tf, _, active) in Extras())
        {
            if (active)
            {
                yield return tf;
            }
        }
    }

    private IEnumerable<MonsterInfo> LivingRecords() =>
        LivingTransforms(-1).Select(tf => tf.GameObject.GetComponent<MonsterInfo>()).OfType<MonsterInfo>();

    private IEnumerable<(Transform Tf, int Index, bool Active)> Extras()
    {
        for (int i = 0; i < pMonsNum && i < pMonTf.Length; i++)
        {
            if (Alive(pMonTf[i]))
            {
                yield return (pMonTf[i]!, i, pMonTf[i]!.GameObject.ActiveSelf);
            }
        }
    }

    private void KeepNearer(float distance, int number)
    {
        if (distance < minDist)
        {
            minDist = distance;
            minDistNum = number;
        }
    }

    private static bool Alive([NotNullWhen(true)] Transform? tf) => tf is not null && tf.GameObject.IsAlive();

    private static float PlaneDistance(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));

    // A wave monster's behaviour plays its revival; an extra's only forgets its death.
    private static void Revive(Transform tf, bool wave)
    {
        var obj = tf.GameObject;
        obj.SetActive(true);
        var record = obj.GetComponent<MonsterInfo>();
        record?.SetMonsterInfo(record.grade);
        record?.SetAble();
        var behaviour = obj.GetComponent<OtherBaseMonsterAction>();
        if (wave)
        {
            behaviour?.Revive();
        }
        else if (behaviour is not null)
        {
            behaviour.death = false;
        }

        var circle = obj.GetComponent<CircleCollider2D>();
        if (circle is not null)
        {
            circle.Enabled = true;
        }

        var body = obj.GetComponent<Rigidbody2D>();
        if (body is not null)
        {
            body.Simulated = true;
        }
    }
}
