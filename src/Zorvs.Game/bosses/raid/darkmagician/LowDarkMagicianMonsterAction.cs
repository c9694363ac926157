/*
 * Picks between a healer spell and the inherited create-or-wait step, and runs the healer spell as
 * a timed routine. MakeMorePools fills the two marker effects that the junior call and the healer
 * spell show, so it has to run before either. ChooseSpell starts the spell by method name, and the
 * routine hands control back through EndSpell.
 */
using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Boss 3, the low dark magician: calls a ghost magician that heals it.</summary>
public class LowDarkMagicianMonsterAction : RaidBossSpellAction
{
    private static readonly RaidBossProfile profile =
        new(0.07f, 0.006f, 0.07f, 5.6f, 3, 1f, [StyleCall], 2.8f, "skill2", 0.8f, 1.55f, BandsInFront: false);

    /// <summary>Shown when a healer is called.</summary>
    public GameObject? heallerEffect;

    /// <summary>Marks the called junior.</summary>
    public GameObject? createMonsterEffect;

    /// <summary>Marks the healer's place.</summary>
    public GameObject? createMonsterEffect2;

    /// <inheritdoc />
    protected override RaidBossProfile Profile => profile;

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        heallerEffect = Child("HeallerEffect");
    }

    /// <inheritdoc />
    protected override void MakeMorePools()
    {
        // Filled only while null, so a repeated call keeps the existing markers instead of
        // instantiating more.
        createMonsterEffect ??= Single();
        createMonsterEffect2 ??= Single();
        MakeHealers(RaidBossTemplates.Healer, 3);
    }

    /// <inheritdoc />
    protected override bool ChooseSpell()
    {
        // A null bmInfo makes the first test false, so the boss falls back to create-or-wait; a
        // current Style3 does the same.
        if (bmInfo?.PossibleHealBossPattern() == true && HealerIdle() && patternStyle != Style3)
        {
            StartFlagged(nameof(MakeHeallerPattern), Style3);
        }
        else
        {
            SetCreateOrWaitPattern();
        }

        return true;
    }

    /// <inheritdoc />
    protected override IEnumerator CallJuniors() => CallOneJunior(createMonsterEffect);

    /// <summary>A healer above the field.</summary>
    protected IEnumerator MakeHeallerPattern()
    {
        BeginSpell("skill1");
        yield return new WaitSeconds(1.07f);
        heallerEffect?.SetActive(true);
        // Drawn once and used twice, so the marker shows 0.3 s ahead at the spot where the healer
        // arrives.
        var place = DrawHealerPlace();
        ShowAt(createMonsterEffect2, place.Pos);
        yield return new WaitSeconds(0.3f);
        BringHealer(place);
        yield return new WaitSeconds(0.6f);
        yield return EndSpell();
    }

    private GameObject Single()
    {
        var effect = Instantiate(EffectTemplate);
        effect.SetActive(false);
        return effect;
    }
}
