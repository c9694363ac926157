using System.Collections;
using System.Numerics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>What the vampires and their Hell variant share: the bat heal that restores whole lines at once.</summary>
public abstract class BatHealMonsterAction : LegacyBossMonsterAction
{
    /// <summary>The bat heal.</summary>
    public const int BatHealStyle = 3;

    /// <summary>The bat-heal effect.</summary>
    public GameObject? skillEffect;

    /// <summary>Its own scale.</summary>
    public Vector3 skillEffectBaseScale;

    /// <summary>The heal flash inside it.</summary>
    public GameObject? inEffect;

    /// <summary>Lines the bat heal restores.</summary>
    protected abstract double BatHealLines { get; }

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        skillEffect = Child("BatHeal");
        skillEffectBaseScale = skillEffect?.Transform.LocalScale ?? Vector3.One;
        inEffect = Child("BatHeal/HealEffect");
    }

    /// <summary>Bats gather round the boss and heal it by whole lines.</summary>
    protected IEnumerator BatHealPattern()
    {
        anim?.SetTrigger("bossSkill");
        spelling = true;
        yield return new WaitSeconds(2.5f);
        if (skillEffect is not null)
        {
            skillEffect.Transform.LocalScale = nowScale.X > 0f ? skillEffectBaseScale : skillEffectBaseScale with { X = -skillEffectBaseScale.X };
            skillEffect.SetActive(true);
        }

        yield return new WaitSeconds(0.8f);
        inEffect?.SetActive(true);
        bmInfo?.HealMonster(BatHealLines);
        yield return new WaitSeconds(0.8f);
        inEffect?.SetActive(false);
        skillEffect?.SetActive(false);
        EndPattern();
    }
}
