using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs;

// What the bosses' spells do to the juniors on the field: heal, strengthen or take one away.
public partial class BossMonsterManager
{
    private const string DevilSpecUpEffect = "Prefabs/MonstersEffect/DevilSpecUpEffect";
    private const string SuccubusSpecUpEffect = "Prefabs/MonstersEffect/SuccubusSpecUpEffect";

    // World units above a junior at which a power-up's mark shows, whatever the junior's scale.
    private const float MarkHeight = 2.8f;

    /// <summary>Takes the living junior of the lowest slot off the field without a death; where it stood, or zero when none lives.</summary>
    public Vector3 DisableRandomJuniorMonster()
    {
        if (juniorMons <= 0)
        {
            return Vector3.Zero;
        }

        for (int i = 1; i < monsNum && i < monAlive.Length; i++)
        {
            if (!monAlive[i] || monObj[i] is not { } junior)
            {
                continue;
            }

            var at = junior.Transform.Position;
            junior.SetActive(false);
            monAlive[i] = false;
            juniorMons--;
            return at;
        }

        return Vector3.Zero;
    }

    /// <summary>Heals every living junior to full health.</summary>
    public void AllNormalMonsterHeal()
    {
        foreach (var junior in LivingJuniors())
        {
            junior.HealMonster(1);
        }
    }

    /// <summary>True when a living junior can still be strengthened.</summary>
    public bool CheckMonsterSpecUpPossible() => LivingJuniors().Any(j => j.nowUpCnt < 3);

    /// <summary>Strengthens every living junior below the cap by power-up <paramref name="lv"/>.</summary>
    public void AllNormalMonsterSpecUp(int lv)
    {
        foreach (var junior in LivingJuniors().Where(j => j.nowUpCnt <= 2).ToList())
        {
            if (junior.DoubleHealth(lv) && lv is 1 or 2)
            {
                MarkPowerUp(junior, DevilSpecUpEffect);
            }
        }
    }

    /// <summary>Strengthens one living junior drawn among all of them; one already at the cap only gets its health back.</summary>
    public void RandomNormalMonsterSpecUp(int lv)
    {
        var living = LivingJuniors().ToList();
        int n = living.Count(j => j.nowUpCnt < 3);
        if (n == 0)
        {
            return;
        }

        var picked = living[Random.Range(1, n + 1) - 1];
        if (picked.DoubleHealth(lv))
        {
            MarkPowerUp(picked, SuccubusSpecUpEffect);
        }
    }

    private IEnumerable<BossNormalMonsterInfo> LivingJuniors()
    {
        for (int i = 1; i < monsNum && i < monAlive.Length; i++)
        {
            if (monAlive[i] && monObj[i]?.GetComponent<BossNormalMonsterInfo>() is { } junior)
            {
                yield return junior;
            }
        }
    }

    // Both marks stand at the one height above the junior, so the local height undoes the junior's scale.
    private void MarkPowerUp(BossNormalMonsterInfo junior, string template)
    {
        if (!World.Templates.Has(template))
        {
            return;
        }

        var effect = Instantiate(template, junior.Transform);
        effect.Transform.LocalPosition = new Vector3(0f, MarkHeight / junior.Transform.LocalScale.Y, 0f);
    }
}
