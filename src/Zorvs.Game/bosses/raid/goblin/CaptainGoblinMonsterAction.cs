using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Boss 2, the goblin captain: two strengthened balls, or a ghost magician that heals it.</summary>
public class CaptainGoblinMonsterAction : RaidBossSpellAction
{
    private static readonly RaidBossProfile profile =
        new(0.1f, 0.007f, 0.07f, 6.2f, 0, 1f, [StyleCall], 1.8f, "attack1", 0.83f, 1.2f, BandsInFront: true);

    /// <summary>Shown when a healer is called.</summary>
    public GameObject? heallerEffect;

    /// <summary>Shown as the two balls leave; they leave from it.</summary>
    public GameObject? skillEffect;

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
        skillEffect = Child("DivineEffect");
    }

    /// <inheritdoc />
    protected override void MakeMorePools() => MakeHealers(RaidBossTemplates.Healer, 3);

    /// <inheritdoc />
    protected override void CallBall() => SpellBallFrom(basicManaStealTf, 1.05f);

    /// <inheritdoc />
    protected override bool ChooseSpell()
    {
        if (Random.Range(0, 100) >= 50)
        {
            if (bmInfo?.PossibleHealBossPattern() != true)
            {
                SetCreateOrWaitPattern();
                return true;
            }

            if (HealerIdle())
            {
                StartSpell(nameof(MakeHeallerPattern), Style4);
                return true;
            }
        }

        StartFlagged(nameof(ManaStealPattern), Style3);
        return true;
    }

    /// <inheritdoc />
    protected override IEnumerator CallJuniors() => CallTwo();

    /// <summary>Two balls at 1.1 × the standard strength.</summary>
    protected IEnumerator ManaStealPattern() => Volley("skill3", 0f, 0.6f, skillEffect, skillEffect?.Transform, 2, 1.1f, 1.1f, 0.9f);

    /// <summary>A healer above the field.</summary>
    protected IEnumerator MakeHeallerPattern()
    {
        BeginSpell("skill2");
        yield return new WaitSeconds(0.7f);
        heallerEffect?.SetActive(true);
        var place = DrawHealerPlace();
        CreateMonsterEffect(place.Pos);
        yield return new WaitSeconds(0.3f);
        BringHealer(place);
        yield return new WaitSeconds(0.4f);
        yield return EndSpell();
    }
}
