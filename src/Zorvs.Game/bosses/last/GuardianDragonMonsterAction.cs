using System.Collections;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Boss 31: two steals, a troop that it raises at once, and a big spell in which spells pass through it while four
/// balls fall from above the screen.
/// </summary>
public class GuardianDragonMonsterAction : LastRaidBossMonsterAction
{
    /// <summary>Two balls.</summary>
    public const int StealStyle = 3;

    /// <summary>Three balls.</summary>
    public const int BigStealStyle = 4;

    /// <summary>The troop and the raise.</summary>
    public const int TroopUpStyle = 5;

    /// <summary>The falling balls behind an open body.</summary>
    public const int FallingStyle = 7;

    private static readonly RaidBossProfile profile =
        new(0.22f, 0.008f, 0.11f, CallEvery, 0, 1.4f, [StyleCall], 0f, "skill1", 2.05f, 1.45f, BandsInFront: true);

    private static readonly LaterBossProfile later = new(15, 15, "Prefabs/MonstersEffect/CreateDragonMonEffect", 3, 8, CallEffectWait: 0.15f);

    /// <summary>The body spells hit; off while the big spell lets them pass.</summary>
    public CircleCollider2D? col;

    /// <inheritdoc />
    protected override RaidBossProfile Profile => profile;

    /// <inheritdoc />
    protected override LaterBossProfile Later => later;

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        col = GetComponent<CircleCollider2D>();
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
        else
        {
            TroopOrSteal(nameof(MakeMonsterTroopAndUp), TroopUpStyle, nameof(BigManaStealPattern), BigStealStyle);
        }

        return true;
    }

    /// <inheritdoc />
    protected override IEnumerator CallJuniors() =>
        CallJuniorsAt(TwoOrFill(), () => Volley(basicManaStealTf, 1, manaStealStand, Profile.StandardSpeed), 0.45f);

    /// <summary>Two balls.</summary>
    protected IEnumerator ManaStealPattern() => PlainSteal(2.2f, "skill2", 1.73f, manaStealTf1, 2, 1.43f, 2.1f);

    /// <summary>Three balls.</summary>
    protected IEnumerator BigManaStealPattern() => PlainSteal(2.2f, "skill6", 2.1f, manaStealTf2, 3, 1.45f, 2f);

    /// <summary>Spells pass through the boss while up to four stronger balls fall; the body closes on every way out.</summary>
    protected IEnumerator FiveTermManaStealPattern()
    {
        spelling = true;
        TurnToMiddle(2.2f);
        anim?.SetTrigger("skill4");
        yield return new WaitSeconds(3.9f);
        SetOpen(true);
        try
        {
            yield return new WaitSeconds(1.3f);
            yield return FallingBalls(4, manaStealStand * 1.2f, 1.5f, 0.6f);
            yield return new WaitSeconds(1.2f);
            anim?.SetTrigger("skill5");
            yield return new WaitSeconds(3.3f);
        }
        finally
        {
            SetOpen(false);
        }

        yield return new WaitSeconds(0.7f);
        yield return EndSpell(big: true);
    }

    /// <summary>A troop of up to five juniors, raised a frame later with every other living junior.</summary>
    protected IEnumerator MakeMonsterTroopAndUp()
    {
        spelling = true;
        anim?.SetTrigger("skill3");
        yield return new WaitSeconds(2.43f);
        SummonTroop();
        yield return null;
        bossManager?.AllNormalMonsterSpecUp(1);
        yield return new WaitSeconds(2f);
        yield return EndTroop(big: false);
    }

    private void SetOpen(bool open)
    {
        bmInfo?.SetAttackable(!open);
        if (col is not null)
        {
            col.Enabled = !open;
        }
    }

    private void ChooseBigSpell()
    {
        if (BigSpellOpen() && patternStyle != FallingStyle)
        {
            StartBigSpell(nameof(FiveTermManaStealPattern), FallingStyle);
            callMonster = true;
        }
        else
        {
            SetCreateOrWaitPattern();
        }
    }
}
