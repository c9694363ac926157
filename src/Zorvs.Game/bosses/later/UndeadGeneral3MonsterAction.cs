using System.Collections;
using System.Numerics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Boss 20: a steal with a half-line self-heal, healers of its own placed two at a time, and a big spell that fills
/// the field with juniors to one short of full.
/// </summary>
public class UndeadGeneral3MonsterAction : LaterRaidBossMonsterAction
{
    /// <summary>The steal with a self-heal.</summary>
    public const int StealHealStyle = 3;

    /// <summary>Two healers placed.</summary>
    public const int HealersStyle = 4;

    /// <summary>The big spell that fills the field.</summary>
    public const int FullFieldStyle = 5;

    private static readonly RaidBossProfile profile =
        new(0.19f, 0.008f, 0.11f, 7.2f, 0, 1.3f, [StyleCall, FullFieldStyle], 0f, "callMonster", 1f, 1.38f, BandsInFront: true);

    private static readonly LaterBossProfile later =
        new(20, 20, "Prefabs/MonstersEffect/CreateUndeadMonsterEffect3", 3, 4, "Prefabs/HealGhostMagician3", 5, CallEffectWait: 0f);

    /// <summary>Shown over the middle of the field by the big spell.</summary>
    public GameObject? fullFieldEffect;

    /// <summary>Shown with the self-heal.</summary>
    public GameObject? selfHealEffect;

    /// <summary>Where the self-heal's balls leave from.</summary>
    public Transform? manaStealTf1;

    /// <summary>Where the big spell's balls leave from.</summary>
    public Transform? manaStealTf2;

    /// <inheritdoc />
    protected override RaidBossProfile Profile => profile;

    /// <inheritdoc />
    protected override LaterBossProfile Later => later;

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        fullFieldEffect = Transform.Find("FullFieldEffect")?.GameObject;
        selfHealEffect = Transform.Find("SelfHealEffect")?.GameObject;
        manaStealTf1 = Transform.Find("ManaStealPos");
        manaStealTf2 = Transform.Find("ManaStealPos2");
    }

    /// <inheritdoc />
    protected override bool ChooseSpell()
    {
        int r = Random.Range(0, 100);
        if (r < 35)
        {
            if (BigSpellOpen() && Juniors() <= 7 && patternStyle != FullFieldStyle)
            {
                StartBigSpell(nameof(ManaStealAndCallFullFieldMonsters), FullFieldStyle);
            }
            else
            {
                SetCreateOrWaitPattern();
            }
        }
        else if (r >= 70 && !HealOpen())
        {
            SetCreateOrWaitPattern();
        }
        else if (r >= 70 && FreeOwnMonsters() >= 2)
        {
            StartSpell(nameof(MakeHeallerPattern), HealersStyle);
        }
        else
        {
            StartSteal(nameof(ManaStealAndSelfHeal), StealHealStyle);
        }

        return true;
    }

    /// <inheritdoc />
    protected override IEnumerator CallJuniors()
    {
        SetManaStealBall(callMonsterEffect?.Transform.Position ?? Transform.Position, manaStealStand, 1.3f);
        yield return new WaitSeconds(0.1f);
        yield return CallJuniorsAt(Juniors() < 9 ? 2 : 1, static () => { }, 0.22f);
    }

    /// <summary>Two balls, and half a line healed while the heal limit allows.</summary>
    protected IEnumerator ManaStealAndSelfHeal()
    {
        spelling = true;
        anim?.SetTrigger("attack4");
        yield return new WaitSeconds(1f);
        var from = manaStealTf1?.Position ?? Transform.Position;
        SetManaStealBall(from, manaStealStand, 1.3f);
        SetManaStealBall(from, manaStealStand, 1.3f);
        if (HealOpen())
        {
            selfHealEffect?.SetActive(true);
            int line = bmInfo!.GetHpLine();
            bmInfo.HealMonster(0.5);
            bmInfo.SetHealLimitLine(line);
        }

        yield return new WaitSeconds(1.5f);
        spelling = false;
        SelectPattern();
    }

    /// <summary>Two healers above the field; the heal limit set to the current line.</summary>
    protected IEnumerator MakeHeallerPattern()
    {
        spelling = true;
        anim?.SetTrigger("attack2");
        yield return new WaitSeconds(0.95f);
        var places = DrawOwnPlaces(2);
        yield return new WaitSeconds(0.2f);
        CallOwnMonsters(places);
        bmInfo?.SetHealLimitLine(bmInfo.GetHpLine());
        yield return new WaitSeconds(0.8f);
        yield return EndSpell(big: false);
    }

    /// <summary>Three balls, then juniors up to nine on the field.</summary>
    protected IEnumerator ManaStealAndCallFullFieldMonsters()
    {
        spelling = true;
        TurnToMiddle(0.1f);
        anim?.SetTrigger("skill2");
        yield return new WaitSeconds(1.3f);
        var from = manaStealTf2?.Position ?? Transform.Position;
        for (int i = 0; i < 3; i++)
        {
            SetManaStealBall(from, manaStealStand, 1.35f);
        }

        yield return new WaitSeconds(1.7f);
        ShowAt(fullFieldEffect, new Vector3(0f, centerY, 0f));
        int missing = FullField - 1 - Juniors();
        for (int i = 0; i < missing; i++)
        {
            var (at, index) = DrawJuniorPlace();
            bossManager?.CallMonster(at, index - 100);
        }

        yield return new WaitSeconds(1f);
        yield return StartRoutine(nameof(WaitAfterBigSpell));
        callMonster = false;
        spelling = false;
        SelectPattern();
    }
}
