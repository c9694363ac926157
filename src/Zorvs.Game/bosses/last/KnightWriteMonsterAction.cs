using System.Collections;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Boss 28, a knight drawn mirrored: once angry it takes up a second weapon for stronger spells and calls, and its
/// big spell is a dash round the whole field that heals it ten times while it refuses real damage.
/// </summary>
public class KnightWriteMonsterAction : LastRaidBossMonsterAction
{
    /// <summary>Two balls from the hand.</summary>
    public const int StealStyle = 3;

    /// <summary>Three balls from the shield arm.</summary>
    public const int BigStealStyle = 4;

    /// <summary>The healing dash.</summary>
    public const int DashStyle = 5;

    /// <summary>Physics steps of the dash.</summary>
    public const int DashSteps = 60;

    /// <summary>The dash's step along the field.</summary>
    public const float DashStep = 0.38333f;

    /// <summary>Beyond this the dash comes back in from the other side.</summary>
    public const float DashEdge = 11.5f;

    private const string WeaponPath = "body-/body/shoulder2/arm2-1/arm2-2/hand2/weapon";

    private static readonly RaidBossProfile profile =
        new(0.21f, 0.008f, 0.11f, CallEvery, 0, 1.4f, [StyleCall], 0f, "skill1", 1.65f, 0.63f, BandsInFront: true);

    private static readonly LaterBossProfile later = new(20, 20, "Prefabs/MonstersEffect/CreateKnightMonEffect", 4, 8, CallEffectWait: 0.15f);

    /// <summary>Where the dash's balls leave from, on the weapon.</summary>
    public Transform? manaStealTf3;

    /// <summary>The weapon the upgrade changes.</summary>
    public Transform? weaponTf;

    /// <summary>On during the dash.</summary>
    public GameObject? movingEffect;

    /// <summary>The dash trail, replayed at each wrap.</summary>
    public ParticleEffect? movingPS;

    /// <summary>Shown by the two-ball steal.</summary>
    public GameObject? manaStealEffect;

    /// <summary>Shown by the three-ball steal.</summary>
    public GameObject? manaStealEffect2;

    /// <summary>The boss has taken up its second weapon.</summary>
    public bool up;

    /// <inheritdoc />
    protected override RaidBossProfile Profile => profile;

    /// <inheritdoc />
    protected override LaterBossProfile Later => later;

    /// <inheritdoc />
    public override void SetInit()
    {
        up = false;
        base.SetInit();
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        weaponTf = Transform.Find(WeaponPath);
        manaStealTf3 = weaponTf?.Find("ManaStealPos3");
        manaStealEffect = Transform.Find("ManaStealEffect")?.GameObject;
        manaStealEffect2 = Transform.Find("BigManaStealEffect")?.GameObject;
        movingEffect = weaponTf?.Find("Effect")?.GameObject;
        movingPS = movingEffect?.GetComponent<ParticleEffect>();
    }

    /// <inheritdoc />
    protected override bool ChooseSpell()
    {
        if (!up && bmInfo is not null && bmInfo.IsAngry())
        {
            StartRoutine(nameof(UpgradePattern));
            return true;
        }

        patternChk = Random.Range(0, 100);
        if (patternChk >= 75 && HealOpen())
        {
            if (BigSpellOpen())
            {
                StartBigSpell(nameof(MoveHealPattern), DashStyle);
                callMonster = true;
            }
            else
            {
                SetCreateOrWaitPattern();
            }

            return true;
        }

        bool big = patternChk is >= 45 and < 75;
        int style = big ? BigStealStyle : StealStyle;
        if (patternStyle == style)
        {
            SetCreateOrWaitPattern();
            return true;
        }

        StartSpell(big ? nameof(BigManaStealPattern) : nameof(ManaStealPattern), style);
        callMonster = true;
        return true;
    }

    /// <inheritdoc />
    protected override IEnumerator CallJuniors()
    {
        int count = up ? ThreeOrFill() : TwoOrFill();
        return CallJuniorsAt(count, () => Volley(basicManaStealTf, up ? 2 : 1, manaStealStand, up ? 1.43f : 1.4f), 0.45f);
    }

