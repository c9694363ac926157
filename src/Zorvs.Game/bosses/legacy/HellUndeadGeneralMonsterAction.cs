using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The Hell undead general: two healers at a time from a pool of five, a longer shield, and a call that fills the field to nine.</summary>
public class HellUndeadGeneralMonsterAction : DivineGeneralMonsterAction
{
    /// <summary>The full-field call.</summary>
    public const int FullFieldStyle = 5;

    private static readonly LegacyBossProfile legacy =
        new("Prefabs/MonstersEffect/CreateMonsterEffect", 6.8f, 10, 1f, 0.45f, 0.3f, true, true, 36, 69, 84, 39, 67);

    /// <summary>Shown mid-field as the field fills.</summary>
    public GameObject? fullFieldEffect;

    /// <inheritdoc />
    protected override LegacyBossProfile Legacy => legacy;

    /// <inheritdoc />
    protected override int HealersPerSummon => 2;

    /// <inheritdoc />
    protected override int PoolSize => 5;

    /// <inheritdoc />
    protected override string HealerTemplate => RaidBossTemplates.Healer2;

    /// <inheritdoc />
    protected override int LongShieldBelow => 26;

    /// <inheritdoc />
    protected override (string Routine, int Style) ChooseSpell()
    {
        int s = Random.Range(0, 100);
        if (s <= 24)
        {
            return Juniors() <= 7 ? (nameof(CallFullFieldMonsters), FullFieldStyle) : (nameof(DivinePattern), DivineStyle);
        }

        return s <= 59 ? (nameof(DivinePattern), DivineStyle) : SummonOrFallback();
    }

    /// <inheritdoc />
    protected override bool DropsCallAfter(int style) => style is StyleCall or FullFieldStyle;

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        fullFieldEffect = Child("FullFieldEffect");
    }

    /// <summary>Fills the field to nine juniors at once.</summary>
    protected IEnumerator CallFullFieldMonsters()
    {
        spelling = true;
        anim?.SetTrigger("skill1");
        yield return new WaitSeconds(0.9f);
        if (fullFieldEffect is not null)
        {
            fullFieldEffect.SetActive(false);
            fullFieldEffect.Transform.Position = new System.Numerics.Vector3(0f, centerY, 0f);
            fullFieldEffect.SetActive(true);
        }

        for (int i = 9 - Juniors(); i > 0; i--)
        {
            var (at, index) = DrawJuniorPlace();
            bossManager?.CallMonster(at, index);
        }

        yield return new WaitSeconds(0.8f);
        EndPattern();
    }
}
