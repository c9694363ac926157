using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>What the flying balls share: the battle's references and the swap between their flight and hit looks.</summary>
internal static class FlyingBallLinks
{
    /// <summary>
    /// The references outlive a scene: those that belong to an earlier battle are fetched again from this one.
    /// </summary>
    public static void FetchShared(World world, ref PlayerInfo? player, ref EffectManager? effects, ref GameContoroller? control)
    {
        if (!player.IsAlive())
        {
            player = world.Find("DDGM")?.GetComponent<PlayerInfo>();
        }

        var managers = world.Find("GameManager");
        if (!effects.IsAlive())
        {
            effects = managers?.GetComponent<EffectManager>();
        }

        if (!control.IsAlive())
        {
            control = managers?.GetComponent<GameContoroller>();
        }
    }

    /// <summary>Shows the flight look again and hides the hit look.</summary>
    public static void RestoreEffects(GameObject? flight, GameObject? hit)
    {
        if (flight.IsAlive() && !flight.ActiveSelf)
        {
            flight.SetActive(true);
        }

        if (hit.IsAlive() && hit.ActiveSelf)
        {
            hit.SetActive(false);
        }
    }
}
