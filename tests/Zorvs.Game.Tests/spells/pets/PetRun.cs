using Zorvs.Engine.Random;
using Zorvs.Engine.Storage;
using Zorvs.Game.Tests.Player;

namespace Zorvs.Game.Tests.Spells.Pets;

/// <summary>A headless run with the player record loaded and the pet keys preset before the start.</summary>
internal sealed class PetRun : IDisposable
{
    private readonly PlayerRun run = new();

    public IKeyValueStore Base => run.Base;

    public IKeyValueStore Layered => run.Layered;

    public PlayerInfo Player => run.Player;

    public PetManager Pets => run.Run.DataManagers.GetComponent<PetManager>()!;

    /// <summary>Starts the game after <paramref name="preset"/> wrote keys, and steps until the record has loaded.</summary>
    public PetManager Load(Action<PetRun>? preset = null)
    {
        run.StoreExistingPlayer();
        preset?.Invoke(this);
        run.Load();
        return Pets;
    }

    /// <summary>Stores pet <paramref name="pn"/> at <paramref name="level"/> with an optional accumulated level and eggs.</summary>
    public void StorePet(int pn, int level, int exLevel = 0, int eggs = 0)
    {
        Layered.SetInt("LvPet" + pn, level);
        Layered.SetInt("ExLvPet" + pn, exLevel);
        Layered.SetInt("HaveEgg" + pn, eggs);
    }

    /// <summary>Makes the next whole draws answer <paramref name="draws"/>.</summary>
    public void Script(params object[] draws) => run.Run.World.Random = new ScriptedRandom(new SeededRandom(3), draws);

    public void Dispose() => run.Dispose();
}
