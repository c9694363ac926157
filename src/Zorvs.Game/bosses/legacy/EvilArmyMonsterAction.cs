using System.Collections;
using System.Numerics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// What the head of the evil army and its Hell variant share: troops of up to three juniors, two punches that each
/// throw a steal ball, and healers from an own pool summoned above the field.
/// </summary>
public abstract class EvilArmyMonsterAction : LegacyBossMonsterAction
{
    /// <summary>The troop call.</summary>
    public const int TroopStyle = 3;

    /// <summary>The two-punch steal.</summary>
    public const int StealStyle = 4;

    /// <summary>The healer summon.</summary>
    public const int HealerStyle = 5;

    /// <summary>The punches the balls leave from.</summary>
    public Transform? manaStealTf1;

    /// <summary>The second punch.</summary>
    public Transform? manaStealTf2;

    /// <summary>The creation effects of the troop's second and third junior, also shown where healers appear.</summary>
    public GameObject? createMonsterEffect2;

    /// <summary>The third creation effect.</summary>
    public GameObject? createMonsterEffect3;

    /// <summary>Balls in the steal pool.</summary>
    public int stealBallNum = 4;

    /// <summary>Lines left at or below which troops come more often.</summary>
    protected abstract int TroopLines { get; }

    /// <summary>The highest troop roll at few lines and at many.</summary>
    protected abstract (int Few, int Many) TroopUpTo { get; }

    /// <summary>Healers summoned at once.</summary>
    protected abstract int HealersPerSummon { get; }

    /// <summary>The healer template and pool size.</summary>
    protected abstract (string Template, int Size) HealerPool { get; }

    /// <summary>Share of the maximum mana one ball takes.</summary>
    protected abstract float StealShare { get; }

    /// <inheritdoc />
    protected override int StealBalls => stealBallNum;

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        manaStealTf1 = Transform.Find("punch1");
        manaStealTf2 = Transform.Find("punch2");
    }

    /// <inheritdoc />
    protected override void MakeOwnEffects()
    {
        createMonsterEffect2 ??= Made(Legacy.CreateEffect);
        createMonsterEffect3 ??= Made(Legacy.CreateEffect);
        var (template, size) = HealerPool;
        MakeHealerPool(template, size);
    }

    /// <inheritdoc />
    protected override (string Routine, int Style) DueCall()
    {
        if (Juniors() >= 7)
        {
            return (nameof(CallMonsterPattern), StyleCall);
        }

        patternChk = Random.Range(0, 100);
        var (few, many) = TroopUpTo;
        return patternChk <= (Lines() <= TroopLines ? few : many) ? (nameof(CallTroopsPattern), TroopStyle) : (nameof(CallMonsterPattern), StyleCall);
    }

    /// <summary>The steal below 45; else the summon while enough healers are free, else the steal, or right after one a call.</summary>
    protected (string Routine, int Style) StealOrSummon(int roll)
    {
        if (roll <= 44)
        {
            return (nameof(ManaStealPattern), StealStyle);
        }

        if (monObj.Count > 0 && OwnMonsterPool.Free(monObj) >= HealersPerSummon)
        {
            return (nameof(MakeHeallerPattern), HealerStyle);
        }

        return patternStyle == StealStyle ? (nameof(CallMonsterPattern), StyleCall) : (nameof(ManaStealPattern), StealStyle);
    }

    /// <summary>Three juniors while fewer than 7 live, two at 7, one at 8, none from 9.</summary>
    protected IEnumerator CallTroopsPattern()
    {
        spelling = true;
        anim?.SetTrigger("skill2");
        yield return new WaitSeconds(0.93f);
        int alive = Juniors();
        var effects = new[] { createMonsterEffect, createMonsterEffect2, createMonsterEffect3 };
        var places = new (Vector3 Pos, int Index)[alive < 7 ? 3 : Math.Max(0, 9 - alive)];
        for (int i = 0; i < places.Length; i++)
        {
            places[i] = DrawJuniorPlace();
            if (effects[i] is { } effect)
            {
                effect.Transform.Position = places[i].Pos;
                effect.SetActive(true);
            }
        }

        yield return new WaitSeconds(0.3f);
        foreach (var (pos, index) in places)
        {
            bossManager?.CallMonster(pos, index);
        }

        yield return new WaitSeconds(0.25f);
        callMonster = false;
        EndPattern();
    }

    /// <summary>A steal ball from each punch, each to a side drawn at even chances.</summary>
    protected IEnumerator ManaStealPattern()
    {
        spelling = true;
        anim?.SetTrigger("attack1");
        yield return new WaitSeconds(0.73f);
        SetManaStealBall(manaStealTf1);
        yield return new WaitSeconds(0.77f);
        SetManaStealBall(manaStealTf2);
        yield return new WaitSeconds(0.45f);
        EndPattern();
    }

    /// <summary>One healer (Hell: two) placed above the field.</summary>
    protected IEnumerator MakeHeallerPattern()
    {
        spelling = true;
        anim?.SetTrigger("skill1");
        yield return new WaitSeconds(1.86f);
        Summon(createMonsterEffect2);
        if (HealersPerSummon > 1)
        {
            Summon(createMonsterEffect3);
        }

        yield return new WaitSeconds(1f);
        EndPattern();
    }

    private void SetManaStealBall(Transform? from)
    {
        var ball = manaStealBallEffects.FirstOrDefault(b => b.IsAlive() && !b.ActiveSelf);
        if (ball is null)
        {
            return;
        }

        var at = from?.Position ?? Transform.Position;
        int side = Random.Range(0, 2) == 0 ? 1 : -1;
        ManaStealBall.Shoot(ball, at, side, StealShare, 1f);
    }
}
