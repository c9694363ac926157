using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Boss 30, the first dragon: two steals, a troop of up to five juniors, and a big spell that brings the same troop
/// and then makes every living junior half as strong again.
/// </summary>
public class LittleDragonMonsterAction : LastRaidBossMonsterAction
{
    /// <summary>Two balls from the mouth.</summary>
    public const int StealStyle = 3;

    /// <summary>Three balls.</summary>
    public const int BigStealStyle = 4;

    /// <summary>The troop.</summary>
    public const int TroopStyle = 5;

    /// <summary>The troop and the raise.</summary>
    public const int TroopUpStyle = 6;

    private static readonly RaidBossProfile profile =
        new(0.21f, 0.008f, 0.11f, CallEvery, 0, 1.4f, [StyleCall], 0f, "skill1", 1.05f, 0.7f, BandsInFront: true);

    private static readonly LaterBossProfile later = new(15, 15, "Prefabs/MonstersEffect/CreateDragonMonEffect", 5, 8, CallEffectWait: 0.15f);

    /// <summary>Shown as the troop comes.</summary>
    public GameObject? troopEffect;

    /// <summary>Shown as the troop comes and is raised.</summary>
    public GameObject? troopAndUpEffect;

    /// <inheritdoc />
    protected override RaidBossProfile Profile => profile;

    /// <inheritdoc />
    protected override LaterBossProfile Later => later;

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        troopEffect = Transform.Find("CreateTroopEffect")?.GameObject;
        troopAndUpEffect = Transform.Find("CreateTroopAndUpEffect")?.GameObject;
    }

    /// <inheritdoc />
    protected override bool ChooseSpell()
    {
        nowPattern = Pattern.Spell;
        patternChk = Random.Range(0, 100);
        if (patternChk < 35)
        {
            StartSpellAndCall(nameof(ManaStealPattern), StealStyle);
        }
        else if (patternChk < 55)
        {
            StartSpellAndCall(nameof(BigManaStealPattern), BigStealStyle);
        }
        else if (patternChk < 80)
        {
            TroopOrSteal(nameof(MakeMonsterTroopPattern), TroopStyle, nameof(BigManaStealPattern), BigStealStyle);
        }
        else
        {
            ChooseBigSpell();
        }

        return true;
    }

    /// <inheritdoc />
    protected override IEnumerator CallJuniors() =>
        CallJuniorsAt(TwoOrFill(), () => Volley(basicManaStealTf, 1, manaStealStand, Profile.StandardSpeed), 0.45f);

    /// <summary>Two balls from the mouth.</summary>
    protected IEnumerator ManaStealPattern() => PlainSteal(2.2f, "skill3", 2.6f, manaStealTf1, 2, 1.43f, 2.3f);

    /// <summary>Three balls.</summary>
    protected IEnumerator BigManaStealPattern() => PlainSteal(2.2f, "skill6", 1.9f, manaStealTf2, 3, 1.45f, 2.2f);

    /// <summary>A troop of up to five juniors.</summary>
    protected IEnumerator MakeMonsterTroopPattern()
    {
        spelling = true;
        anim?.SetTrigger("skill2");
        yield return new WaitSeconds(1.66f);
        troopEffect?.SetActive(true);
        SummonTroop();
        yield return new WaitSeconds(2f);
        yield return EndTroop(big: false);
    }

    /// <summary>The same troop, then every living junior raised once more.</summary>
    protected IEnumerator MakeMonsterTroopAndUp()
    {
        spelling = true;
        anim?.SetTrigger("skill5");
        yield return new WaitSeconds(5.26f);
        troopAndUpEffect?.SetActive(true);
        SummonTroop();
        bossManager?.AllNormalMonsterSpecUp(1);
        yield return new WaitSeconds(2.5f);
        yield return EndTroop(big: true);
    }

    private void ChooseBigSpell()
    {
        if (!BigSpellOpen())
        {
            SetCreateOrWaitPattern();
        }
        else if (Juniors() <= 4)
        {
            StartBigSpell(nameof(MakeMonsterTroopAndUp), TroopUpStyle);
        }
        else
        {
            ForceSpellAndCall(nameof(BigManaStealPattern), BigStealStyle);
        }
    }
}
