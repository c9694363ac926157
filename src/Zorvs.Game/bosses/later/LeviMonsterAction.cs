using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Boss 25: a two-ball steal, a three-ball steal that first heals 0.8 of a line while heals are open, and a gated
/// spell that heals one line and places two healers.
/// </summary>
public class LeviMonsterAction : LaterRaidBossMonsterAction
{
    /// <summary>The two-ball steal.</summary>
    public const int StealStyle = 3;

    /// <summary>The three-ball steal with its heal.</summary>
    public const int BigStealStyle = 4;

    /// <summary>The heal with two healers, behind the gate.</summary>
    public const int HealersStyle = 5;

    private const string WeaponPath = "lowerbody/body/shoulder2/arm2/hand/weapon/";

    private static readonly RaidBossProfile profile =
        new(0.19f, 0.008f, 0.11f, 8.8f, 0, 1.3f, [StyleCall], 0f, "skill1", 1.46f, 1.6f, BandsInFront: true);

    private static readonly LaterBossProfile later =
        new(15, 15, "Prefabs/MonstersEffect/CreateSkyMonEffect", 4, 5, "Prefabs/HealGhostMagician3", 4, CallEffectWait: 0f);

    /// <summary>Shown by the heals.</summary>
    public GameObject? healEffect;

    /// <summary>The weapon's glow in the steal and the healer placing.</summary>
    public GameObject? manaStealEffect;

    /// <summary>The weapon's glow in the three-ball steal.</summary>
    public GameObject? manaStealEffect2;

    /// <summary>Where the two-ball steal leaves from.</summary>
    public Transform? manaStealTf1;

    /// <summary>Where the three-ball steal leaves from.</summary>
    public Transform? manaStealTf2;

    /// <inheritdoc />
    protected override RaidBossProfile Profile => profile;

    /// <inheritdoc />
    protected override LaterBossProfile Later => later;

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        healEffect = Transform.Find("HealEffect")?.GameObject;
        manaStealEffect = Transform.Find(WeaponPath + "WeaponEffect")?.GameObject;
        manaStealEffect2 = Transform.Find(WeaponPath + "WeaponBigEffect")?.GameObject;
        manaStealTf1 = Transform.Find("StealPos");
        manaStealTf2 = Transform.Find("StealPos2");
    }

    /// <inheritdoc />
    protected override bool ChooseSpell()
    {
        int r = Random.Range(0, 100);
        if (r < 45)
        {
            StartSteal(nameof(ManaStealPattern), StealStyle);
        }
        else if (r < 80)
        {
            StartSteal(nameof(BigManaStealPattern), BigStealStyle);
        }
        else if (HealOpen() && BigSpellOpen() && FreeOwnMonster() is not null && patternStyle != HealersStyle)
        {
            StartBigSpell(nameof(HealAndMakeHeallerPattern), HealersStyle);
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
        int n = Juniors() < 9 ? 2 : Math.Max(0, FullField - Juniors());
        return CallJuniorsAt(n, () => SetManaStealBall(basicManaStealTf?.Position ?? Transform.Position, manaStealStand, 1.3f), 0.45f);
    }

    /// <summary>Two balls from the weapon.</summary>
    protected IEnumerator ManaStealPattern()
    {
        spelling = true;
        TurnToMiddle(1f);
        anim?.SetTrigger("skill2");
        yield return new WaitSeconds(1.83f);
        manaStealEffect?.SetActive(true);
        Throw(manaStealTf1, 2);
        yield return new WaitSeconds(1.5f);
        yield return EndSpell(big: false);
    }

    /// <summary>Two heals of 0.4 of a line while heals are open, then three balls.</summary>
    protected IEnumerator BigManaStealPattern()
    {
        spelling = true;
        TurnToMiddle(0.1f);
        anim?.SetTrigger("skill3");
        yield return new WaitSeconds(2.3f);
        if (HealOpen())
        {
            healEffect?.SetActive(true);
            yield return HealSteps(2, 0.4, 0.1f);
        }

        yield return new WaitSeconds(0.5f);
        manaStealEffect2?.SetActive(true);
        Throw(manaStealTf2, 3);
        yield return new WaitSeconds(2.2f);
        yield return EndSpell(big: false);
    }

    /// <summary>One line healed in four steps while heals are open, then two healers above the field.</summary>
    protected IEnumerator HealAndMakeHeallerPattern()
    {
        spelling = true;
        anim?.SetTrigger("skill4");
        yield return new WaitSeconds(1.43f);
        if (HealOpen())
        {
            healEffect?.SetActive(true);
            yield return HealSteps(4, 0.2, 0.06f);
        }
        else
        {
            yield return new WaitSeconds(0.24f);
        }

        yield return new WaitSeconds(0.06f + 0.59f);
        manaStealEffect?.SetActive(true);
        var places = DrawOwnPlaces(2);
        yield return new WaitSeconds(0.3f);
        CallOwnMonsters(places);
        yield return new WaitSeconds(1.75f);
        yield return EndSpell(big: false);
    }

    private void Throw(Transform? from, int count)
    {
        for (int i = 0; i < count; i++)
        {
            SetManaStealBall(from?.Position ?? Transform.Position, manaStealStand, 1.35f);
        }
    }
}
