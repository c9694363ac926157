using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The Hell ghost magician: a channel for two or three juniors, and three steal balls scattered upward.</summary>
public class HellGhostMagicianMonsterAction : GhostChannelMonsterAction
{
    /// <summary>The scattered steal.</summary>
    public const int StealStyle = 4;

    private static readonly LegacyBossProfile legacy =
        new("Prefabs/MonstersEffect/CreateMonsterEffect", 6.2f, 10, 0.86f, 0.45f, 0.6f, true, false, 30, 44, 64, 37, 59);

    /// <summary>Where the balls leave from.</summary>
    public Transform? manaStealTf1;

    /// <summary>Balls in the steal pool.</summary>
    public int stealBallNum = 3;

    /// <inheritdoc />
    protected override LegacyBossProfile Legacy => legacy;

    /// <inheritdoc />
    protected override int StealBalls => stealBallNum;

    /// <inheritdoc />
    protected override int ExtraCreateEffects => 2;

    /// <inheritdoc />
    protected override int AfterChannel(int alive) => alive == 8 ? 2 : 3;

    /// <inheritdoc />
    protected override (string Routine, int Style) ChooseSpell()
    {
        patternChk = Random.Range(0, 100);
        return patternChk <= 60 ? (nameof(ManaStealPattern), StealStyle) : (nameof(TripleMonsterPattern), ChannelStyle);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        manaStealTf1 = Transform.Find("ManaStealPos");
    }

    /// <summary>The three-junior channel.</summary>
    protected IEnumerator TripleMonsterPattern() => Channel(startParticles: true);

    /// <summary>Every ball of the pool, also those in flight, thrown again upward from the hand.</summary>
    protected IEnumerator ManaStealPattern()
    {
        spelling = true;
        anim?.SetTrigger("manaSteal");
        yield return new WaitSeconds(2.1f);
        int side = LaunchSide();
        var from = manaStealTf1?.Position ?? Transform.Position;
        foreach (var ball in manaStealBallEffects)
        {
            ManaStealBall.Scatter(ball, from, side, 0.08f, 1f, Random);
        }

        yield return new WaitSeconds(1.2f);
        EndPattern();
    }
}
