using Zorvs.Engine.Scene;

namespace Zorvs.Game.Tests.Spells;

/// <summary>Sets a spell's tier, level and traits on a <see cref="SpellField"/> and reads damage factors off the hits.</summary>
internal static class GradeCasts
{
    /// <summary>1,000 with a mantissa wide enough to read the factors off.</summary>
    public static readonly BigLong baseDamage = new(10_000_000, 1);

    /// <summary>Spell <paramref name="sn"/> at <paramref name="tier"/>, real level 0, with trait levels <paramref name="traits"/> (trait 0 first).</summary>
    public static void SetTier(SpellField field, int sn, int tier, params int[] traits)
    {
        ref var spell = ref field.Player.spells[sn];
        spell.hidden = tier;
        spell.selectLv = 0;
        spell.realDamage = baseDamage;
        field.Player.plusSkillLv = 0;
        Array.Clear(spell.charLvs);
        traits.CopyTo(spell.charLvs, 0);
    }

    /// <summary>The damage as a multiple of <see cref="baseDamage"/>.</summary>
    public static double Factor(BigLong damage) =>
        damage.num * Math.Pow(10_000, damage.lv - baseDamage.lv) / baseDamage.num;

    /// <summary>The spell component of the first switched-on object of <paramref name="pool"/>.</summary>
    public static T Acting<T>(SkillManager.Skill pool)
        where T : SkillBase =>
        (T)pool.ss![Array.FindIndex(pool.pool!, o => o!.ActiveSelf)]!;

    /// <summary>Switches on the first object of <paramref name="pool"/> and casts it at <paramref name="target"/>, as the manager does.</summary>
    public static T Fire<T>(SkillManager.Skill pool, System.Numerics.Vector3 target)
        where T : SkillBase
    {
        pool.pool![0]!.SetActive(true);
        var spell = (T)pool.ss![0]!;
        spell.SetSkill(target);
        return spell;
    }

    /// <summary>Objects of <paramref name="pool"/> switched on.</summary>
    public static int Shown(GameObject?[] pool) => pool.Count(o => o.IsAlive() && o.ActiveSelf);
}
