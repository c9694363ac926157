using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The Hell vampires: a bat heal of 3.3 lines, and one steal ball followed by four quick self-heals.</summary>
public class HellVampiresMonsterAction : BatHealMonsterAction
{
    /// <summary>The steal and self-heal.</summary>
    public const int StealAndHealStyle = 4;

    private static readonly LegacyBossProfile legacy =
        new("Prefabs/MonstersEffect/CreateMonsterEffect", 5.9f, 10, 0.9f, 0.45f, 1f, true, false, 31, 34, 59, 22, 49);

    /// <summary>Where the ball leaves from.</summary>
    public Transform? manaStealTf1;

    /// <summary>Shown with every self-heal step.</summary>
    public GameObject? selfHealEffect;

    /// <inheritdoc />
    protected override LegacyBossProfile Legacy => legacy;

    /// <inheritdoc />
    protected override int StealBalls => 1;

    /// <inheritdoc />
    protected override double BatHealLines => 3.3f;

    /// <inheritdoc />
    protected override (string Routine, int Style) ChooseSpell()
    {
        patternChk = Random.Range(0, 100);
        return patternChk <= 49 ? (nameof(BatHealPattern), BatHealStyle) : (nameof(ManaStealAndHealPattern), StealAndHealStyle);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        manaStealTf1 = Transform.Find("ManaStealPos");
        selfHealEffect = Child("SelfHealEffect");
    }

    /// <summary>One ball taking 15 % of the player's maximum mana, then four heals of 0.34 lines 0.1 s apart.</summary>
    protected IEnumerator ManaStealAndHealPattern()
    {
        spelling = true;
        anim?.SetTrigger("skill1");
        yield return new WaitSeconds(1f);
        ThrowStealBalls(manaStealTf1, LaunchSide(), 0.15f, 1f);
        yield return new WaitSeconds(1.02f);
        Replay(selfHealEffect);
        for (int i = 0; i < 4; i++)
        {
            if (i > 0)
            {
                yield return new WaitSeconds(0.1f);
            }

            bmInfo?.HealMonster(0.34f);
        }

        yield return new WaitSeconds(0.7f);
        EndPattern();
    }
}
