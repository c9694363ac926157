using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// A boss's seal on the player's casting, shown by its effect. The sealing routine lifts it in a finally block, so a
/// routine cut short (the boss died, the fight stopped it, the scene went away) lifts it as it ends and the player
/// never keeps a seal no boss holds.
/// </summary>
internal static class CastingSeal
{
    /// <summary>Shows <paramref name="effect"/> and refuses the player's casting.</summary>
    public static void Seal(GameContoroller? control, ref bool sealing, GameObject? effect)
    {
        effect?.SetActive(true);
        control?.SetUseMagicPossible(false);
        sealing = true;
    }

    /// <summary>Hides <paramref name="effect"/> and lets the player cast again, once per seal.</summary>
    public static void Lift(GameContoroller? control, ref bool sealing, GameObject? effect)
    {
        if (!sealing)
        {
            return;
        }

        sealing = false;
        if (effect.IsAlive())
        {
            effect.SetActive(false);
        }

        control?.SetUseMagicPossible(true);
    }
}
