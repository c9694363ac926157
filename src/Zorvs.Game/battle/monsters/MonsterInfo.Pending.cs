namespace Zorvs;

// Calls into the run record and the player record whose members are still being built.
public partial class MonsterInfo
{
    private static int RunType(TempSaveData? data) => 0;

    private static int ArenaClass(TempSaveData? data) => 0;

    private static void CountKilled(TempSaveData? data)
    {
    }

    private static void CountGemStone(TempSaveData? data)
    {
    }

    private static void CountAltarMaterial(TempSaveData? data, int kind)
    {
    }

    private static void GiveExp(PlayerInfo? player, BigLong exp)
    {
    }
}
