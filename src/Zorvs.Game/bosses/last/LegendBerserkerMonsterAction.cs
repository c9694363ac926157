using System.Collections;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Boss 35, the last viking: a longer small guard, a shorter big guard with a bigger counter-attack, and a volley of
/// viking balls outside any guard that hovers its full time for the player to shoot down.
/// </summary>
public class LegendBerserkerMonsterAction : VikingRaidBossMonsterAction
{
    /// <summary>Two ordinary balls.</summary>
    public const int StealStyle = 3;

    /// <summary>Four ordinary balls.</summary>
    public const int BigStealStyle = 4;

    /// <summary>The viking volley.</summary>
    public const int VolleyStyle = 5;

    /// <summary>The big guard and its counter-attack.</summary>
    public const int GuardAttackStyle = 6;

    /// <summary>The small guard.</summary>
    public const int GuardStyle = 7;

    private static readonly RaidBossProfile profile =
        new(0.24f, 0.008f, 0.11f, CallEvery, 0, 1.45f, [StyleCall], 0f, "skill1", 1.6f, 2.5f, BandsInFront: true);

    private static readonly LaterBossProfile later = new(20, 20, "Prefabs/MonstersEffect/CreateVikingMonEffect", 3, 8);

    private static readonly SpellRow[] spells =
    [
        new(35, nameof(ManaStealPattern), StealStyle),
        new(45, nameof(BigManaStealPattern), BigStealStyle),
        new(65, nameof(SetVikingManaStealBallPattern), VolleyStyle),
        new(85, nameof(StealGuardAndAttackPattern), GuardAttackStyle, Big: true),
        new(100, nameof(StealGuardPattern), GuardStyle),
    ];

    /// <summary>The first hand's swing.</summary>
    public GameObject? hand1SwingEffect;

    /// <summary>The first hand's sparkle.</summary>
    public ParticleEffect? hand1SwingEffectPS;

    /// <summary>The second hand's swing.</summary>
    public GameObject? hand2SwingEffect;

    /// <summary>The second hand's sparkle.</summary>
    public ParticleEffect? hand2SwingEffectPS;

    /// <inheritdoc />
    protected override RaidBossProfile Profile => profile;

    /// <inheritdoc />
    protected override LaterBossProfile Later => later;

    /// <inheritdoc />
    protected override int VikingBalls => 15;

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        magicShield = Transform.Find("DefenceOnEffect")?.GameObject;
        magicRecovery = [Transform.Find("MagicRecovery1")?.GameObject, Transform.Find("MagicRecovery2")?.GameObject];
        hand1SwingEffect = Transform.Find("body-/body/shoulder/arm1/arm2-1/hand1-1/Effect")?.GameObject;
        hand1SwingEffectPS = hand1SwingEffect?.GetComponent<ParticleEffect>();
        hand2SwingEffect = Transform.Find("body-/body/arm1/arm2-2/hand2-1/Effect")?.GameObject;
        hand2SwingEffectPS = hand2SwingEffect?.GetComponent<ParticleEffect>();
    }

    /// <inheritdoc />
    protected override bool ChooseSpell() => ChooseFromTable(spells);

    /// <inheritdoc />
    protected override IEnumerator CallJuniors() =>
        CallJuniorsAt(TwoOrFill(), () => Volley(basicManaStealTf, 1, manaStealStand, Profile.StandardSpeed), 0.45f);

    /// <summary>The small guard of 5.57 s; its shield stays up until a big guard ends.</summary>
    protected IEnumerator StealGuardPattern()
    {
        spelling = true;
        anim?.SetTrigger("skill2");
        yield return new WaitSeconds(1.43f);
        yield return Guard(5.57f);
        yield return new WaitSeconds(1.7f);
        yield return EndSpell(big: false);
    }

    /// <summary>The big guard of 2.47 s, then a counter-attack of at least four.</summary>
    protected IEnumerator StealGuardAndAttackPattern()
    {
        spelling = true;
        anim?.SetTrigger("skill5");
        yield return new WaitSeconds(1.76f);
        hand2SwingEffect?.SetActive(true);
        yield return Guard(2.47f);
        hand2SwingEffectPS?.Stop();
        yield return CounterAttack(4);
        yield return new WaitSeconds(1.1f);
        magicShield?.SetActive(false);
        hand2SwingEffect?.SetActive(false);
        yield return new WaitSeconds(1.2f);
        yield return EndSpell(big: true);
    }

    /// <summary>Four viking balls sent up outside any guard.</summary>
    protected IEnumerator SetVikingManaStealBallPattern()
    {
        spelling = true;
        TurnToMiddle(2.2f);
        anim?.SetTrigger("skill3");
        yield return new WaitSeconds(2.13f);
        hand1SwingEffect?.SetActive(true);
        yield return new WaitSeconds(0.8f);
        LaunchVikingBalls(4);
        hand1SwingEffectPS?.Stop();
        yield return new WaitSeconds(1.4f);
        hand1SwingEffect?.SetActive(false);
        yield return new WaitSeconds(0.7f);
        yield return EndSpell(big: false);
    }

    /// <summary>Two ordinary balls after the second hand's swing.</summary>
    protected IEnumerator ManaStealPattern()
    {
        spelling = true;
        TurnToMiddle(1.8f);
        anim?.SetTrigger("skill4");
        yield return new WaitSeconds(2.53f);
        hand2SwingEffect?.SetActive(true);
        yield return new WaitSeconds(1.1f);
        Volley(manaStealTf1, 2, manaStealStand, 1.45f);
        hand2SwingEffectPS?.Stop();
        yield return new WaitSeconds(1.1f);
        hand2SwingEffect?.SetActive(false);
        yield return new WaitSeconds(0.6f);
        yield return EndSpell(big: false);
    }

    /// <summary>Four ordinary balls after both hands swing.</summary>
    protected IEnumerator BigManaStealPattern()
    {
        spelling = true;
        TurnToMiddle(1.5f);
        anim?.SetTrigger("skill6");
        yield return new WaitSeconds(2.56f);
        hand1SwingEffect?.SetActive(true);
        hand2SwingEffect?.SetActive(true);
        yield return new WaitSeconds(1.24f);
        Volley(manaStealTf2, 4, manaStealStand, 1.5f);
        hand1SwingEffectPS?.Stop();
        hand2SwingEffectPS?.Stop();
        yield return new WaitSeconds(1.4f);
        hand1SwingEffect?.SetActive(false);
        hand2SwingEffect?.SetActive(false);
        yield return new WaitSeconds(1.4f);
        yield return EndSpell(big: false);
    }
}
