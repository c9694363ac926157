using System.Collections;
using Zorvs.Engine.Routines;

namespace Zorvs;

/// <summary>The Hell demon elf: troops up to a field of ten, a stronger self-heal, and the field-up that triples the juniors' health.</summary>
public class HellDemonElfMonsterAction : TroopElfMonsterAction
{
    /// <summary>The field-up.</summary>
    public const int FieldUpStyle = 6;

    private static readonly LegacyBossProfile legacy =
        new("Prefabs/MonstersEffect/CreateDemonMonsterEffect2", 7.1f, 10, 1.26f, 0.45f, 0.25f, false, false, 21, 59, 79, 32, 57);

    /// <inheritdoc />
    protected override LegacyBossProfile Legacy => legacy;

    /// <inheritdoc />
    protected override int TroopLimit => 7;

    /// <inheritdoc />
    protected override int TroopLines => 40;

    /// <inheritdoc />
    protected override (int Few, int Many) TroopUpTo => (39, 21);

    /// <inheritdoc />
    protected override double SelfHealStep => 0.15f;

    /// <inheritdoc />
    protected override int TroopSize(int alive) => Math.Min(4, 10 - alive);

    /// <inheritdoc />
    protected override (string Routine, int Style) ChooseSpell()
    {
        patternChk = Random.Range(0, 100);
        bool few = Lines() <= 45;
        if (patternChk <= (few ? 18 : 12))
        {
            return (nameof(FieldUpPattern), FieldUpStyle);
        }

        return patternChk <= (few ? 49 : 32) ? (nameof(SelfHealPattern), SelfHealStyle) : (nameof(HealMonstersPattern), JuniorHealStyle);
    }

    /// <summary>Every living junior with room for it gets three times its health.</summary>
    protected IEnumerator FieldUpPattern()
    {
        spelling = true;
        anim?.SetTrigger("skill4");
        yield return new WaitSeconds(1.1f);
        bossManager?.AllNormalMonsterSpecUp(2);
        EndPattern();
    }
}
