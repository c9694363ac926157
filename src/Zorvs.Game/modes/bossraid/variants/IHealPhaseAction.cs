namespace Zorvs;

/// <summary>A boss behaviour with a phase in which the player's spells heal the boss.</summary>
public interface IHealPhaseAction
{
    /// <summary>The phase is on.</summary>
    bool HealOn { get; }

    /// <summary>Shows the next recovery effect for one healing hit.</summary>
    void HealEffect();
}
