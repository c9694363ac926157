using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Boss 14, the huge demon: three balls at once, a troop in two waves as its big spell, and a self-heal of 0.7 of a line.</summary>
public class HugeDemonMonsterAction : RaidBossSpellAction
{
    private static readonly RaidBossProfile profile =
        new(0.13f, 0.007f, 0.09f, 8f, 0, 1f, [StyleCall], 1.4f, "skill3", 0.96f, 1.6f, BandsInFront: true);

    /// <summary>One effect per troop wave.</summary>
    public List<GameObject?> callTroopEffects = [];

    /// <summary>Shown while it heals itself.</summary>
    public GameObject? selfHealEffect;

    /// <summary>Shown as its balls leave.</summary>
    public GameObject? manaStealEffect;

    /// <summary>Where its balls leave.</summary>
    public Transform? manaStealTf1;

    /// <inheritdoc />
    protected override RaidBossProfile Profile => profile;

    /// <inheritdoc />
    protected override int SpellBalls => 5;

    /// <inheritdoc />
    protected override int Effects => 6;

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        callTroopEffects = [Child("CallTroopEffect0"), Child("CallTroopEffect1")];
        selfHealEffect = Child("SelfHealEffect");
        manaStealEffect = Child("ManaStealEffect");
        manaStealTf1 = Transform.Find("StealPos");
    }

    /// <inheritdoc />
    protected override int BigSpellGap => 8;

    /// <inheritdoc />
    protected override void CallBall() => SpellBallFrom(manaStealTf1, 1.15f);

    /// <inheritdoc />
    protected override bool ChooseSpell()
    {
        int r = Random.Range(0, 100);
        if (r >= 70)
        {
            if (!BigSpellReady)
            {
                SetCreateOrWaitPattern();
            }
            else if (Juniors() > 4)
            {
                StartAlways(nameof(ManaStealPattern), Style4);
                callMonster = true;
            }
            else
            {
                StartBigSpell(nameof(CallTroopPattern), Style5);
            }
        }
        else if (r >= 40 && bmInfo?.PossibleHealBossPattern() == true)
        {
            StartSpell(nameof(SelfHealPattern), Style3);
        }
        else
        {
            StartFlagged(nameof(ManaStealPattern), Style4);
        }

        return true;
    }

    /// <inheritdoc />
    protected override IEnumerator CallJuniors() => CallList();

    /// <summary>Three balls at once.</summary>
    protected IEnumerator ManaStealPattern() => Volley("skill2", 0.4f, 2.1f, manaStealEffect, manaStealTf1, 3, 1f, 1.3f, 1.18f);

    /// <summary>The big spell: three juniors, then two more.</summary>
    protected IEnumerator CallTroopPattern()
    {
        BeginSpell("skill4");
        yield return new WaitSeconds(1.06f);
        for (int wave = 0; wave < 2; wave++)
        {
            callTroopEffects[wave]?.SetActive(true);
            if (Juniors() >= FullField)
            {
                yield return new WaitSeconds(0.22f);
            }
            else
            {
                DrawCalls(Math.Min(wave == 0 ? 3 : 2, FullField - Juniors()));
                yield return new WaitSeconds(0.12f);
                CallDrawn();
                yield return new WaitSeconds(0.1f);
            }

            yield return new WaitSeconds(wave == 0 ? 0.62f : 1.5f);
        }

        yield return EndSpellDroppingCall();
    }

    /// <summary>Twenty heals of 3.5 % over a second.</summary>
    protected IEnumerator SelfHealPattern()
    {
        BeginSpell("skill1");
        yield return new WaitSeconds(1.3f);
        selfHealEffect?.SetActive(true);
        yield return HealSteps(20, 0.035, 0.05f);
        yield return new WaitSeconds(1.65f);
        yield return EndSpell();
    }
}
