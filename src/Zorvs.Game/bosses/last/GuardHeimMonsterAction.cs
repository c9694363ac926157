using System.Collections;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Boss 27: wipes out everything the player has in flight, and behind its big shield turns every spell hit into a
/// heal of a quarter line (its record asks <see cref="healOn"/> on each hit).
/// </summary>
public class GuardHeimMonsterAction : LastRaidBossMonsterAction, IHealPhaseAction
{
    /// <summary>Two balls from the hand.</summary>
    public const int StealStyle = 3;

    /// <summary>Three balls from the staff.</summary>
    public const int BigStealStyle = 4;

    /// <summary>The healing shield.</summary>
    public const int ShieldStyle = 5;

    /// <summary>The dispel.</summary>
    public const int DeleteStyle = 6;

    private static readonly RaidBossProfile profile =
        new(0.21f, 0.008f, 0.11f, CallEvery, 0, 1.4f, [StyleCall], 3.3f, "skill1", 1.61f, 1.2f, BandsInFront: true);

    private static readonly LaterBossProfile later = new(20, 20, "Prefabs/MonstersEffect/CreateKnightMonEffect", 3, 8, CallEffectWait: 0.15f);

    private static readonly SpellRow[] spells =
    [
        new(38, nameof(ManaStealPattern), StealStyle),
        new(60, nameof(BigManaStealPattern), BigStealStyle),
        new(85, nameof(ChangeDamageToHealth), ShieldStyle, Big: true),
        new(100, nameof(AllSkillDelete), DeleteStyle),
    ];

    /// <summary>Shown by the two-ball steal.</summary>
    public GameObject? manaStealEffect;

    /// <summary>Shown by the dispel.</summary>
    public GameObject? allSkillDeleteEffect;

    /// <summary>The healing shield.</summary>
    public GameObject? magicShield;

    /// <summary>The shield's sparkle, stopped before the shield fades.</summary>
    public ParticleEffect? magicShieldPS;

    /// <summary>The two heal effects shown in turn per healing hit.</summary>
    public GameObject?[] magicRecovery = new GameObject?[2];

    /// <summary>Hits heal the boss while set.</summary>
    public bool healOn;

    /// <summary>Which heal effect shows next.</summary>
    public int cnt;

    /// <inheritdoc />
    protected override RaidBossProfile Profile => profile;

    /// <inheritdoc />
    protected override LaterBossProfile Later => later;

    /// <inheritdoc />
    protected override bool Mirrored => false;

    /// <inheritdoc />
    public bool HealOn => healOn;

    /// <summary>Shows the next heal effect from its start.</summary>
    public void HealEffect()
    {
        Replay(magicRecovery[cnt]);
        cnt = (cnt + 1) % 2;
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        magicShield = Transform.Find("MagicShield")?.GameObject;
        manaStealEffect = Transform.Find("ManaStealEffect")?.GameObject;
        allSkillDeleteEffect = Transform.Find("AllSkillDeleteEffect")?.GameObject;
        magicShieldPS = magicShield?.GetComponent<ParticleEffect>();
        magicRecovery = [Transform.Find("MagicRecovery1")?.GameObject, Transform.Find("MagicRecovery2")?.GameObject];
    }

    /// <inheritdoc />
    protected override bool ChooseSpell() => ChooseFromTable(spells);

    /// <inheritdoc />
    protected override IEnumerator CallJuniors() =>
        CallJuniorsAt(ThreeOrFill(), () => Volley(basicManaStealTf, 1, manaStealStand, Profile.StandardSpeed), 0.45f);

    /// <summary>Two balls at once from the hand.</summary>
    protected IEnumerator ManaStealPattern()
    {
        spelling = true;
        TurnToMiddle(1.1f);
        anim?.SetTrigger("skill2");
        yield return new WaitSeconds(1.8f);
        manaStealEffect?.SetActive(true);
        Volley(manaStealTf1, 2, manaStealStand, 1.42f);
        yield return new WaitSeconds(1.9f);
        yield return EndSpell(big: false);
    }

    /// <summary>Three balls at once from the staff.</summary>
    protected IEnumerator BigManaStealPattern() => PlainSteal(1.1f, "skill4", 2.6f, manaStealTf2, 3, 1.45f, 2.2f);

    /// <summary>The dispel on its own.</summary>
    protected IEnumerator AllSkillDelete()
    {
        spelling = true;
        anim?.SetTrigger("skill5");
        yield return new WaitSeconds(1.16f);
        allSkillDeleteEffect?.SetActive(true);
        DeleteAllSkills();
        yield return new WaitSeconds(1.8f);
        yield return EndSpell(big: false);
    }

    /// <summary>The dispel, then 4.9 s in which hits heal the boss.</summary>
    protected IEnumerator ChangeDamageToHealth()
    {
        spelling = true;
        anim?.SetTrigger("skill3");
        yield return new WaitSeconds(1.56f);
        DeleteAllSkills();
        magicShield?.SetActive(true);
        magicShieldPS?.Play();
        healOn = true;
        try
        {
            yield return new WaitSeconds(3.9f);
            magicShieldPS?.Stop();
            yield return new WaitSeconds(1f);
        }
        finally
        {
            healOn = false;
        }

        yield return new WaitSeconds(0.6f);
        magicShield?.SetActive(false);
        yield return new WaitSeconds(0.2f);
        yield return EndSpell(big: true);
    }
}
