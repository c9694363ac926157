namespace Zorvs;

/// <summary>Stand-in for the behaviour of the queen of evil until its patterns are built: it holds the heal-phase flag its record reads.</summary>
public class QueenOfEvilMonsterAction : OtherNormalMonsterAction, IHealPhaseAction
{
    /// <summary>The heal phase is on.</summary>
    public bool healOn;

    /// <summary>Healing hits taken in the phase.</summary>
    public int cnt;

    /// <inheritdoc />
    public bool HealOn => healOn;

    /// <inheritdoc />
    public void HealEffect() => cnt++;
}
