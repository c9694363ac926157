using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The Hell head of the evil army: more troops, stronger steal balls, two healers at a time and a self-heal of five lines.</summary>
public class HellHeadOfEvilArmyMonsterAction : EvilArmyMonsterAction
{
    /// <summary>The self-heal.</summary>
    public const int SelfHealStyle = 6;

    private static readonly LegacyBossProfile legacy =
        new("Prefabs/MonstersEffect/CreateEvilMonsterEffect2", 7.1f, 10, 0.93f, 0.2f, 0.45f, false, true, 46, 66, 79, 31, 59);

    /// <summary>The self-heal's first and third flash.</summary>
    public GameObject? healEffect1;

    /// <summary>The self-heal's second flash.</summary>
    public GameObject? healEffect2;

    /// <inheritdoc />
    protected override LegacyBossProfile Legacy => legacy;

    /// <inheritdoc />
    protected override int TroopLines => 40;

    /// <inheritdoc />
    protected override (int Few, int Many) TroopUpTo => (59, 29);

    /// <inheritdoc />
    protected override int HealersPerSummon => 2;

    /// <inheritdoc />
    protected override (string Template, int Size) HealerPool => (RaidBossTemplates.Healer2, 6);

    /// <inheritdoc />
    protected override float StealShare => 0.2f;

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        healEffect1 = Child("HealEffect1");
        healEffect2 = Child("HealEffect2");
    }

    /// <inheritdoc />
    protected override (string Routine, int Style) ChooseSpell()
    {
        patternChk = Random.Range(0, 100);
        if (patternChk is >= 45 and <= 62)
        {
            return (nameof(SelfHealPattern), SelfHealStyle);
        }

        return StealOrSummon(patternChk);
    }

    /// <summary>Three heals of 1.6, 1.7 and 1.7 lines.</summary>
    protected IEnumerator SelfHealPattern()
    {
        spelling = true;
        anim?.SetTrigger("skill3");
        yield return new WaitSeconds(1.63f);
        healEffect1?.SetActive(true);
        bmInfo?.HealMonster(1.6f);
        yield return new WaitSeconds(0.77f);
        healEffect2?.SetActive(true);
        bmInfo?.HealMonster(1.7f);
        yield return new WaitSeconds(0.73f);
        healEffect1?.SetActive(true);
        bmInfo?.HealMonster(1.7f);
        yield return new WaitSeconds(0.9f);
        EndPattern();
    }
}
