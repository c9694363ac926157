using System.Collections;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Boss 33, the first viking: between guards it steals with ordinary balls; its small guard answers hits with
/// viking balls, and its big guard ends in a counter-attack that sends every hovering viking ball off.
/// </summary>
public class BattleBuffVikingMonsterAction : VikingRaidBossMonsterAction
{
    /// <summary>Two ordinary balls.</summary>
    public const int StealStyle = 3;

    /// <summary>Three ordinary balls.</summary>
    public const int BigStealStyle = 4;

    /// <summary>The big guard and its counter-attack.</summary>
    public const int GuardAttackStyle = 5;

    /// <summary>The small guard.</summary>
    public const int GuardStyle = 6;

    private const string HandPath = "bdoy-/hand2/";

    private static readonly RaidBossProfile profile =
        new(0.22f, 0.008f, 0.11f, CallEvery, 0, 1.45f, [StyleCall], 0f, "skill1", 1.41f, 1.2f, BandsInFront: true);

    private static readonly LaterBossProfile later = new(20, 20, "Prefabs/MonstersEffect/CreateVikingMonEffect", 3, 8, CallEffectWait: 0.15f);

    private static readonly SpellRow[] spells =
    [
        new(38, nameof(ManaStealPattern), StealStyle),
        new(60, nameof(BigManaStealPattern), BigStealStyle),
        new(85, nameof(StealGuardAndAttackPattern), GuardAttackStyle, Big: true),
        new(100, nameof(StealGuardPattern), GuardStyle),
    ];

    /// <summary>Shown by the normal steal and the counter-attack.</summary>
    public GameObject? manaStealEffect;

    /// <summary>Shown by the big steal.</summary>
    public GameObject? manaStealEffect2;

    /// <summary>The shield's sparkle, stopped half a second before the guard ends.</summary>
    public ParticleEffect? magicShieldPS;

    /// <inheritdoc />
    protected override RaidBossProfile Profile => profile;

    /// <inheritdoc />
    protected override LaterBossProfile Later => later;

    /// <inheritdoc />
    protected override int VikingBalls => 10;

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        manaStealEffect = Transform.Find("ManaStealEffect")?.GameObject;
        manaStealEffect2 = Transform.Find("ManaStealEffect2")?.GameObject;
        magicShield = Transform.Find(HandPath + "DefenceOnEffect")?.GameObject;
        magicShieldPS = magicShield?.GetComponent<ParticleEffect>();
        magicRecovery = [Transform.Find(HandPath + "MagicRecovery1")?.GameObject, Transform.Find(HandPath + "MagicRecovery2")?.GameObject];
    }

    /// <inheritdoc />
    protected override bool ChooseSpell() => ChooseFromTable(spells);

    /// <inheritdoc />
    protected override IEnumerator CallJuniors() =>
        CallJuniorsAt(TwoOrFill(), () => Volley(basicManaStealTf, 1, manaStealStand, Profile.StandardSpeed), 0.45f);

    /// <summary>The small guard: 3.6 s of token damage answered with viking balls.</summary>
    protected IEnumerator StealGuardPattern()
    {
        spelling = true;
        anim?.SetTrigger("skill3");
        yield return new WaitSeconds(1.3f);
        yield return Guard(3.1f, () => magicShieldPS?.Stop(), 0.5f);
        yield return new WaitSeconds(1f);
        magicShield?.SetActive(false);
        yield return new WaitSeconds(0.3f);
        yield return EndSpell(big: false);
    }

    /// <summary>The big guard of 5.46 s, then the counter-attack.</summary>
    protected IEnumerator StealGuardAndAttackPattern()
    {
        spelling = true;
        anim?.SetTrigger("skill4");
        yield return new WaitSeconds(3.5f);
        yield return Guard(4.96f, () => magicShieldPS?.Stop(), 0.5f);
        yield return new WaitSeconds(0.54f);
        manaStealEffect?.SetActive(true);
        yield return CounterAttack(2);
        yield return new WaitSeconds(0.46f);
        magicShield?.SetActive(false);
        yield return new WaitSeconds(1.1f);
        yield return EndSpell(big: true);
    }

    /// <summary>Two ordinary balls.</summary>
    protected IEnumerator ManaStealPattern()
    {
        spelling = true;
        TurnToMiddle(1.8f);
        anim?.SetTrigger("skill2");
        yield return new WaitSeconds(1.23f);
        manaStealEffect?.SetActive(true);
        Volley(manaStealTf1, 2, manaStealStand, 1.45f);
        yield return new WaitSeconds(1.4f);
        yield return EndSpell(big: false);
    }

    /// <summary>Three ordinary balls.</summary>
    protected IEnumerator BigManaStealPattern()
    {
        spelling = true;
        TurnToMiddle(1.5f);
        anim?.SetTrigger("skill5");
        yield return new WaitSeconds(1.83f);
        manaStealEffect2?.SetActive(true);
        Volley(manaStealTf2, 3, manaStealStand, 1.5f);
        yield return new WaitSeconds(2.1f);
        yield return EndSpell(big: false);
    }
}
