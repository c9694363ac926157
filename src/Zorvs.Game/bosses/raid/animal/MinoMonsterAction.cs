using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Boss 16, the minotaur: three balls at once, or a 7.9 s defence under which every hit does half damage.</summary>
public class MinoMonsterAction : RaidBossSpellAction
{
    private static readonly RaidBossProfile profile =
        new(0.13f, 0.006f, 0.09f, 7f, 3, 1.15f, [StyleCall], 1.7f, "skill1", 0.96f, 1.5f, BandsInFront: true);

    /// <summary>The defence's effect.</summary>
    public GameObject? halfDamageEffect;

    /// <summary>Shown as the balls leave.</summary>
    public GameObject? manaStealEffect;

    /// <summary>Where its balls leave.</summary>
    public Transform? manaStealTf1;

    /// <summary>The half-damage defence is up; its record reads it on every hit.</summary>
    public bool defenceOn;

    /// <inheritdoc />
    protected override RaidBossProfile Profile => profile;

    /// <inheritdoc />
    protected override int SpellBalls => 3;

    /// <inheritdoc />
    protected override int Effects => 2;

    /// <summary>Hides the defence's effect; the record calls it after the kill.</summary>
    public void DisableDefenceEffect()
    {
        if (halfDamageEffect is { ActiveSelf: true })
        {
            halfDamageEffect.SetActive(false);
        }
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        halfDamageEffect = Child("HalfDamageEffect");
        manaStealEffect = Child("ManaStealEffect");
        manaStealTf1 = Transform.Find("StealPos");
    }

    /// <inheritdoc />
    protected override bool ChooseSpell()
    {
        if (Random.Range(0, 100) < 35)
        {
            StartSpell(nameof(HalfDamagedPattern), Style3);
        }
        else
        {
            StartFlagged(nameof(ManaStealPattern), Style4);
        }

        return true;
    }

    /// <inheritdoc />
    protected override IEnumerator CallJuniors() => CallTwo();

    /// <summary>Three balls at once.</summary>
    protected IEnumerator ManaStealPattern() => Volley("skill2", 1.4f, 0.77f, manaStealEffect, manaStealTf1, 3, 1f, 1.2f, 0.71f);

    /// <summary>The defence, with its own timer beside the spell.</summary>
    protected IEnumerator HalfDamagedPattern()
    {
        BeginSpell("skill4");
        yield return new WaitSeconds(1.53f);
        halfDamageEffect?.SetActive(true);
        defenceOn = true;
        StartRoutine(DefenceOnCounter());
        yield return new WaitSeconds(1.1f);
        yield return EndSpell();
    }

    /// <summary>The first defence timer to end takes the defence down.</summary>
    protected IEnumerator DefenceOnCounter()
    {
        yield return new WaitSeconds(7.9f);
        defenceOn = false;
    }
}
