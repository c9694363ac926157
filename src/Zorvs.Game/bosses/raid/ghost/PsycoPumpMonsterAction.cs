using System.Collections;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Boss 10, the psychopomp: three weaker balls at once, or a swing that takes a junior off the field and turns it into health.</summary>
public class PsycoPumpMonsterAction : RaidBossSpellAction
{
    private static readonly RaidBossProfile profile =
        new(0.11f, 0.006f, 0.09f, 7f, 3, 1.1f, [StyleCall], 0f, "attack1", 0.86f, 1.4f, BandsInFront: true);

    /// <summary>Shown while it heals itself.</summary>
    public GameObject? selfHealEffect;

    /// <summary>Shown where the taken junior stood.</summary>
    public GameObject? monDisableEffect;

    /// <summary>The weapon's swing.</summary>
    public GameObject? swingEffect;

    /// <summary>Where its spell balls leave.</summary>
    public Transform? manaStealTf1;

    /// <inheritdoc />
    protected override RaidBossProfile Profile => profile;

    /// <inheritdoc />
    protected override int SpellBalls => 3;

    /// <inheritdoc />
    protected override int Effects => 4;

    /// <inheritdoc />
    protected override string WalkRoutine => nameof(BackMovePattern);

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        selfHealEffect = Child("SelfHealEffect");
        monDisableEffect = Child("MonDisableEffect");
        swingEffect = Child("lowerbody/body/weapon/SwingEffect");
        manaStealTf1 = Transform.Find("SetStealPos1");
    }

    /// <inheritdoc />
    protected override void MakeMorePools()
    {
        swingEffect?.SetActive(true);
        swingEffect?.SetActive(false);
    }

    /// <inheritdoc />
    protected override bool ChooseSpell()
    {
        if (Random.Range(0, 100) < 60)
        {
            StartFlagged(nameof(ManaStealPattern), Style3);
            return true;
        }

        if (Juniors() == 0)
        {
            return false;
        }

        if (bmInfo?.PossibleHealBossPattern() == true)
        {
            StartSpell(nameof(SwingAndHealPattern), Style4);
        }
        else
        {
            StartFlagged(nameof(ManaStealPattern), Style3);
        }

        return true;
    }

    /// <inheritdoc />
    protected override IEnumerator CallJuniors() => CallTwo();

    /// <summary>Three balls at once.</summary>
    protected IEnumerator ManaStealPattern() => Volley("skill1", 1f, 1.6f, null, manaStealTf1, 3, 0.75f, 1.15f, 1f);

    /// <summary>The swing: one junior leaves the field without a death and the boss heals 70 % of a line.</summary>
    protected IEnumerator SwingAndHealPattern()
    {
        BeginSpell("skill2");
        yield return new WaitSeconds(0.805f);
        swingEffect?.SetActive(true);
        yield return new WaitSeconds(0.4f);
        var taken = bossManager?.DisableRandomJuniorMonster() ?? Vector3.Zero;
        if (taken != Vector3.Zero)
        {
            if (monDisableEffect is not null)
            {
                monDisableEffect.Transform.Position = taken;
                monDisableEffect.SetActive(true);
            }

            selfHealEffect?.SetActive(true);
        }

        yield return new WaitSeconds(0.238f);
        swingEffect?.GetComponent<ParticleEffect>()?.Stop();
        if (taken != Vector3.Zero)
        {
            yield return HealSteps(10, 0.07, 0.03f);
            yield return new WaitSeconds(0.03f);
        }

        yield return new WaitSeconds(0.85f);
        swingEffect?.SetActive(false);
        yield return EndSpell();
    }
}
