namespace Zorvs;

/// <summary>
/// One ball's place in <see cref="EffectManager.aliveBallNum"/>: taken once when the ball comes into play and
/// released once when it leaves, however it leaves.
/// </summary>
internal sealed class BallShare
{
    private EffectManager? owner;

    /// <summary>Whether the ball is counted now.</summary>
    public bool Held => owner is not null;

    /// <summary>Counts the ball in <paramref name="manager"/>'s balls in play; nothing when it is counted already.</summary>
    public void Take(EffectManager? manager)
    {
        if (owner is not null || manager is null)
        {
            return;
        }

        owner = manager;
        manager.aliveBallNum++;
    }

    /// <summary>Stops counting the ball; nothing when it is not counted.</summary>
    public void Release()
    {
        if (owner is null)
        {
            return;
        }

        owner.aliveBallNum = Math.Max(0, owner.aliveBallNum - 1);
        owner = null;
    }
}
