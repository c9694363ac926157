/*
 * Runs one raid boss's two spells, a stepped self-heal and a chain of junior calls. ChooseSpell
 * picks one and starts its routine by name; the routine opens with BeginSpell, paces itself with
 * fixed waits and closes through a base-class ending. MakeMorePools gathers the chaining effects
 * into a list, and the calling routine draws on it through CreateChaingMonsterEffect.
 */
using System.Collections;
using System.Numerics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Boss 9, the jack-o'-lantern: heals itself half a line, or raises four juniors one after another.</summary>
public class JackOLanternMonsterAction : RaidBossSpellAction
{
    private const int ChainEffects = 3;

    private static readonly RaidBossProfile profile =
        new(0.1f, 0.006f, 0.09f, 6.8f, 3, 1.1f, [StyleCall, Style4], 2.5f, "attack1", 0.74f, 1.38f, BandsInFront: true);

    /// <summary>Shown while it heals itself.</summary>
    public GameObject? selfHealEffect;

    /// <summary>The chaining effects above the boss, one per raised junior.</summary>
    public List<GameObject>? chaingMonsterEffects;

    /// <inheritdoc />
    protected override RaidBossProfile Profile => profile;

    /// <inheritdoc />
    protected override int Effects => 4;

    /// <summary>Shows the first idle chaining effect at <paramref name="pos"/>.</summary>
    public void CreateChaingMonsterEffect(Vector3 pos)
    {
        // With no list yet, or with every effect still active, nothing is shown and the junior is
        // called all the same.
        var effect = chaingMonsterEffects?.FirstOrDefault(e => !e.ActiveSelf);
        if (effect is not null)
        {
            effect.Transform.Position = pos;
            effect.SetActive(true);
        }
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        selfHealEffect = Child("SelfHealEffect");
    }

    /// <inheritdoc />
    protected override void MakeMorePools()
    {
        // A list that exists is kept, so a repeated call adds no effect twice.
        if (chaingMonsterEffects is not null)
        {
            return;
        }

        chaingMonsterEffects = [];
        for (int i = 0; i < ChainEffects; i++)
        {
            // A child that is not found is skipped, so the pool can hold fewer than three.
            if (Child("ChainingEffect" + i.ToString(System.Globalization.CultureInfo.InvariantCulture)) is { } chain)
            {
                chain.SetActive(false);
                chaingMonsterEffects.Add(chain);
            }
        }
    }

    /// <inheritdoc />
    protected override bool ChooseSpell()
    {
        // The heal needs both a roll below 40 and an open heal; a null bmInfo counts as closed,
        // and either failure leads to the junior calls.
        if (Random.Range(0, 100) < 40 && bmInfo?.PossibleHealBossPattern() == true)
        {
            StartSpell(nameof(SelfHealPattern), Style3);
        }
        else
        {
            StartSpell(nameof(MakesChainingMonstersPattern), Style4);
        }

        return true;
    }

    /// <inheritdoc />
    protected override IEnumerator CallJuniors() => CallList();

    /// <summary>Ten heals of 5 %, 0.03 s apart.</summary>
    protected IEnumerator SelfHealPattern()
    {
        BeginSpell("skill1");
        yield return new WaitSeconds(2.16f);
        selfHealEffect?.SetActive(true);
        yield return HealSteps(10, 0.05, 0.03f);
        yield return new WaitSeconds(0.6f);
        yield return EndSpell();
    }

    /// <summary>Four juniors raised one after another, each announced above the boss.</summary>
    protected IEnumerator MakesChainingMonstersPattern()
    {
        BeginSpell("skill2");
        yield return new WaitSeconds(2.46f);
        var anchor = Transform.Position + new Vector3(0f, 5f, 0f);
        for (int pass = 0; pass < 4; pass++)
        {
            // The count is read anew on each pass. A full field skips that pass with its waits, so
            // a place that opens during an earlier wait can still be filled.
            if (Juniors() >= FullField)
            {
                continue;
            }

            CreateChaingMonsterEffect(anchor);
            DrawCalls(1);
            yield return new WaitSeconds(0.25f);
            CallDrawn();
            // Successive effects start 0.25 + 0.79 = 1.04 s apart, then 1 s; the last pass goes
            // straight to the closing wait.
            if (pass < 3)
            {
                yield return new WaitSeconds(pass == 0 ? 0.79f : 0.75f);
            }
        }

        yield return new WaitSeconds(1.1f);
        yield return EndSpellDroppingCall();
    }
}
