using System.Collections;
using System.Numerics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Boss 23: a twenty-step self-heal, a steal with troops of juniors, and a big spell of balls falling from above
/// while hits cannot hurt it. It shows no effect of its own as it calls.
/// </summary>
public class DemonElf3MonsterAction : LaterRaidBossMonsterAction
{
    /// <summary>The twenty-step self-heal.</summary>
    public const int HealStyle = 3;

    /// <summary>The big spell of falling balls.</summary>
    public const int BigStyle = 4;

    /// <summary>The steal that brings troops.</summary>
    public const int TroopsStyle = 5;

    /// <summary>The height the big spell's balls fall from.</summary>
    public const float FallHeight = 18f;

    private static readonly RaidBossProfile profile =
        new(0.19f, 0.008f, 0.11f, 7.1f, 0, 1.3f, [StyleCall, TroopsStyle], 0f, "callMonster", 1.26f, 1.25f, BandsInFront: true);

    private static readonly LaterBossProfile later =
        new(20, 20, "Prefabs/MonstersEffect/CreateDemonMonsterEffect3", 4, 7, CallEffectWait: 0f);

    /// <summary>Shown as the big spell starts to refuse damage.</summary>
    public GameObject? devineEffect;

    /// <summary>The glows that show while the boss heals itself.</summary>
    public GameObject[] allwaysBallEffects = [];

    /// <inheritdoc />
    protected override RaidBossProfile Profile => profile;

    /// <inheritdoc />
    protected override LaterBossProfile Later => later;

    /// <inheritdoc />
    public override void SetInit()
    {
        base.SetInit();
        Glow(false);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        callMonsterEffect = null;
        devineEffect = Transform.Find("DevineEffect")?.GameObject;
    }

    /// <inheritdoc />
    protected override bool ChooseSpell()
    {
        patternChk = Random.Range(0, 100);
        if (patternChk < 30 && HealOpen() && patternStyle != HealStyle)
        {
            StartSpell(nameof(SelfHealPattern), HealStyle);
        }
        else if (patternChk is >= 30 and < 60 && BigSpellOpen() && patternStyle != BigStyle)
        {
            StartBigSpell(nameof(FiveTermManaStealPattern), BigStyle);
            callMonster = true;
        }
        else if (patternChk >= 60 && patternStyle != TroopsStyle)
        {
            StartSpell(nameof(ManaStealAndCallTroopsPattern), TroopsStyle);
        }
        else
        {
            SetCreateOrWaitPattern();
        }

        return true;
    }

    /// <inheritdoc />
    protected override IEnumerator CallJuniors() =>
        CallJuniorsAt(Juniors() < 9 ? 2 : 1, () => SetManaStealBall(BasicFrom(), manaStealStand, 1.3f), 0.45f);

    /// <summary>Twenty heals of 4.5 % of a line, then the heal limit.</summary>
    protected IEnumerator SelfHealPattern()
    {
        spelling = true;
        Glow(true);
        anim?.SetTrigger("selfHeal");
        yield return new WaitSeconds(0.7f);
        int line = bmInfo?.GetHpLine() ?? 0;
        for (int i = 0; i < 20; i++)
        {
            bmInfo?.HealMonster(0.045);
            yield return new WaitSeconds(0.05f);
        }

        bmInfo?.SetHealLimitLine(line);
        yield return new WaitSeconds(0.5f);
        Glow(false);
        yield return EndSpell(big: false);
    }

    /// <summary>Two strong balls from the weapons, then a troop of up to three juniors.</summary>
    protected IEnumerator ManaStealAndCallTroopsPattern()
    {
        spelling = true;
        TurnToMiddle(2.2f);
        anim?.SetTrigger("skill6");
        yield return new WaitSeconds(1.16f);
        SetManaStealBall(From("weapon_1"), manaStealStand * 1.4f, 1.35f);
        yield return new WaitSeconds(1.17f);
        SetManaStealBall(From("weapon_3"), manaStealStand * 1.4f, 1.35f);
        yield return new WaitSeconds(1.03f);
        yield return CallJuniorsAt(ThreeOrFill(), static () => { }, 0.45f);
        yield return new WaitSeconds(0.65f);
        yield return StartRoutine(nameof(WaitAfterNormalSpell));
        spelling = false;
        callMonster = false;
        SelectPattern();
    }

    /// <summary>Unharmed: one strong ball of the pool's first, juniors, then five balls falling from above.</summary>
    protected IEnumerator FiveTermManaStealPattern()
    {
        spelling = true;
        TurnToMiddle(2.2f);
        anim?.SetTrigger("skill5");
        yield return new WaitSeconds(3f);
        devineEffect?.SetActive(true);
        yield return new WaitSeconds(0.3f);
        bmInfo?.SetAttackable(false);
        yield return new WaitSeconds(1.6f);
        var first = manaStealBallEffects.Count > 0 ? manaStealBallEffects[0] : null;
        ManaStealBall.Shoot(first, Above(), -1, manaStealStand * 1.25f, 1.35f);
        yield return new WaitSeconds(0.1f);
        yield return CallJuniorsAt(Juniors() < 9 ? 2 : 1, static () => { }, 0.45f);
        yield return new WaitSeconds(0.05f);
        for (int i = 0; i < 5; i++)
        {
            SetManaStealBall(Above(), manaStealStand, 1.35f);
            yield return new WaitSeconds(0.6f);
        }

        yield return new WaitSeconds(1.9f);
        bmInfo?.SetAttackable(true);
        yield return EndSpell(big: true);
    }

    private Vector3 Above() => new(Random.Range(createMinPos.X, createMaxPos.X), FallHeight, 0f);

    private Vector3 From(string child) => Transform.Find(child)?.Position ?? Transform.Position;

    private Vector3 BasicFrom() => basicManaStealTf?.Position ?? Transform.Position;

    private void Glow(bool on)
    {
        foreach (var glow in allwaysBallEffects)
        {
            glow.SetActive(on);
        }
    }
}
