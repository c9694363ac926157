namespace Zorvs;

// The mode of the run a home button starts; the rest of the run record comes with the run's own code.
public partial class TempSaveData
{
    /// <summary>The mode of the current run: 0 main stage, 1 arena, 2 boss raid or world boss, 3 daily dungeon, 4 event dungeon.</summary>
    public int indunType;
}
