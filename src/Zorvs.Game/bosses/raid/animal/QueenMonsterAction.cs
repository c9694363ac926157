using System.Collections;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Boss 17, the queen: two or three balls at once, and as its big spell a shield that turns the player's spells into heals.</summary>
public class QueenMonsterAction : RaidBossSpellAction, IHealPhaseAction
{
    private static readonly RaidBossProfile profile =
        new(0.14f, 0.007f, 0.09f, 7.4f, 0, 1f, [StyleCall], 2.2f, "create", 1f, 1.4f, BandsInFront: true);

    /// <summary>The player's record.</summary>
    public PlayerInfo? pInfo;

    /// <summary>Where the two-ball steal leaves.</summary>
    public Transform? manaStealTf1;

    /// <summary>Where the three-ball steal leaves.</summary>
    public Transform? manaStealTf2;

    /// <summary>Shown as two balls leave.</summary>
    public GameObject? manaStealEffect;

    /// <summary>Shown as three balls leave.</summary>
    public GameObject? allManaStealEffect;

    /// <summary>Shown as the shield rises.</summary>
    public GameObject? setShieldEffect;

    /// <summary>The shield.</summary>
    public GameObject? magicShield;

    /// <summary>The two recovery effects, shown in turn for each healing hit.</summary>
    public List<GameObject?> magicRecovery = [];

    /// <summary>Which recovery effect is next.</summary>
    public int cnt;

    /// <summary>The shield turns damage to health; its record reads it on every hit.</summary>
    public bool healOn;

    /// <inheritdoc />
    protected override RaidBossProfile Profile => profile;

    /// <inheritdoc />
    protected override int SpellBalls => 6;

    /// <inheritdoc />
    protected override int Effects => 2;

    /// <inheritdoc />
    public bool HealOn => healOn;

    /// <summary>Plays the next recovery effect from its start.</summary>
    public void HealEffect()
    {
        if (magicRecovery.Count == 0)
        {
            return;
        }

        On(magicRecovery[cnt]);
        cnt = (cnt + 1) % 2;
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        pInfo = World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<PlayerInfo>();
        manaStealTf1 = Transform.Find("ManaStealPos1");
        manaStealTf2 = Transform.Find("ManaStealPos2");
        magicShield = Child("MagicShield");
        manaStealEffect = Child("ManaStealEffect");
        allManaStealEffect = Child("AllManaStealEffect");
        setShieldEffect = Child("SetShieldEffect");
        magicRecovery = [Child("MagicRecovery1"), Child("MagicRecovery2")];
    }

    /// <inheritdoc />
    protected override int BigSpellGap => 20;

    /// <inheritdoc />
    protected override void CallBall() => SpellBallFrom(basicManaStealTf, 1.2f);

    /// <inheritdoc />
    protected override bool ChooseSpell()
    {
        int r = Random.Range(0, 100);
        if (r < 45)
        {
            StartFlagged(nameof(ManaStealPattern), Style3);
        }
        else if (r <= 74)
        {
            StartFlagged(nameof(BigManaStealPattern), Style5);
        }
        else if (!BigSpellReady || patternStyle == Style4)
        {
            SetCreateOrWaitPattern();
        }
        else
        {
            StartBigSpell(nameof(ChangeDamageToHealth), Style4);
        }

        return true;
    }

    /// <inheritdoc />
    protected override IEnumerator CallJuniors() => CallTwo();

    /// <summary>Two balls.</summary>
    protected IEnumerator ManaStealPattern() => Volley("steal", 0f, 1f, manaStealEffect, manaStealTf1, 2, 1f, 1.2f, 1.2f);

    /// <summary>Three balls.</summary>
    protected IEnumerator BigManaStealPattern() => Volley("skill1", 2.2f, 1.64f, allManaStealEffect, manaStealTf2, 3, 1f, 1.25f, 1f);

    /// <summary>The big spell: everything the player has running ends, then for 4.5 s spells heal the boss.</summary>
    protected IEnumerator ChangeDamageToHealth()
    {
        BeginSpell("attack1");
        yield return new WaitSeconds(2.5f);
        PlayerSpellWipe.Run(World, pInfo);
        setShieldEffect?.SetActive(true);
        magicShield?.SetActive(true);
        healOn = true;
        yield return new WaitSeconds(3.5f);
        magicShield?.GetComponent<ParticleEffect>()?.Stop();
        yield return new WaitSeconds(1f);
        healOn = false;
        yield return new WaitSeconds(0.6f);
        magicShield?.SetActive(false);
        yield return EndSpell(big: true);
    }
}
