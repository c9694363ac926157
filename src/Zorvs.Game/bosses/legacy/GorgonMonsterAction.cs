using System.Collections;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// What the medusa and its Hell variant share: a cycle in and out of harm's way with an effect for each phase, a
/// junior timer whose period follows the lines left, and the 2.3 s seal on the player's casting.
/// </summary>
public abstract class GorgonMonsterAction : LegacyBossMonsterAction
{
    /// <summary>The seal on the player's casting.</summary>
    public const int SealStyle = 3;

    private const string SealTemplate = "Prefabs/MonstersEffect/DontUseMagicEffect";

    /// <summary>Shown while hits harm the boss.</summary>
    public GameObject? attackableEffect;

    /// <summary>Shown while hits do not harm the boss.</summary>
    public GameObject? dontAttackableEffect;

    /// <summary>The seal's effect, also shown by the Hell steal.</summary>
    public GameObject? dontUseMagicEffect;

    /// <summary>The battle input, whose casting the seal refuses.</summary>
    public GameContoroller? control;

    /// <summary>Phase flag of the harm cycle.</summary>
    public bool nowAtk;

    /// <summary>The player's casting is sealed by this boss.</summary>
    public bool sealing;

    /// <summary>Seconds of the first harmable phase before the cycle begins.</summary>
    protected abstract float FirstOnSeconds { get; }

    /// <summary>Seconds of a harmable phase.</summary>
    protected abstract float OnSeconds { get; }

    /// <summary>Seconds of an unharmable phase.</summary>
    protected abstract float OffSeconds { get; }

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        attackableEffect = Child("AttackableEffect");
        dontAttackableEffect = Child("DontAttackableEffect");
        control = World.Find(PlayerInfo.SceneManagerObjectName)?.GetComponent<GameContoroller>();
    }

    /// <inheritdoc />
    protected override void MakeOwnEffects() => dontUseMagicEffect ??= Made(SealTemplate);

    /// <inheritdoc />
    protected override void StartSideRoutines() => StartRoutine(nameof(AutoAttackableChecker));

    /// <summary>Turns the boss harmable and unharmable in turn, for as long as its routines run.</summary>
    protected IEnumerator AutoAttackableChecker()
    {
        SetHarmable(true);
        if (FirstOnSeconds > 0f)
        {
            yield return new WaitSeconds(FirstOnSeconds);
        }

        while (true)
        {
            bool was = nowAtk;
            nowAtk = !nowAtk;
            SetHarmable(!was);
            yield return new WaitSeconds(was ? OffSeconds : OnSeconds);
        }
    }

    /// <summary>No spell can be cast for 2.3 s.</summary>
    protected IEnumerator ImpossibleUseMagic()
    {
        spelling = true;
        anim?.SetTrigger("skill1");
        yield return new WaitSeconds(1.77f);
        CastingSeal.Seal(control, ref sealing, dontUseMagicEffect);
        try
        {
            yield return new WaitSeconds(0.7f);
            StopEmitting();
            yield return new WaitSeconds(1.6f);
        }
        finally
        {
            CastingSeal.Lift(control, ref sealing, dontUseMagicEffect);
        }

        EndPattern();
    }

    /// <summary>Stops the seal effect's emission.</summary>
    protected void StopEmitting() => dontUseMagicEffect?.GetComponent<ParticleEffect>()?.Stop();

    private void SetHarmable(bool on)
    {
        attackableEffect?.SetActive(on);
        dontAttackableEffect?.SetActive(!on);
        if (bmInfo is not null)
        {
            bmInfo.attackable = on;
        }
    }
}
