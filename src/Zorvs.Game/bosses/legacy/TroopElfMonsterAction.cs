using System.Collections;
using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// What the demon elf and its Hell variant share: a due call that may bring a troop of up to four, a stepped
/// self-heal, and a weapon swing that heals the juniors it touches.
/// </summary>
public abstract class TroopElfMonsterAction : LegacyBossMonsterAction
{
    /// <summary>The troop call.</summary>
    public const int TroopStyle = 3;

    /// <summary>The self-heal.</summary>
    public const int SelfHealStyle = 4;

    /// <summary>The junior heal.</summary>
    public const int JuniorHealStyle = 5;

    /// <summary>The creation effects of the troop's four juniors.</summary>
    public GameObject?[] createMonsterEffects = [];

    /// <summary>The weapon colliders that heal juniors during the swing.</summary>
    public CircleCollider2D?[] healCols = [];

    /// <summary>Most juniors alive for a troop to be possible.</summary>
    protected abstract int TroopLimit { get; }

    /// <summary>Lines left at or below which troops come more often.</summary>
    protected abstract int TroopLines { get; }

    /// <summary>The highest troop roll at few lines and at many.</summary>
    protected abstract (int Few, int Many) TroopUpTo { get; }

    /// <summary>Share of a line one self-heal step restores.</summary>
    protected abstract double SelfHealStep { get; }

    /// <summary>Juniors a troop brings with <paramref name="alive"/> juniors alive.</summary>
    protected abstract int TroopSize(int alive);

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        createMonsterEffects = [.. Enumerable.Range(0, 4).Select(_ => Made(Legacy.CreateEffect))];
        createMonsterEffect = createMonsterEffects[0];
        healCols = [.. new[] { "weapon_1", "weapon_2", "weapon_3" }.Select(n => Transform.Find(n)?.GameObject.GetComponent<CircleCollider2D>())];
        SetWeapons(false);
    }

    /// <inheritdoc />
    protected override (string Routine, int Style) DueCall()
    {
        if (Juniors() > TroopLimit)
        {
            return (nameof(CallMonsterPattern), StyleCall);
        }

        patternChk = Random.Range(0, 100);
        var (few, many) = TroopUpTo;
        return patternChk <= (Lines() <= TroopLines ? few : many) ? (nameof(CallTroopsPattern), TroopStyle) : (nameof(CallMonsterPattern), StyleCall);
    }

    /// <summary>Up to four juniors at once, each where its creation effect shows.</summary>
    protected IEnumerator CallTroopsPattern()
    {
        spelling = true;
        anim?.SetTrigger("createMonsters");
        yield return new WaitSeconds(1.03f);
        var places = new (Vector3 Pos, int Index)[Math.Clamp(TroopSize(Juniors()), 0, createMonsterEffects.Length)];
        for (int i = 0; i < places.Length; i++)
        {
            places[i] = DrawJuniorPlace();
            if (createMonsterEffects[i] is { } effect)
            {
                effect.Transform.Position = places[i].Pos;
                effect.SetActive(true);
            }
        }

        yield return new WaitSeconds(0.45f);
        foreach (var (pos, index) in places)
        {
            bossManager?.CallMonster(pos, index);
        }

        yield return new WaitSeconds(0.25f);
        callMonster = false;
        EndPattern();
    }

    /// <summary>Twenty heal steps 0.05 s apart, then the boss's own heals close until it drops below its starting line.</summary>
    protected IEnumerator SelfHealPattern()
    {
        spelling = true;
        anim?.SetTrigger("selfHeal");
        yield return new WaitSeconds(0.7f);
        yield return BossHeals.Steps(bmInfo, 20, SelfHealStep, 0.05f);
        yield return new WaitSeconds(0.5f);
        EndPattern();
    }

    /// <summary>The weapon swing: for 1.33 s the weapons heal the juniors they touch.</summary>
    protected IEnumerator HealMonstersPattern()
    {
        spelling = true;
        anim?.SetTrigger("healMonster");
        SetWeapons(true);
        yield return new WaitSeconds(1.33f);
        SetWeapons(false);
        yield return new WaitSeconds(0.66f);
        EndPattern();
    }

    private void SetWeapons(bool on)
    {
        foreach (var col in healCols)
        {
            if (col is not null)
            {
                col.Enabled = on;
            }
        }
    }
}
