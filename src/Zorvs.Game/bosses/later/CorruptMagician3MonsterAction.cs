using System.Collections;
using System.Numerics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Boss 21: a troop of a healer and juniors, and a big spell that heals the whole field while hits cannot hurt it
/// and throws balls left, up and right.
/// </summary>
public class CorruptMagician3MonsterAction : LaterRaidBossMonsterAction
{
    /// <summary>The troop of a healer and juniors.</summary>
    public const int TroopStyle = 3;

    /// <summary>The big spell that heals the field.</summary>
    public const int AllHealStyle = 4;

    private static readonly RaidBossProfile profile =
        new(0.17f, 0.007f, 0.11f, 6.3f, 0, 1.25f, [StyleCall], 2f, "callMonster", 0.73f, 1f, BandsInFront: true);

    private static readonly LaterBossProfile later =
        new(20, 20, "Prefabs/MonstersEffect/CreateDemonMonsterEffect3", 7, 5, "Prefabs/HealGhostMagician3", 5);

    /// <summary>Shown as the troop comes; its two balls leave from it.</summary>
    public GameObject? callTroopEffect;

    /// <summary>The staff's glow in the big spell.</summary>
    public GameObject? allHealEffectStaff;

    /// <summary>The glow over the whole field in the big spell.</summary>
    public GameObject? allHealEffectMap;

    /// <summary>Shown as the big spell starts to refuse damage.</summary>
    public GameObject? devineEffect;

    /// <summary>Where the big spell's balls leave from.</summary>
    public Transform? manaStealTf;

    /// <inheritdoc />
    protected override RaidBossProfile Profile => profile;

    /// <inheritdoc />
    protected override LaterBossProfile Later => later;

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        callTroopEffect = Transform.Find("CallTroopEffect")?.GameObject;
        allHealEffectStaff = Transform.Find("AllHealEffectStaff")?.GameObject;
        allHealEffectMap = Transform.Find("AllHealEffectMap")?.GameObject;
        devineEffect = Transform.Find("DevineEffect")?.GameObject;
        manaStealTf = Transform.Find("ManaStealTf");
    }

    /// <inheritdoc />
    protected override bool ChooseSpell()
    {
        int r = Random.Range(0, 100);
        if (r < 60)
        {
            StartSpell(nameof(MakeHeallersAndMonstersPattern), TroopStyle);
        }
        else if (BigSpellOpen() && patternStyle != AllHealStyle)
        {
            StartBigSpell(nameof(AllHealAndManaStealPattern), AllHealStyle);
            callMonster = true;
        }
        else
        {
            SetCreateOrWaitPattern();
        }

        return true;
    }

    /// <inheritdoc />
    protected override IEnumerator CallJuniors() =>
        CallJuniorsAt(Juniors() < 9 ? 2 : 1, () => SetManaStealBall(basicManaStealTf?.Position ?? Transform.Position, manaStealStand, 1.25f), 0.45f);

    /// <summary>Two balls, then at most one healer (while heals are open) and a troop of up to three juniors.</summary>
    protected IEnumerator MakeHeallersAndMonstersPattern()
    {
        spelling = true;
        anim?.SetTrigger("skill3");
        yield return new WaitSeconds(2f);
        callTroopEffect?.SetActive(true);
        var from = callTroopEffect?.Transform.Position ?? Transform.Position;
        SetManaStealBall(from, manaStealStand, 1.25f);
        SetManaStealBall(from, manaStealStand, 1.25f);
        (Vector3 Pos, int Index)? healer = null;
        if (HealOpen())
        {
            healer = FreeOwnMonster() is not null ? DrawOwnPlace() : null;
            bmInfo?.SetHealLimitLine(bmInfo.GetHpLine());
        }

        if (healer is { } h)
        {
            CreateMonsterEffect(h.Pos);
        }

        yield return CallJuniorsAt(ThreeOrFill(), static () => { }, 0.45f, () =>
        {
            if (healer is { } placed)
            {
                CallOwnMonster(placed.Pos, placed.Index);
            }
        });
        yield return StartRoutine(nameof(WaitAfterNormalSpell));
        spelling = false;
        callMonster = false;
        SelectPattern();
    }

    /// <summary>Unharmed: the field healed to full, three balls left, up and right, and four heals of a fifth of a line.</summary>
    protected IEnumerator AllHealAndManaStealPattern()
    {
        spelling = true;
        anim?.SetTrigger("skill4");
        devineEffect?.SetActive(true);
        yield return new WaitSeconds(0.25f);
        bmInfo?.SetAttackable(false);
        yield return new WaitSeconds(3.55f);
        allHealEffectStaff?.SetActive(true);
        ShowAt(allHealEffectMap, new Vector3(0f, 20f, 0f));
        yield return new WaitSeconds(0.2f);
        HealField();
        bool heal = HealOpen();
        int line = bmInfo?.GetHpLine() ?? 0;
        for (int k = 0; k < 3; k++)
        {
            if (heal)
            {
                bmInfo?.HealMonster(0.2);
            }

            SetManaStealBall(manaStealTf?.Position ?? Transform.Position, manaStealStand * 1.1f, 1.3f, k - 1);
            yield return new WaitSeconds(0.2f);
        }

        if (heal)
        {
            bmInfo?.HealMonster(0.2);
            bmInfo?.SetHealLimitLine(line);
        }

        yield return new WaitSeconds(1.15f);
        bmInfo?.SetAttackable(true);
        yield return EndSpell(big: true);
    }
}
