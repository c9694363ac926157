using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The Hell corrupt magician: casts more often, and may send every boss mana ball on the ground to the player at once.</summary>
public class HellCorruptMagicianMonsterAction : CorruptShieldMonsterAction
{
    /// <summary>The clearing of the ground's mana balls.</summary>
    public const int ClearStyle = 4;

    private static readonly LegacyBossProfile legacy =
        new("Prefabs/MonstersEffect/CreateDemonMonsterEffect2", 6.3f, 10, 0.73f, 0.45f, 0.3f, true, true, 34, 57, 78, 35, 67);

    /// <summary>The ground's boss mana balls.</summary>
    public BossManaBallManager? manaBallManager;

    /// <summary>Shown while the clearing charges.</summary>
    public GameObject? chargeEffect;

    /// <inheritdoc />
    protected override LegacyBossProfile Legacy => legacy;

    /// <inheritdoc />
    protected override (string Routine, int Style) ChooseSpell()
    {
        patternChk = Random.Range(0, 100);
        return patternChk <= (Lines() <= 15 ? 34 : 24) ? (nameof(DeleteManaBallPattern), ClearStyle) : (nameof(DivinePattern), DivineStyle);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        manaBallManager = World.Find(PlayerInfo.SceneManagerObjectName)?.GetComponent<BossManaBallManager>();
        chargeEffect = Child("ChargeEffect");
    }

    /// <summary>Charges 2 s, then every boss mana ball lying on the ground flies to the player.</summary>
    protected IEnumerator DeleteManaBallPattern()
    {
        spelling = true;
        anim?.SetTrigger("skill3");
        if (chargeEffect is not null)
        {
            var scale = chargeEffect.Transform.LocalScale;
            if ((nowScale.X > 0f) != (scale.X > 0f))
            {
                chargeEffect.Transform.LocalScale = scale with { X = -scale.X };
            }

            chargeEffect.SetActive(true);
        }

        yield return new WaitSeconds(2f);
        callMonsterEffect?.SetActive(true);
        manaBallManager?.AllDeleteBossManaBall();
        yield return new WaitSeconds(0.5f);
        EndPattern();
    }
}
