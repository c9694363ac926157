using System.Collections;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Boss 5, the high dark magician: strengthens the whole field or swings its weapon over its juniors.</summary>
public class HighDarkMagicianMonsterAction : RaidBossSpellAction
{
    private static readonly RaidBossProfile profile =
        new(0.1f, 0.007f, 0.07f, 8.6f, 0, 1f, [StyleCall], 0f, "callMonster", 0.6f, 1.18f, BandsInFront: true);

    /// <summary>The weapon's colliders, on only during the swing.</summary>
    public List<CircleCollider2D> healCols = [];

    /// <summary>Shown at the swing; its one ball leaves from it.</summary>
    public GameObject? monHealEffect;

    /// <summary>Shown as the field is strengthened; its balls leave from it.</summary>
    public GameObject? fullFieldUpEffect;

    /// <inheritdoc />
    protected override RaidBossProfile Profile => profile;

    /// <inheritdoc />
    protected override int SpellBalls => 3;

    /// <inheritdoc />
    protected override int Effects => 3;

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        callMonsterEffect = null;
        for (int i = 1; i <= 3; i++)
        {
            if (Child("weapon_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture))?.GetComponent<CircleCollider2D>() is { } col)
            {
                col.Enabled = false;
                healCols.Add(col);
            }
        }

        monHealEffect = Child("MonstersHealEffect");
        fullFieldUpEffect = Child("FieldUpEffect");
    }

    /// <inheritdoc />
    protected override void CallBall() => SpellBallFrom(basicManaStealTf, 1f);

    /// <inheritdoc />
    protected override bool ChooseSpell()
    {
        int r = Random.Range(0, 100);
        if (Juniors() == 0)
        {
            if (r < 20)
            {
                StartFlagged(nameof(FieldUpPattern), Style4);
            }
            else
            {
                StartAlways(nameof(CallMonsterPattern), StyleCall);
            }
        }
        else if (r < 25)
        {
            StartFlagged(nameof(FieldUpPattern), Style4);
        }
        else if (r < 75)
        {
            StartSpell(nameof(HealMonstersPattern), Style3);
        }
        else
        {
            SetCreateOrWaitPattern();
        }

        return true;
    }

    /// <inheritdoc />
    protected override IEnumerator CallJuniors() => CallThree();

    /// <summary>Every living junior gets stronger; two balls.</summary>
    protected IEnumerator FieldUpPattern()
    {
        BeginSpell("skill7");
        yield return new WaitSeconds(1f);
        fullFieldUpEffect?.SetActive(true);
        if (Juniors() > 0)
        {
            bossManager?.AllNormalMonsterSpecUp(1);
        }

        var from = fullFieldUpEffect?.Transform;
        SpellBallFrom(from, 1.1f);
        SpellBallFrom(from, 1.1f);
        yield return new WaitSeconds(1f);
        yield return EndSpell();
    }

    /// <summary>The weapon swing over the field, with one ball.</summary>
    protected IEnumerator HealMonstersPattern()
    {
        BeginSpell("healMonster");
        SetWeapon(true);
        yield return new WaitSeconds(1.16f);
        monHealEffect?.SetActive(true);
        SpellBallFrom(monHealEffect?.Transform, 1f);
        yield return new WaitSeconds(0.28f);
        SetWeapon(false);
        yield return new WaitSeconds(1.2f);
        spelling = false;
        SelectPattern();
    }

    private void SetWeapon(bool on) => healCols.ForEach(c => c.Enabled = on);
}
