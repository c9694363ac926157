using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// A boss's seal on the player's casting: it is lifted when the sealing routine ends, and also when that routine is
/// cut short (the boss died or the fight ended), so the player never keeps a seal no boss holds.
/// </summary>
internal static class CastingSeal
{
    /// <summary>Refuses the player's casting.</summary>
    public static void Seal(GameContoroller? control, ref bool sealing)
    {
        control?.SetUseMagicPossible(false);
        sealing = true;
    }

    /// <summary>Lets the player cast again.</summary>
    public static void Lift(GameContoroller? control, ref bool sealing)
    {
        sealing = false;
        control?.SetUseMagicPossible(true);
    }

    /// <summary>Lifts a seal whose routine <paramref name="routine"/> of <paramref name="owner"/> no longer runs; called every frame.</summary>
    public static void LiftIfCut(Component owner, string routine, GameContoroller? control, ref bool sealing)
    {
        if (sealing && !owner.World.Routines.Of(owner).Any(r => r.Name == routine && !r.IsDone))
        {
            Lift(control, ref sealing);
        }
    }
}
