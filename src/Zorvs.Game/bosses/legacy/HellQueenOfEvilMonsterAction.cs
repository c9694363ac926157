using System.Collections;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The Hell queen of evil: casts more often, steals twice as much per ball, and from its fifth choice on may fly out
/// of reach and take 110 % of the player's maximum mana at once.
/// </summary>
public class HellQueenOfEvilMonsterAction : EvilQueenMonsterAction
{
    /// <summary>The all-mana steal.</summary>
    public const int AllStealStyle = 5;

    private const string AllStealTemplate = "Prefabs/MonstersEffect/ManaAllStealEffect";

    private static readonly LegacyBossProfile legacy =
        new("Prefabs/MonstersEffect/CreateEvilMonsterEffect2", 8.1f, 10, 1.12f, 0.3f, 0.3f, false, true, 51, 70, 83, 42, 72);

    /// <summary>Shown while nothing can hit the boss.</summary>
    public GameObject? dontAttackableFlyEffect;

    /// <summary>The boss's collider, off while nothing can hit it.</summary>
    public CircleCollider2D? col;

    /// <summary>The all-mana steal's effect.</summary>
    public GameObject? manaAllStealEffect;

    /// <summary>Choices since set-up.</summary>
    public int patternCnt;

    /// <inheritdoc />
    protected override LegacyBossProfile Legacy => legacy;

    /// <inheritdoc />
    protected override float StealShare => 0.12f;

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        col = GetComponent<CircleCollider2D>();
        dontAttackableFlyEffect = Child("belt/body/DontAttackableFlyEffect");
    }

    /// <inheritdoc />
    protected override void MakeOwnEffects()
    {
        manaAllStealEffect ??= Made(AllStealTemplate);
        patternCnt = 0;
        dontAttackableFlyEffect?.SetActive(false);
    }

    /// <inheritdoc />
    protected override void CountChoice() => patternCnt++;

    /// <inheritdoc />
    protected override (string Routine, int Style) ChooseSpell()
    {
        patternChk = Random.Range(0, 100);
        if (patternChk <= 32 || (patternChk <= 51 && patternCnt < 5))
        {
            return (nameof(ManaStealPattern), StealStyle);
        }

        return patternChk <= 51 ? (nameof(AllManaStealPattern), AllStealStyle) : (nameof(ChangeDamageToHealth), HealPhaseStyle);
    }

    /// <summary>Turns to the middle, flies out of reach and takes 110 % of the player's maximum mana.</summary>
    protected IEnumerator AllManaStealPattern()
    {
        spelling = true;
        float x = Transform.Position.X;
        var scale = Transform.LocalScale;
        if ((x > 0f && scale.X > 0f) || (x < 0f && scale.X < 0f))
        {
            Transform.LocalScale = scale with { X = -scale.X };
        }

        anim?.SetTrigger("skill1");
        yield return new WaitSeconds(0.5f);
        dontAttackableFlyEffect?.SetActive(true);
        SetHittable(false);
        yield return new WaitSeconds(1.16f);
        manaAllStealEffect?.SetActive(true);
        pInfo?.StealedMana(1.1f);
        yield return new WaitSeconds(1.16f);
        SetHittable(true);
        dontAttackableFlyEffect?.SetActive(false);
        yield return new WaitSeconds(1.2f);
        EndPattern();
    }

    private void SetHittable(bool on)
    {
        if (col is not null)
        {
            col.Enabled = on;
        }
    }
}
