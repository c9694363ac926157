using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Boss 6, the big skeleton: heals itself half a line while it throws two balls, and calls after each spell.</summary>
public class BigSkeletonMonsterAction : RaidBossSpellAction
{
    private static readonly RaidBossProfile profile =
        new(0.08f, 0.006f, 0.07f, 5.4f, 0, 1f, [StyleCall], 1.9f, "attack1", 0.74f, 1.38f, BandsInFront: true);

    /// <summary>Shown as the balls leave; they leave from it.</summary>
    public GameObject? heallerEffect;

    /// <summary>Shown while it heals itself.</summary>
    public GameObject? selfHealEffect;

    /// <inheritdoc />
    protected override RaidBossProfile Profile => profile;

    /// <inheritdoc />
    protected override int SpellBalls => 4;

    /// <inheritdoc />
    protected override int Effects => 3;

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        heallerEffect = Child("HeallerEffect");
        selfHealEffect = Child("SelfHealEffect");
    }

    /// <inheritdoc />
    protected override void CallBall() => SpellBallFrom(basicManaStealTf, 1f);

    /// <inheritdoc />
    protected override bool ChooseSpell()
    {
        StartFlagged(nameof(HealAndManaStealPattern), Style3);
        return true;
    }

    /// <inheritdoc />
    protected override IEnumerator CallJuniors() => CallTwo();

    /// <summary>Ten heals of 5 % when its heal is open, then two balls at 0.9 × the standard strength.</summary>
    protected IEnumerator HealAndManaStealPattern()
    {
        BeginSpell("skill1", 1.9f);
        yield return new WaitSeconds(0.4f);
        if (bmInfo?.PossibleHealBossPattern() == true)
        {
            selfHealEffect?.SetActive(true);
            yield return HealSteps(10, 0.05, 0.05f);
        }
        else
        {
            yield return new WaitSeconds(0.5f);
        }

        yield return new WaitSeconds(0.84f);
        heallerEffect?.SetActive(true);
        var from = heallerEffect?.Transform;
        SetManaStealBall(from?.Position ?? Transform.Position, 0.9f * manaStealStand, 1.05f);
        SetManaStealBall(from?.Position ?? Transform.Position, 0.9f * manaStealStand, 1.05f);
        yield return new WaitSeconds(0.9f);
        yield return EndSpell();
    }
}
