using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Boss 8, the death knight: calls under a short shield, throws paired balls, and as its big spell calls four after a volley.</summary>
public class DeathKningtMonsterAction : RaidBossSpellAction
{
    private const string WeaponPath = "lowerbody/body/shoulder1/elbow1/arm1/hand1/WeaponEffect";

    private static readonly RaidBossProfile profile =
        new(0.1f, 0.007f, 0.07f, 7.4f, 0, 1f, [StyleCall], 0f, "skill1", 0.66f, 0f, BandsInFront: true);

    /// <summary>The shield of the call.</summary>
    public GameObject? shieldEffect;

    /// <summary>Shown as the call's shield ends.</summary>
    public GameObject? shieldEndEffect;

    /// <summary>Start point of the first paired ball.</summary>
    public Transform? manaStealTf11;

    /// <summary>Start point of the second paired ball.</summary>
    public Transform? manaStealTf12;

    /// <summary>A start point of the big spell's volley.</summary>
    public Transform? manaStealTf21;

    /// <summary>The other start point of the big spell's volley.</summary>
    public Transform? manaStealTf22;

    /// <inheritdoc />
    protected override RaidBossProfile Profile => profile;

    /// <inheritdoc />
    protected override int SpellBalls => 2;

    /// <inheritdoc />
    protected override int Effects => 4;

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        callMonsterEffect = Child(WeaponPath);
        shieldEffect = Child("ShieldEffect");
        shieldEndEffect = Child("ShieldEndEffect");
        manaStealTf11 = Transform.Find("setStealPos11");
        manaStealTf12 = Transform.Find("setStealPos12");
        manaStealTf21 = Transform.Find("setStealPos21");
        manaStealTf22 = Transform.Find("setStealPos22");
    }

    /// <inheritdoc />
    protected override bool ChooseSpell()
    {
        if (Random.Range(0, 100) < 60)
        {
            StartFlagged(nameof(ManaStealPattern), Style3);
        }
        else if (Juniors() <= 5)
        {
            StartSpell(nameof(CallMonsterAndManaStealPattern), Style4);
        }
        else
        {
            StartAlways(nameof(ManaStealPattern), Style3);
            callMonster = true;
        }

        return true;
    }

    /// <summary>The shielded call: unattackable for 1.12 s while up to two juniors come.</summary>
    protected override IEnumerator CallJuniors()
    {
        SpellBallFrom(callMonsterEffect?.Transform, 1f);
        DrawCalls(Room(2, FullField - 1));
        yield return new WaitSeconds(0.1f);
        shieldEffect?.SetActive(true);
        bmInfo?.SetAttackable(false);
        yield return new WaitSeconds(0.02f);
        CallDrawn();
        yield return new WaitSeconds(1f);
        shieldEndEffect?.SetActive(true);
        yield return new WaitSeconds(0.1f);
        shieldEffect?.SetActive(false);
        bmInfo?.SetAttackable(true);
        yield return new WaitSeconds(0.7f);
        shieldEndEffect?.SetActive(false);
        yield return new WaitSeconds(0.4f);
    }

    /// <summary>Two balls, one from each hand.</summary>
    protected IEnumerator ManaStealPattern()
    {
        BeginSpell("skill3", 0.9f);
        yield return new WaitSeconds(1.03f);
        SpellBallFrom(manaStealTf11, 1.1f);
        SpellBallFrom(manaStealTf12, 1.1f);
        yield return new WaitSeconds(1.05f);
        yield return EndSpell();
    }

    /// <summary>The big spell: a volley, then up to four juniors.</summary>
    protected IEnumerator CallMonsterAndManaStealPattern()
    {
        BeginSpell("skill2", 0.9f);
        yield return new WaitSeconds(1.65f);
        callMonsterEffect?.SetActive(true);
        yield return new WaitSeconds(0.08f);
        SpellBallFrom(manaStealTf21, 1.15f);
        SpellBallFrom(manaStealTf22, 1.15f);
        SpellBallFrom(manaStealTf21, 1.15f);
        DrawCalls(Room(4, 7));
        yield return new WaitSeconds(0.12f);
        CallDrawn();
        yield return new WaitSeconds(0.9f);
        yield return EndSpellDroppingCall(big: true);
    }
}
