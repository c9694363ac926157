using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Boss 34: two- and four-ball steals, a heal of one whole line once per line, and a big spell that brings a troop
/// of juniors and drops balls from above the screen.
/// </summary>
public class GuideValkyrieMonsterAction : LastRaidBossMonsterAction
{
    /// <summary>Two balls.</summary>
    public const int StealStyle = 3;

    /// <summary>Two and two balls.</summary>
    public const int BigStealStyle = 4;

    /// <summary>The line heal.</summary>
    public const int HealStyle = 5;

    /// <summary>The troop and the falling balls.</summary>
    public const int TroopStyle = 7;

    private static readonly RaidBossProfile profile =
        new(0.23f, 0.008f, 0.11f, CallEvery, 0, 1.45f, [StyleCall], 0f, "skill2", 2.08f, 1.45f, BandsInFront: true);

    private static readonly LaterBossProfile later = new(15, 15, "Prefabs/MonstersEffect/CreateVikingMonEffect", 3, 8, CallEffectWait: 0.15f);

    /// <summary>Shown as the troop comes.</summary>
    public GameObject? troopEffect;

    /// <summary>Shown as the boss heals.</summary>
    public GameObject? selfHealEffect;

    /// <inheritdoc />
    protected override RaidBossProfile Profile => profile;

    /// <inheritdoc />
    protected override LaterBossProfile Later => later;

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        troopEffect = Transform.Find("TroopEffect")?.GameObject;
        selfHealEffect = Transform.Find("SelfHealEffect")?.GameObject;
    }

    /// <inheritdoc />
    protected override bool ChooseSpell()
    {
        nowPattern = Pattern.Spell;
        patternChk = Random.Range(0, 100);
        if (patternChk < 40)
        {
            StartSpellAndCall(nameof(ManaStealPattern), StealStyle);
        }
        else if (patternChk < 65)
        {
            StartSpellAndCall(nameof(BigManaStealPattern), BigStealStyle);
        }
        else if (patternChk < 85)
        {
            ChooseBigSpell();
        }
        else if (HealOpen())
        {
            StartSpellAndCall(nameof(BossHealPattern), HealStyle);
        }
        else
        {
            SetCreateOrWaitPattern();
        }

        return true;
    }

    /// <inheritdoc />
    protected override IEnumerator CallJuniors() =>
        CallJuniorsAt(TwoOrFill(), () => Volley(basicManaStealTf, 1, manaStealStand, Profile.StandardSpeed), 0.45f);

    /// <summary>Two balls from the hand.</summary>
    protected IEnumerator ManaStealPattern() => PlainSteal(2.2f, "skill1", 1.96f, manaStealTf1, 2, 1.5f, 1.4f);

    /// <summary>Two balls, then two more.</summary>
    protected IEnumerator BigManaStealPattern()
    {
        spelling = true;
        TurnToMiddle(2.2f);
        anim?.SetTrigger("skill5");
        yield return new WaitSeconds(2.1f);
        Volley(manaStealTf2, 2, manaStealStand, 1.5f);
        yield return new WaitSeconds(1.23f);
        Volley(manaStealTf2, 2, manaStealStand, 1.5f);
        yield return new WaitSeconds(2f);
        yield return EndSpell(big: false);
    }

    /// <summary>One whole line back in 0.45 s, once until the boss falls below the line it began on.</summary>
    protected IEnumerator BossHealPattern()
    {
        spelling = true;
        anim?.SetTrigger("skill3");
        yield return new WaitSeconds(4.33f);
        selfHealEffect?.SetActive(true);
        yield return new WaitSeconds(0.2f);
        if (HealOpen())
        {
            yield return HealSteps(10, 0.1, 0.05f);
        }

        yield return new WaitSeconds(2.5f);
        yield return EndSpell(big: false);
    }

    /// <summary>A troop of juniors, then five balls falling from above the screen.</summary>
    protected IEnumerator MakeMonsterTroopAndManaSteal()
    {
        spelling = true;
        anim?.SetTrigger("skill4");
        yield return new WaitSeconds(2.93f);
        troopEffect?.SetActive(true);
        SummonTroop();
        yield return FallingBalls(5, manaStealStand, 1.5f, 0.5f);
        yield return new WaitSeconds(0.5f);
        yield return EndTroop(big: true);
    }

    // With five or more juniors out the big-spell row throws the big steal instead, even right after itself.
    private void ChooseBigSpell()
    {
        if (!BigSpellOpen())
        {
            SetCreateOrWaitPattern();
        }
        else if (Juniors() <= 4)
        {
            StartBigSpell(nameof(MakeMonsterTroopAndManaSteal), TroopStyle);
        }
        else
        {
            ForceSpellAndCall(nameof(BigManaStealPattern), BigStealStyle);
        }
    }
}
