using System.Collections;
using Zorvs.Engine.Routines;

namespace Zorvs;

/// <summary>
/// The frame of the last raid bosses (27 to 35): their call timer first fires after 5 s and then every 9.9 s, the
/// mirrored ones face right at a negative scale, and most walk back toward the middle.
/// </summary>
public abstract class LastRaidBossMonsterAction : LaterRaidBossMonsterAction
{
    /// <summary>Seconds before the first call falls due.</summary>
    public const float FirstCall = 5f;

    /// <summary>Seconds between later calls.</summary>
    public const float CallEvery = 9.9f;

    /// <summary>True for a boss whose picture faces right at a negative horizontal scale.</summary>
    protected virtual bool Mirrored => true;

    /// <inheritdoc />
    protected override string WalkRoutine => Mirrored ? nameof(BackMovePattern) : nameof(MovePattern);

    /// <inheritdoc />
    protected override int Facing() => Mirrored ? -base.Facing() : base.Facing();

    /// <summary>Raises the call flag after 5 s, then every 9.9 s for the whole fight.</summary>
    protected new IEnumerator CallMonsterCounter()
    {
        yield return new WaitSeconds(FirstCall);
        while (true)
        {
            callMonster = true;
            yield return new WaitSeconds(CallEvery);
        }
    }

    /// <summary>Fires <paramref name="count"/> balls in a row from <paramref name="from"/>.</summary>
    protected void Volley(Engine.Scene.Transform? from, int count, float share, float speed)
    {
        var at = from?.Position ?? Transform.Position;
        for (int i = 0; i < count; i++)
        {
            SetManaStealBall(at, share, speed);
        }
    }

    /// <summary>Shows a one-shot child effect again from its start.</summary>
    protected static void Replay(Engine.Scene.GameObject? effect)
    {
        effect?.SetActive(false);
        effect?.SetActive(true);
    }
}
