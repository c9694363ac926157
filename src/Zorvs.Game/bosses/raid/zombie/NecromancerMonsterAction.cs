using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Boss 7, the necromancer: three zombies in one spell, then a ghost magician to heal it.</summary>
public class NecromancerMonsterAction : RaidBossSpellAction
{
    private static readonly RaidBossProfile profile =
        new(0.09f, 0.006f, 0.07f, 7.6f, 0, 1f, [StyleCall], 1.9f, "attack1", 0.74f, 1.38f, BandsInFront: true);

    /// <summary>Shown as the healer is sent; the spell's ball leaves from it.</summary>
    public GameObject? heallerEffect;

    /// <inheritdoc />
    protected override RaidBossProfile Profile => profile;

    /// <inheritdoc />
    protected override int SpellBalls => 4;

    /// <inheritdoc />
    protected override int Effects => 4;

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        heallerEffect = Child("HeallerEffect");
    }

    /// <inheritdoc />
    protected override void MakeMorePools() => MakeHealers(RaidBossTemplates.Healer, 4);

    /// <inheritdoc />
    protected override void CallBall() => SpellBallFrom(basicManaStealTf, 1f);

    /// <inheritdoc />
    protected override bool ChooseSpell()
    {
        StartSpell(nameof(MakeMonsterAndHeallerPattern), Style3);
        return true;
    }

    /// <inheritdoc />
    protected override IEnumerator CallJuniors() => CallTwo();

    /// <summary>Three summons, one ball, and a healer when its heal is open.</summary>
    protected IEnumerator MakeMonsterAndHeallerPattern()
    {
        BeginSpell("skill1");
        yield return new WaitSeconds(0.5f);
        for (int i = 0; i < 3; i++)
        {
            if (Juniors() >= FullField)
            {
                yield return new WaitSeconds(0.6f);
                continue;
            }

            DrawCalls(1);
            yield return new WaitSeconds(0.25f);
            CallDrawn();
            yield return new WaitSeconds(0.35f);
        }

        heallerEffect?.SetActive(true);
        SpellBallFrom(heallerEffect?.Transform, 1.1f);
        if (bmInfo?.PossibleHealBossPattern() == true)
        {
            var place = DrawHealerPlace();
            CreateMonsterEffect(place.Pos);
            yield return new WaitSeconds(0.3f);
            BringHealer(place);
        }
        else
        {
            yield return new WaitSeconds(0.3f);
        }

        yield return new WaitSeconds(0.9f);
        yield return EndSpellDroppingCall();
    }
}
