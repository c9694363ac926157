using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// What the undead general and its Hell variant share: the divine shield that leaves only the smallest damage for
/// a few seconds, and healers from an own pool summoned above the field.
/// </summary>
public abstract class DivineGeneralMonsterAction : LegacyBossMonsterAction
{
    /// <summary>The divine shield.</summary>
    public const int DivineStyle = 3;

    /// <summary>The healer summon.</summary>
    public const int HealerStyle = 4;

    /// <summary>Shown as the shield rises.</summary>
    public GameObject? skillEffect;

    /// <summary>Shown while the shield holds.</summary>
    public GameObject? shieldEffect;

    /// <summary>Shown when the shield breaks.</summary>
    public GameObject? shieldEndEffect;

    /// <summary>The creation effects of the summoned healers.</summary>
    public GameObject? createMonsterEffect2;

    /// <summary>The second summoned healer's creation effect (Hell only).</summary>
    public GameObject? createMonsterEffect3;

    /// <summary>Healers summoned at once.</summary>
    protected abstract int HealersPerSummon { get; }

    /// <summary>Size of the healer pool.</summary>
    protected abstract int PoolSize { get; }

    /// <summary>The healer template.</summary>
    protected abstract string HealerTemplate { get; }

    /// <summary>Lines left below which the shield holds 6.2 s instead of 5 s.</summary>
    protected abstract int LongShieldBelow { get; }

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        skillEffect = Child("DivineEffect");
        shieldEffect = Child("ShieldEffect");
        shieldEndEffect = Child("ShieldEndEffect");
    }

    /// <inheritdoc />
    protected override void MakeOwnEffects()
    {
        createMonsterEffect2 ??= Made(Legacy.CreateEffect);
        if (HealersPerSummon > 1)
        {
            createMonsterEffect3 ??= Made(Legacy.CreateEffect);
        }

        MakeHealerPool(HealerTemplate, PoolSize);
    }

    /// <summary>The summon, or when too few healers are free the shield, or right after a shield a call; the fallback is never barred.</summary>
    protected (string Routine, int Style) SummonOrFallback()
    {
        if (OwnMonsterPool.Free(monObj) >= HealersPerSummon)
        {
            return (nameof(MakeHeallerPattern), HealerStyle);
        }

        forcedSpell = true;
        return patternStyle == DivineStyle ? (nameof(CallMonsterPattern), StyleCall) : (nameof(DivinePattern), DivineStyle);
    }

    /// <summary>For 6.2 s (5 s at many lines) every hit does only the smallest damage.</summary>
    protected IEnumerator DivinePattern() =>
        ShieldPattern(skillEffect, shieldEffect, shieldEndEffect, 1.17f, () => Lines() < LongShieldBelow ? 6.2f : 5f, choiceAtBreak: false);

    /// <summary>One healer (Hell: two) of the pool placed above the field.</summary>
    protected IEnumerator MakeHeallerPattern()
    {
        spelling = true;
        anim?.SetTrigger("attack2");
        yield return new WaitSeconds(0.93f);
        Summon(createMonsterEffect2);
        if (HealersPerSummon > 1)
        {
            Summon(createMonsterEffect3);
        }

        yield return new WaitSeconds(1f);
        EndPattern();
    }
}
