using Zorvs.Engine.Random;
using Zorvs.Engine.Storage;

namespace Zorvs.Game.Tests.Core;

/// <summary>
/// A headless game of an existing player brought home, with layered keys stored before the start; draws come
/// from a script, falling back to a seeded source.
/// </summary>
internal abstract class StoredHomeRun : IDisposable
{
    protected StoredHomeRun(Action<IKeyValueStore>? stored, int seed, Action<GameRun>? before = null)
    {
        Random = new ScriptedRandom(new SeededRandom(seed));
        Run.Stores.Base.SetInt("PlayerLevel", 1);
        stored?.Invoke(Layered);
        before?.Invoke(Run);
        Run.Start();
        Assert.True(Run.RunToHome());
        Run.World.Random = Random;
    }

    public GameRun Run { get; } = new();

    public ScriptedRandom Random { get; }

    public IKeyValueStore Layered => Run.Stores.Layered;

    public IKeyValueStore Base => Run.Stores.Base;

    public PlayerInfo Player => Run.DataManagers.GetComponent<PlayerInfo>()!;

    public void Dispose() => Run.Dispose();
}
