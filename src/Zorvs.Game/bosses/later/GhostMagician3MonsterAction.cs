using System.Collections;
using System.Numerics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Boss 18: calls juniors one after another behind a shield that refuses real damage, and throws its whole ball
/// pool scattered upward. It has no big spell, so it does not count decisions.
/// </summary>
public class GhostMagician3MonsterAction : LaterRaidBossMonsterAction
{
    /// <summary>The shielded chain call.</summary>
    public const int ChainStyle = 3;

    /// <summary>The scattered steal.</summary>
    public const int StealStyle = 4;

    private static readonly RaidBossProfile profile =
        new(0.17f, 0.007f, 0.11f, 8.5f, 3, 1.15f, [StyleCall, ChainStyle], 2.4f, "callMonster", 0.86f, 1.04f, BandsInFront: false);

    private static readonly LaterBossProfile later = new(-1, 0, "Prefabs/MonstersEffect/CreateUndeadMonsterEffect3", 3, 3);

    /// <summary>Where the scattered balls leave from.</summary>
    public Transform? manaStealTf1;

    /// <summary>On while the chain call refuses damage.</summary>
    public GameObject? shieldObj;

    /// <inheritdoc />
    protected override RaidBossProfile Profile => profile;

    /// <inheritdoc />
    protected override LaterBossProfile Later => later;

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        manaStealTf1 = Transform.Find("ManaStealPos");
        shieldObj = Transform.Find("ShieldEffect")?.GameObject;
    }

    /// <inheritdoc />
    protected override bool ChooseSpell()
    {
        patternChk = Random.Range(0, 100);
        if (patternChk < 40)
        {
            StartSpell(nameof(ChainCallMonsterPattern), ChainStyle);
        }
        else
        {
            StartSteal(nameof(ManaStealPattern), StealStyle);
        }

        return true;
    }

    /// <inheritdoc />
    protected override IEnumerator CallJuniors() =>
        CallJuniorsAt(Juniors() < 9 ? 2 : 1, SetBasicManaStealBall, 0.22f);

    /// <summary>Seven juniors 0.75 s apart while every hit deals the least damage.</summary>
    protected IEnumerator ChainCallMonsterPattern()
    {
        spelling = true;
        anim?.SetTrigger("skill3");
        yield return new WaitSeconds(2.2f);
        shieldObj?.SetActive(true);
        yield return new WaitSeconds(0.1f);
        SetAttackable(false);
        yield return new WaitSeconds(0.5f);
        for (int step = 0; step < 7; step++)
        {
            if (Juniors() <= 9)
            {
                var (at, index) = DrawJuniorPlace();
                CreateMonsterEffect(at);
                bossManager?.CallMonster(at, index);
            }

            yield return new WaitSeconds(step < 6 ? 0.75f : 0.1f);
        }

        yield return new WaitSeconds(0.5f);
        SetAttackable(true);
        yield return new WaitSeconds(0.6f);
        shieldObj?.SetActive(false);
        yield return new WaitSeconds(1f);
        yield return StartRoutine(nameof(WaitAfterBigSpell));
        spelling = false;
        callMonster = false;
        SelectPattern();
    }

    /// <summary>Every ball of the pool, also those in flight, thrown again upward from the hand.</summary>
    protected IEnumerator ManaStealPattern()
    {
        spelling = true;
        TurnToMiddle(2.2f);
        anim?.SetTrigger("manaSteal");
        yield return new WaitSeconds(2.1f);
        int d = Facing();
        var from = manaStealTf1?.Position ?? Transform.Position;
        foreach (var ball in manaStealBallEffects)
        {
            ManaStealBall.Scatter(ball, from, d, manaStealStand, 1.3f, Random);
        }

        yield return new WaitSeconds(1.2f);
        yield return EndSpell(big: false);
    }

    private void SetAttackable(bool on) => bmInfo?.SetAttackable(on);
}
