using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Tells the player once, in the home's reminder popup, that our server cannot be reached: the game plays on
/// offline, and what needs the server waits. The log names the address.
/// </summary>
public class ServerUnreachableNotice : Component
{
    private bool logged;
    private bool told;

    /// <summary>Whether the player has been told.</summary>
    public bool Told => told;

    /// <inheritdoc />
    protected override void Update()
    {
        var services = GameServices.Of(World);
        if (told || !services.Reach.Unreachable)
        {
            return;
        }

        if (!logged)
        {
            logged = true;
            Log.Warning($"[Server] {services.Settings.ServerUrl} cannot be reached: the game plays on offline.");
        }

        // A reminder being swapped or closed would drop a text added now; the next frame adds it.
        if (FindObject(PlayerInfo.SceneManagerObjectName)?.GetComponent<RelayPopupUI>() is { relaying: false } relay)
        {
            relay.AddMent(ScriptLocalization.RelayServerUnreachableMent.OrEmpty());
            relay.ViewRelayPopup();
            told = true;
        }
    }
}
