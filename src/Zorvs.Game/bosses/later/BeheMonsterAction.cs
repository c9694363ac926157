using System.Collections;
using System.Numerics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Boss 24: a three-ball steal, a troop of two healers, and a big spell that brings five juniors and, while heals
/// are open, two more healers.
/// </summary>
public class BeheMonsterAction : LaterRaidBossMonsterAction
{
    /// <summary>The three-ball steal.</summary>
    public const int StealStyle = 3;

    /// <summary>The troop of two healers.</summary>
    public const int HealerTroopStyle = 4;

    /// <summary>The big spell of juniors and healers.</summary>
    public const int BigStyle = 5;

    private static readonly RaidBossProfile profile =
        new(0.19f, 0.008f, 0.11f, 8.2f, 3, 1.3f, [StyleCall], 2.4f, "skill1", 1.2f, 1.7f, BandsInFront: true);

    private static readonly LaterBossProfile later =
        new(15, 15, "Prefabs/MonstersEffect/CreateSkyMonEffect", 8, 3, "Prefabs/HealGhostMagician3", 6);

    /// <summary>Shown by the healer troop.</summary>
    public GameObject? heallerEffect;

    /// <summary>Shown by the big spell.</summary>
    public GameObject? troopEffect;

    /// <summary>Shown by the steal.</summary>
    public GameObject? manaStealEffect;

    /// <summary>Where the steal's balls leave from.</summary>
    public Transform? manaStealTf1;

    /// <inheritdoc />
    protected override RaidBossProfile Profile => profile;

    /// <inheritdoc />
    protected override LaterBossProfile Later => later;

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        heallerEffect = Transform.Find("HeallerEffect")?.GameObject;
        troopEffect = Transform.Find("TroopEffect")?.GameObject;
        manaStealEffect = Transform.Find("ManaStealEffect")?.GameObject;
        manaStealTf1 = Transform.Find("StealPos");
    }

    /// <inheritdoc />
    protected override bool ChooseSpell()
    {
        int r = Random.Range(0, 100);
        if (r < 45)
        {
            StartSteal(nameof(ManaStealPattern), StealStyle);
        }
        else if (r < 75)
        {
            if (!HealOpen() || FreeOwnMonsters() < 2)
            {
                SetCreateOrWaitPattern();
            }
            else if (patternStyle is HealerTroopStyle or BigStyle)
            {
                return false;
            }
            else
            {
                StartSpell(nameof(MakeHeallerTroopPattern), HealerTroopStyle);
            }
        }
        else if (!BigSpellOpen())
        {
            SetCreateOrWaitPattern();
        }
        else if (Juniors() < 5)
        {
            StartBigSpell(nameof(MakeMonsterAndHeallerTroopPattern), BigStyle);
        }
        else
        {
            StartSteal(nameof(ManaStealPattern), StealStyle, repeatAllowed: true);
        }

        return true;
    }

    /// <inheritdoc />
    protected override IEnumerator CallJuniors() => CallJuniorsAt(Juniors() < 9 ? 2 : 1, SetBasicManaStealBall, 0.25f);

    /// <summary>Three stronger balls from the hand.</summary>
    protected IEnumerator ManaStealPattern()
    {
        spelling = true;
        TurnToMiddle(2.4f);
        anim?.SetTrigger("skill2");
        yield return new WaitSeconds(2.35f);
        manaStealEffect?.SetActive(true);
        var from = manaStealTf1?.Position ?? Transform.Position;
        for (int i = 0; i < 3; i++)
        {
            SetManaStealBall(from, manaStealStand * 1.15f, 1.35f);
        }

        yield return new WaitSeconds(2.3f);
        yield return EndSpell(big: false);
    }

    /// <summary>Two healers above the field; the heal limit stays as it is.</summary>
    protected IEnumerator MakeHeallerTroopPattern()
    {
        spelling = true;
        anim?.SetTrigger("skill3");
        yield return new WaitSeconds(2.133f);
        heallerEffect?.SetActive(true);
        var places = DrawOwnPlaces(2);
        yield return new WaitSeconds(0.4f);
        CallOwnMonsters(places);
        yield return new WaitSeconds(2.8f);
        yield return EndSpell(big: false);
    }

    /// <summary>Up to five juniors and, while heals are open, two healers that close the heals.</summary>
    protected IEnumerator MakeMonsterAndHeallerTroopPattern()
    {
        spelling = true;
        anim?.SetTrigger("skill4");
        yield return new WaitSeconds(2f);
        troopEffect?.SetActive(true);
        int n = Juniors() < 6 ? 5 : Math.Max(0, FullField - Juniors());
        (Vector3 Pos, int Index)[]? healers = null;
        yield return CallJuniorsAt(n, () => healers = HealOpen() ? DrawOwnPlaces(2) : null, 0.3f, () =>
        {
            if (HealOpen())
            {
                CallOwnMonsters(healers ?? DrawOwnPlaces(2));
                bmInfo?.SetHealLimitLine(bmInfo.GetHpLine());
            }
        });
        yield return new WaitSeconds(1.8f);
        yield return EndSpell(big: true);
    }
}
