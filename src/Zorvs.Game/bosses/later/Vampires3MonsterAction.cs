using System.Collections;
using System.Numerics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Boss 19: steals with two or three balls and, as its big spell, dashes across the field and round the edge,
/// healing as it goes while hits cannot hurt it.
/// </summary>
public class Vampires3MonsterAction : LaterRaidBossMonsterAction
{
    /// <summary>The two-ball steal.</summary>
    public const int NormalStealStyle = 3;

    /// <summary>The three-ball steal.</summary>
    public const int ThreeStealStyle = 4;

    /// <summary>The healing dash.</summary>
    public const int DashStyle = 5;

    /// <summary>Physics steps of the dash.</summary>
    public const int DashSteps = 65;

    /// <summary>The dash's step along x.</summary>
    public const float DashStep = 0.3538f;

    private const float Edge = 11.5f;

    private static readonly RaidBossProfile profile =
        new(0.17f, 0.007f, 0.11f, 6.8f, 0, 1.35f, [StyleCall], 0f, "callMonster", 0.61f, 1.41f, BandsInFront: false);

    private static readonly LaterBossProfile later = new(20, 20, "Prefabs/MonstersEffect/CreateUndeadMonsterEffect3", 2, 5);

    /// <summary>Where the two-ball steal leaves from.</summary>
    public Transform? manaStealTf1;

    /// <summary>Where the three balls leave from, in order.</summary>
    public Transform?[] manaStealTf2 = new Transform?[3];

    /// <summary>On during the dash.</summary>
    public GameObject? movingEffect;

    /// <inheritdoc />
    protected override RaidBossProfile Profile => profile;

    /// <inheritdoc />
    protected override LaterBossProfile Later => later;

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        manaStealTf1 = Transform.Find("ManaStealPos");
        for (int k = 0; k < manaStealTf2.Length; k++)
        {
            manaStealTf2[k] = Transform.Find("ManaStealPos" + (k + 2).ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        movingEffect = Transform.Find("MovingEffect")?.GameObject;
    }

    /// <summary>Where a dash step at <paramref name="x"/> lands: past the right edge it mirrors, past the left it wraps.</summary>
    public static float DashWrap(float x) => x > Edge ? -x : x < -Edge ? x + 23f : x;

    /// <inheritdoc />
    protected override bool ChooseSpell()
    {
        patternChk = Random.Range(0, 100);
        if (patternChk < 45)
        {
            StartSteal(nameof(NormalManaStealPattern), NormalStealStyle);
        }
        else if (patternChk < 75)
        {
            StartSteal(nameof(ThreeManaStealPattern), ThreeStealStyle);
        }
        else if (!HealOpen())
        {
            StartSteal(nameof(NormalManaStealPattern), NormalStealStyle);
        }
        else if (BigSpellOpen() && patternStyle != DashStyle)
        {
            StartBigSpell(nameof(MoveHealPattern), DashStyle);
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
        return CallJuniorsAt(Juniors() < 9 ? 2 : 1, () => SetManaStealBall(from, manaStealStand, 1.35f), 0.22f);
    }

    /// <summary>Two balls from the hand.</summary>
    protected IEnumerator NormalManaStealPattern()
    {
        spelling = true;
        TurnToMiddle(2.6f);
        anim?.SetTrigger("bossSkill");
        yield return new WaitSeconds(1.1f);
        var from = manaStealTf1?.Position ?? Transform.Position;
        SetManaStealBall(from, manaStealStand, 1.35f);
        SetManaStealBall(from, manaStealStand, 1.35f);
        yield return new WaitSeconds(1f);
        yield return EndSpell(big: false);
    }

    /// <summary>Three slightly stronger balls, one from each point.</summary>
    protected IEnumerator ThreeManaStealPattern()
    {
        spelling = true;
        TurnToMiddle(2.5f);
        anim?.SetTrigger("skill1");
        yield return new WaitSeconds(0.935f);
        float[] after = [0.368f, 0.5f, 1.1f];
        for (int t = 0; t < 3; t++)
        {
            SetManaStealBall(manaStealTf2[t]?.Position ?? Transform.Position, manaStealStand * 1.05f, 1.38f);
            yield return new WaitSeconds(after[t]);
        }

        yield return EndSpell(big: false);
    }

    /// <summary>The dash: 65 physics steps round the field, a heal every sixth, then back to the start.</summary>
    protected IEnumerator MoveHealPattern()
    {
        anim?.SetTrigger("skill2");
        spelling = true;
        yield return new WaitSeconds(1.83f);
        bmInfo?.SetAttackable(false);
        movingEffect?.SetActive(true);
        var start = Transform.Position;
        float step = Transform.LocalScale.X < 0f ? -DashStep : DashStep;
        int line = bmInfo?.GetHpLine() ?? 0;
        float x = start.X;
        for (int i = 0; i < DashSteps; i++)
        {
            yield return WaitFixedStep.Instance;
            x += step;
            if (i % 6 == 0)
            {
                bmInfo?.HealMonster(0.07);
            }

            x = DashWrap(x);
            Transform.Position = start with { X = x };
        }

        bmInfo?.SetHealLimitLine(line);
        Transform.Position = start;
        yield return new WaitSeconds(0.1f);
        bmInfo?.SetAttackable(true);
        yield return new WaitSeconds(1f);
        movingEffect?.SetActive(false);
        yield return EndSpell(big: true);
    }
}
