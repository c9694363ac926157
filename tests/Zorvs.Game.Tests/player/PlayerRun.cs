using Zorvs.Engine.Storage;
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Player;

/// <summary>A headless game run stopped once the player record has loaded, with its stores at hand.</summary>
internal sealed class PlayerRun : IDisposable
{
    /// <summary>The record's load runs at 2.0 s; its last values land two frames later.</summary>
    private const float LoadedAt = 2.1f;

    public PlayerRun(ProfileStores? stores = null) => Run = new GameRun(stores);

    public GameRun Run { get; }

    public IKeyValueStore Base => Run.Stores.Base;

    public IKeyValueStore Layered => Run.Stores.Layered;

    public PlayerInfo Player => Run.DataManagers.GetComponent<PlayerInfo>()!;

    /// <summary>Starts the game and steps until the record has loaded.</summary>
    public PlayerInfo Load()
    {
        Run.Start();
        Run.Host.StepSeconds(LoadedAt);
        return Player;
    }

    /// <summary>Stores an existing player at <paramref name="level"/>, so the load does not create a new one.</summary>
    public void StoreExistingPlayer(int level = 1) => Base.SetInt("PlayerLevel", level);

    public void Dispose() => Run.Dispose();
}
