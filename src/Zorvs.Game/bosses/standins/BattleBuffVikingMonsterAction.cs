namespace Zorvs;

/// <summary>Stand-in for the behaviour of the battle-buff viking until its patterns are built: it holds the guard flag its record reads.</summary>
public class BattleBuffVikingMonsterAction : OtherNormalMonsterAction, IGuardAction
{
    /// <summary>The guard is up.</summary>
    public bool guardOn;

    /// <summary>Spell hits the guard has answered.</summary>
    public int answered;

    /// <inheritdoc />
    public bool GuardOn => guardOn;

    /// <inheritdoc />
    public void GuardEffect() => answered++;
}