    /// <summary>Takes up the second weapon, once.</summary>
    protected IEnumerator UpgradePattern()
    {
        spelling = true;
        WeaponPart("1")?.SetActive(true);
        anim?.SetTrigger("skill4");
        yield return new WaitSeconds(2.2f);
        up = true;
        WeaponPart("2")?.SetActive(true);
        SetWeaponTurn("weapon1", mirror: false);
        SetWeaponTurn("weapon2", mirror: true);
        yield return new WaitSeconds(0.56f);
        WeaponPart("1")?.SetActive(false);
        yield return new WaitSeconds(1.24f);
        yield return EndSpell(big: false);
    }

    /// <summary>Two balls at once, stronger after the upgrade.</summary>
    protected IEnumerator ManaStealPattern()
    {
        spelling = true;
        TurnToMiddle(2.2f);
        anim?.SetTrigger("skill2");
        yield return new WaitSeconds(1.43f);
        manaStealEffect?.SetActive(true);
        Volley(manaStealTf1, 2, up ? manaStealStand * 1.2f : manaStealStand, up ? 1.45f : 1.43f);
        yield return new WaitSeconds(1.3f);
        yield return EndSpell(big: false);
    }

    /// <summary>Three balls at once, stronger after the upgrade.</summary>
    protected IEnumerator BigManaStealPattern()
    {
        spelling = true;
        TurnToMiddle(0.5f);
        anim?.SetTrigger("skill3");
        yield return new WaitSeconds(2.46f);
        manaStealEffect2?.SetActive(true);
        Volley(manaStealTf2, 3, up ? manaStealStand * 1.2f : manaStealStand, up ? 1.48f : 1.45f);
        yield return new WaitSeconds(2.2f);
        yield return EndSpell(big: false);
    }

    /// <summary>A dash of 60 physics steps round the field: ten heals, two balls, real damage refused throughout.</summary>
    protected IEnumerator MoveHealPattern()
    {
        anim?.SetTrigger("skill5");
        spelling = true;
        yield return new WaitSeconds(1.9f);
        bmInfo?.SetAttackable(false);
        movingEffect?.SetActive(true);
        var start = Transform.Position;
        float step = Transform.LocalScale.X > 0f ? -DashStep : DashStep;
        int nowHP = bmInfo?.GetHpLine() ?? 0;
        float x = start.X;
        try
        {
            for (int i = 0; i < DashSteps; i++)
            {
                yield return WaitFixedStep.Instance;
                x = DashStepAt(i, x + step);
                Transform.Position = start with { X = x };
            }

            bmInfo?.SetHealLimitLine(nowHP);
            Transform.Position = start;
            movingPS?.Stop();
            yield return new WaitSeconds(0.1f);
        }
        finally
        {
            Transform.Position = start;
            bmInfo?.SetAttackable(true);
        }

        yield return new WaitSeconds(1f);
        movingEffect?.SetActive(false);
        yield return new WaitSeconds(0.7f);
        yield return EndSpell(big: true);
    }

    // A heal every sixth step, else a ball at steps 10 and 50; past an edge the boss comes in from the other side.
    private float DashStepAt(int i, float x)
    {
        if (i % 6 == 0)
        {
            bmInfo?.HealMonster(up ? 0.1 : 0.07);
        }
        else if (i % 20 == 10)
        {
            Volley(manaStealTf3, 1, manaStealStand * (up ? 1.1f : 0.8f), up ? 1.45f : 1.43f);
        }

        if (x is > DashEdge or < -DashEdge)
        {
            x = x > DashEdge ? -x : x + (2 * DashEdge);
            movingPS?.Stop();
            movingPS?.Play();
        }

        return x;
    }

    private GameObject? WeaponPart(string name) => weaponTf?.Find(name)?.GameObject;

    // Both blades stand upright; the second is turned over to face the other way.
    private void SetWeaponTurn(string name, bool mirror)
    {
        if (weaponTf?.Find(name) is { } part)
        {
            part.LocalRotation = 90f;
            if (mirror)
            {
                part.LocalScale = part.LocalScale with { X = -Math.Abs(part.LocalScale.X) };
            }
        }
    }
}
