namespace Zorvs;

/// <summary>Stand-in for the behaviour of the guard of Heim until its patterns are built: it holds the heal-phase flag its record reads.</summary>
public class GuardHeimMonsterAction : OtherNormalMonsterAction, IHealPhaseAction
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
