using System.Collections;
using System.Numerics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Boss 15, the kenta: brings healers two at a time, or heals itself half a line and every junior to full.</summary>
public class KentaMonsterAction : RaidBossSpellAction
{
    private static readonly RaidBossProfile profile =
        new(0.12f, 0.006f, 0.09f, 8.1f, 3, 1.1f, [StyleCall, Style5], 0.7f, "skill2", 0.66f, 1.52f, BandsInFront: true);

    /// <summary>Shown as the healers are called.</summary>
    public GameObject? heallerEffect;

    /// <summary>Shown on the boss as all are healed.</summary>
    public GameObject? allHealEffectKenta;

    /// <summary>Shown over the field as all are healed.</summary>
    public GameObject? allHealEffectMap;

    /// <inheritdoc />
    protected override RaidBossProfile Profile => profile;

    /// <inheritdoc />
    protected override int Effects => 3;

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        heallerEffect = Child("HeallerEffect");
        allHealEffectKenta = Child("AllHealEffectKenta");
        allHealEffectMap = Child("AllHealEffectMap");
    }

    /// <inheritdoc />
    protected override void MakeMorePools() => MakeHealers(RaidBossTemplates.Healer2, 6);

    /// <inheritdoc />
    protected override bool ChooseSpell()
    {
        bool healOpen = bmInfo?.PossibleHealBossPattern() == true;
        int r = Random.Range(0, 100);
        if (!healOpen || (r >= 22 && patternStyle == Style3))
        {
            SetCreateOrWaitPattern();
        }
        else if (r < 22 && patternStyle != Style4)
        {
            StartAlways(nameof(AllMonstersHealPattern), Style4);
        }
        else
        {
            StartAlways(nameof(MakeHeallerPattern), Style3);
        }

        return true;
    }

    /// <inheritdoc />
    protected override IEnumerator CallJuniors() => CallThree();

    /// <summary>Two healers above the field; both heal spells lock until a line more is lost.</summary>
    protected IEnumerator MakeHeallerPattern()
    {
        BeginSpell("skill1");
        yield return new WaitSeconds(1.16f);
        heallerEffect?.SetActive(true);
        for (int i = 0; i < 2; i++)
        {
            var place = DrawHealerPlace();
            CreateMonsterEffect(place.Pos);
            CallMonster(place.Pos, place.Index);
        }

        bmInfo?.SetHealLimitLine(bmInfo.GetHpLine());
        yield return new WaitSeconds(1.2f);
        yield return EndSpell();
    }

    /// <summary>Half a line for the boss, then every junior to full health.</summary>
    protected IEnumerator AllMonstersHealPattern()
    {
        BeginSpell("skill3");
        yield return new WaitSeconds(0.96f);
        allHealEffectKenta?.SetActive(true);
        if (allHealEffectMap is not null)
        {
            allHealEffectMap.Transform.Position = new Vector3(0f, 20f, 0f);
            allHealEffectMap.SetActive(true);
        }

        yield return new WaitSeconds(0.2f);
        yield return HealSteps(10, 0.05, 0.05f);
        yield return new WaitSeconds(0.05f);
        bossManager?.AllNormalMonsterHeal();
        yield return new WaitSeconds(0.75f);
        yield return EndSpell();
    }
}
