using System.Collections;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// What the queen of evil and its Hell variant share: it cannot be harmed while it walks, throws three steal balls,
/// and turns the player's spell hits into heals for 4.3 s after wiping everything the player has running.
/// </summary>
public abstract class EvilQueenMonsterAction : LegacyBossMonsterAction, IHealPhaseAction
{
    /// <summary>The three-ball steal.</summary>
    public const int StealStyle = 3;

    /// <summary>The heal phase.</summary>
    public const int HealPhaseStyle = 4;

    /// <summary>The player record on "DDGM".</summary>
    public PlayerInfo? pInfo;

    /// <summary>Shown while the boss walks and cannot be harmed.</summary>
    public GameObject? dontAttackableEffect;

    /// <summary>Where the balls leave from.</summary>
    public Transform? manaStealTf1;

    /// <summary>The shield shown during the heal phase.</summary>
    public GameObject? magicShield;

    /// <summary>The two heal effects that alternate on healing hits.</summary>
    public GameObject?[] magicRecovery = [];

    /// <summary>Balls in the steal pool.</summary>
    public int stealBallNum = 3;

    /// <summary>Hits heal the boss; read by its record on every hit.</summary>
    public bool healOn;

    /// <summary>The heal effect that plays next.</summary>
    public int cnt;

    /// <inheritdoc />
    public bool HealOn => healOn;

    /// <summary>Share of the maximum mana one ball takes.</summary>
    protected abstract float StealShare { get; }

    /// <inheritdoc />
    protected override int StealBalls => stealBallNum;

    /// <summary>Replays the next of the two heal effects for one healing hit.</summary>
    public void HealEffect()
    {
        if (magicRecovery.Length == 0)
        {
            return;
        }

        Replay(magicRecovery[cnt]);
        cnt = (cnt + 1) % 2;
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        pInfo = World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<PlayerInfo>();
        dontAttackableEffect = Child("DontAttackableEffect");
        manaStealTf1 = Transform.Find("ManaStealPos");
        magicShield = Child("MagicShield");
        magicRecovery = [Child("MagicRecovery1"), Child("MagicRecovery2")];
    }

    /// <summary>A walk makes the boss unharmable from its first step to its last.</summary>
    protected override void MovePlusEffect(bool on)
    {
        if (bmInfo is not null)
        {
            bmInfo.attackable = !on;
        }

        dontAttackableEffect?.SetActive(on);
    }

    /// <summary>Three balls at the player from the hand.</summary>
    protected IEnumerator ManaStealPattern()
    {
        spelling = true;
        anim?.SetTrigger("manaSteal");
        yield return new WaitSeconds(1.2f);
        ThrowStealBalls(manaStealTf1, LaunchSide(), StealShare, 1f);
        yield return new WaitSeconds(1.2f);
        EndPattern();
    }

    /// <summary>Everything the player has running ends; then for 4.3 s the player's spell hits heal the boss.</summary>
    protected IEnumerator ChangeDamageToHealth()
    {
        spelling = true;
        anim?.SetTrigger("attack1");
        yield return new WaitSeconds(1f);
        PlayerSpellWipe.Run(World, pInfo);
        magicShield?.SetActive(true);
        healOn = true;
        yield return new WaitSeconds(3.3f);
        magicShield?.GetComponent<ParticleEffect>()?.Stop();
        yield return new WaitSeconds(1f);
        healOn = false;
        EndPattern();
        yield return new WaitSeconds(0.6f);
        magicShield?.SetActive(false);
    }
}
