using System.Numerics;

namespace Zorvs.Game.Tests.Spells.Bonus;

/// <summary>Helpers for the secondary projectiles on a <see cref="SpellField"/>: the tier pools, one damage and a shared journal.</summary>
internal static class BonusField
{
    /// <summary>The damage every spell deals in these tests, so a hit's factor is its damage over this.</summary>
    public static BigLong BaseDamage { get; } = new(10_000_000, 1);

    /// <summary>Gives spell <paramref name="sn"/> tier <paramref name="tier"/> (2 or 3) and builds its bonus pools.</summary>
    public static void BuildPools(SpellField field, int sn, int tier)
    {
        field.Player.spells[sn].hidden = tier;
        field.Player.spells[sn].realDamage = BaseDamage;
        if (tier == 2)
        {
            field.Effects.CreateHidden2HitEffectPool(sn);
        }
        else
        {
            field.Effects.CreateHidden3HitEffectPool(sn);
        }
    }

    /// <summary>Monsters at <paramref name="points"/> writing to one journal; registered ones are what the scans find.</summary>
    public static DamageLog[] Monsters(SpellField field, bool register, params Vector3[] points)
    {
        var journal = new List<(DamageLog Target, BigLong Damage, float Px, double Time)>();
        var monsters = points.Select(p => DamageLog.Add(field, p, register: register)).ToArray();
        foreach (var m in monsters)
        {
            m.Journal = journal;
        }

        return monsters;
    }

    /// <summary>A hit's share of <see cref="BaseDamage"/>.</summary>
    public static double Factor(BigLong damage) => (double)damage.num / BaseDamage.num * Math.Pow(10_000, damage.lv - BaseDamage.lv);
}
