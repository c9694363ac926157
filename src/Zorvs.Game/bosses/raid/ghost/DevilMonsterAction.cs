using System.Collections;
using System.Numerics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Boss 11, the devil: a divine shield, two strong balls, and at most once in thirteen choices three juniors with three
/// balls fanned left, up and right. Its picture is drawn mirrored: it faces right while its scale is negative.
/// </summary>
public class DevilMonsterAction : RaidBossSpellAction
{
    private static readonly RaidBossProfile profile =
        new(0.13f, 0.007f, 0.09f, 7.7f, 0, 1f, [StyleCall, Style5], 2f, "attack1", 1.16f, 1.42f, BandsInFront: true);

    /// <summary>Shown as the shield is raised.</summary>
    public GameObject? divineEffect;

    /// <summary>The shield.</summary>
    public GameObject? shieldEffect;

    /// <summary>Shown as the shield ends.</summary>
    public GameObject? shieldEndEffect;

    /// <summary>Shown as the two strong balls leave; they leave from it.</summary>
    public GameObject? heallerEffect;

    /// <summary>Start points of the fanned balls.</summary>
    public Transform? manaStealTf1;

    /// <summary>Start point of the upward ball.</summary>
    public Transform? manaStealTf2;

    /// <summary>Start point of the right ball.</summary>
    public Transform? manaStealTf3;

    /// <inheritdoc />
    protected override RaidBossProfile Profile => profile;

    /// <inheritdoc />
    protected override int SpellBalls => 5;

    /// <inheritdoc />
    protected override int Effects => 4;

    /// <inheritdoc />
    protected override string WalkRoutine => nameof(BackMovePattern);

    /// <summary>One ball at the standard strength in direction <paramref name="direc"/> (−1 left, 0 up, +1 right).</summary>
    public void SetManaStealBall(Vector3 pos, int direc) => SetManaStealBall(pos, manaStealStand, 1.3f, direc);

    /// <inheritdoc />
    protected override int Facing() => nowScale.X < 0f ? 1 : -1;

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        divineEffect = Child("DivineEffect");
        shieldEffect = Child("ShieldEffect");
        shieldEndEffect = Child("ShieldEndEffect");
        heallerEffect = Child("HeallerEffect");
        manaStealTf1 = Transform.Find("StealPos1");
        manaStealTf2 = Transform.Find("StealPos2");
        manaStealTf3 = Transform.Find("StealPos3");
    }

    /// <inheritdoc />
    protected override int BigSpellGap => 12;

    /// <inheritdoc />
    protected override void CallBall() => SpellBallFrom(basicManaStealTf, 1.1f);

    /// <inheritdoc />
    protected override bool ChooseSpell()
    {
        int r = Random.Range(0, 100);
        if (r < 30)
        {
            if (BigSpellReady && patternStyle != Style5)
            {
                StartBigSpell(nameof(MakesMonstersAndManaStealPattern), Style5);
            }
            else
            {
                SetCreateOrWaitPattern();
            }
        }
        else if (r < 65)
        {
            StartSpell(nameof(DivinePattern), Style3);
        }
        else
        {
            StartFlagged(nameof(ManaStealPattern), Style4);
        }

        return true;
    }

    /// <inheritdoc />
    protected override IEnumerator CallJuniors() => CallTwo();

    /// <summary>Unattackable for 3.3 s.</summary>
    protected IEnumerator DivinePattern()
    {
        BeginSpell("skill3");
        yield return new WaitSeconds(1.46f);
        divineEffect?.SetActive(true);
        yield return new WaitSeconds(0.2f);
        yield return Shielded(shieldEffect, shieldEndEffect, 3.3f);
        yield return EndSpell();
    }

    /// <summary>Two balls at 1.1 × the standard strength.</summary>
    protected IEnumerator ManaStealPattern() => Volley("skill2", 2f, 2.5f, heallerEffect, heallerEffect?.Transform, 2, 1.1f, 1.45f, 0.6f);

    /// <summary>The big spell: three juniors, then three balls fanned whatever its facing.</summary>
    protected IEnumerator MakesMonstersAndManaStealPattern()
    {
        BeginSpell("skill1", 2.5f);
        yield return new WaitSeconds(2.66f);
        for (int pass = 0; pass < 3; pass++)
        {
            if (Juniors() >= FullField)
            {
                continue;
            }

            DrawCalls(1);
            yield return new WaitSeconds(0.25f);
            CallDrawn();
            if (pass < 2)
            {
                yield return new WaitSeconds(pass == 0 ? 0.29f : 0.31f);
            }
        }

        yield return new WaitSeconds(0.86f);
        SetManaStealBall(manaStealTf1?.Position ?? Transform.Position, -1);
        SetManaStealBall(manaStealTf2?.Position ?? Transform.Position, 0);
        SetManaStealBall(manaStealTf3?.Position ?? Transform.Position, 1);
        yield return new WaitSeconds(1.2f);
        yield return EndSpell(big: true);
    }
}
