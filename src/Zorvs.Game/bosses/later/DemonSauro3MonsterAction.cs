using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Boss 22: a two-ball steal, and a big spell that alternates stronger balls with juniors while hits cannot hurt it.
/// </summary>
public class DemonSauro3MonsterAction : LaterRaidBossMonsterAction
{
    /// <summary>The two-ball steal.</summary>
    public const int StealStyle = 3;

    /// <summary>The big spell of balls and juniors.</summary>
    public const int BigStyle = 4;

    private static readonly RaidBossProfile profile =
        new(0.17f, 0.007f, 0.11f, 8.4f, 0, 1.3f, [StyleCall], 0f, "skill7", 2.97f, 0.8f, BandsInFront: true);

    private static readonly LaterBossProfile later =
        new(15, 15, "Prefabs/MonstersEffect/CreateDemonMonsterEffect3", 4, 5, CallEffectWait: 0f, CallRests: true);

    /// <summary>Where the two-ball steal shows and leaves from.</summary>
    public GameObject? manaStealEffect;

    /// <summary>Where the big spell's balls leave from.</summary>
    public Transform? stealTf;

    /// <summary>On through the big spell's six steps.</summary>
    public GameObject? stealAndCreateEffect;

    /// <summary>Shown at each junior step of the big spell.</summary>
    public GameObject? plusMonsterEffect;

    /// <summary>Shown as the big spell starts to refuse damage.</summary>
    public GameObject? devineEffect;

    /// <inheritdoc />
    protected override RaidBossProfile Profile => profile;

    /// <inheritdoc />
    protected override LaterBossProfile Later => later;

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        manaStealEffect = Transform.Find("ManaStealEffect")?.GameObject;
        stealTf = Transform.Find("StealPos");
        stealAndCreateEffect = Transform.Find("StealAndCreateEffect")?.GameObject;
        plusMonsterEffect = Transform.Find("PlusMonsterEffect")?.GameObject;
        devineEffect = Transform.Find("DevineEffect")?.GameObject;
    }

    /// <inheritdoc />
    protected override bool ChooseSpell()
    {
        patternChk = Random.Range(0, 100);
        if (patternChk < 60)
        {
            StartSteal(nameof(ManaStealPattern), StealStyle);
        }
        else if (BigSpellOpen() && patternStyle != BigStyle)
        {
            StartBigSpell(nameof(ManaStealAndCreateMonsterPattern), BigStyle);
        }
        else
        {
            SetCreateOrWaitPattern();
        }

        return true;
    }

    /// <inheritdoc />
    protected override IEnumerator CallJuniors()
    {
        var from = callMonsterEffect?.Transform.Position ?? Transform.Position;
        return CallJuniorsAt(ThreeOrFill(), () => SetManaStealBall(from, manaStealStand, 1.3f), 0.45f);
    }

    /// <summary>Two balls at once.</summary>
    protected IEnumerator ManaStealPattern()
    {
        spelling = true;
        anim?.SetTrigger("skill6");
        yield return new WaitSeconds(2.97f);
        manaStealEffect?.SetActive(true);
        var from = manaStealEffect?.Transform.Position ?? Transform.Position;
        SetManaStealBall(from, manaStealStand, 1.35f);
        SetManaStealBall(from, manaStealStand, 1.35f);
        yield return new WaitSeconds(1.3f);
        yield return EndSpell(big: false);
    }

    /// <summary>Six steps unharmed: a stronger ball on the even ones, a junior on the odd ones while the field has room.</summary>
    protected IEnumerator ManaStealAndCreateMonsterPattern()
    {
        spelling = true;
        anim?.SetTrigger("skill5");
        yield return new WaitSeconds(2.6f);
        devineEffect?.SetActive(true);
        yield return new WaitSeconds(0.3f);
        bmInfo?.SetAttackable(false);
        yield return new WaitSeconds(0.93f);
        stealAndCreateEffect?.SetActive(true);
        for (int i = 0; i < 6; i++)
        {
            if (i % 2 == 0)
            {
                SetManaStealBall(stealTf?.Position ?? Transform.Position, manaStealStand * 1.1f, 1.35f);
                yield return new WaitSeconds(0.8f);
            }
            else if (Juniors() < FullField)
            {
                plusMonsterEffect?.SetActive(true);
                var (at, index) = DrawJuniorPlace();
                CreateMonsterEffect(at);
                yield return new WaitSeconds(0.45f);
                bossManager?.CallMonster(at, index);
                yield return new WaitSeconds(0.35f);
            }
        }

        yield return new WaitSeconds(0.537f);
        stealAndCreateEffect?.SetActive(false);
        bmInfo?.SetAttackable(true);
        yield return EndSpell(big: true);
    }
}
