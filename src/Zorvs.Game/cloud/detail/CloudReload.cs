/*
 * Brings the running managers in line with stored keys that a load has just replaced. Steps is
 * built once as pairs of a name and a delegate, and Run walks it from first to last against one
 * World. Each delegate looks its component up only when it runs, so the list holds no reference to
 * a scene; a lookup that gives null turns that step into a no-op. AudioManager is reached through
 * its static Instance instead of the World.
 */
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The managers' re-reads after a load has written its keys, in their fixed order: each manager drops what it
/// holds in memory and takes the loaded keys.
/// </summary>
public static class CloudReload
{
    /// <summary>The 25 steps in order, each by name.</summary>
    public static IReadOnlyList<(string Name, Action<World> Run)> Steps { get; } =
    [
        ("TimeCounter.SaveLoadOk", w => Ddgm<TimeCounter>(w)?.SaveLoadOk()),
        ("OverLevelManager.GetSetPPDatas", w => Ddgm<OverLevelManager>(w)?.GetSetPPDatas()),
        ("PlayerInfo.GetSetPPDatas", w => Ddgm<PlayerInfo>(w)?.GetSetPPDatas()),
        ("SpecialStaffManager.GetSetPPDatas", w => Ddgm<SpecialStaffManager>(w)?.GetSetPPDatas()),
        ("ArtifactManager.GetSetPPDatas", w => Ddgm<ArtifactManager>(w)?.GetSetPPDatas()),
        ("BossArtifactManager.GetSetPPDatas", w => Ddgm<BossArtifactManager>(w)?.GetSetPPDatas()),
        ("EpicArtifactManager.GetSetPPDatas", w => Ddgm<EpicArtifactManager>(w)?.GetSetPPDatas()),
        ("ClothesManager.GetSetPPDatas", w => Ddgm<ClothesManager>(w)?.GetSetPPDatas()),
        ("AudioManager.GetSetPPDatas", _ => AudioManager.Instance?.GetSetPPDatas()),
        ("AchievementManager.GetSetPPDatas", w => Ddgm<AchievementManager>(w)?.GetSetPPDatas()),
        ("TimeCounter.GetSetPPDatas", w => Ddgm<TimeCounter>(w)?.GetSetPPDatas()),
        ("ArenaManager.GetSetPPDatas", w => Ddgm<ArenaManager>(w)?.GetSetPPDatas()),
        ("BossRaidManager.GetSetPPDatas", w => Ddgm<BossRaidManager>(w)?.GetSetPPDatas()),
        ("TempSaveData.showClearView", w => ClearShowClearView(w)),
        ("TimeCounter.ResetTimers", w => Ddgm<TimeCounter>(w)?.ResetTimers()),
        ("ZorvStoneManager.GetSetPPDatas", w => Ddgm<ZorvStoneManager>(w)?.GetSetPPDatas()),
        ("PetManager.GetSetPPDatas", w => Ddgm<PetManager>(w)?.GetSetPPDatas()),
        ("ItemManager.GetSetPPDatas", w => Ddgm<ItemManager>(w)?.GetSetPPDatas()),
        ("TitleManager.GetSetPPDatas", w => Ddgm<TitleManager>(w)?.GetSetPPDatas()),
        ("AltarManager.GetSetPPDatas", w => Ddgm<AltarManager>(w)?.GetSetPPDatas()),
        ("CharSpellManager.GetSetPPDatas", w => Ddgm<CharSpellManager>(w)?.GetSetPPDatas()),
        ("CoinManager.GetSetPPDatas", w => Ddgm<CoinManager>(w)?.GetSetPPDatas()),
        ("EnvironmentSet.GetsetPPDatas", w => Ddgm<EnvironmentSet>(w)?.GetsetPPDatas()),
        ("EnvironmentSet options", w => Ddgm<EnvironmentSet>(w)?.GetsetPPDatas()),
        ("TimeCounter.SetAccumNumber", w => Ddgm<TimeCounter>(w)?.SetAccumNumber()),
    ];

    /// <summary>Runs every step in order; <paramref name="ran"/> hears each step's name as it runs.</summary>
    public static void Run(World world, Action<string>? ran = null)
    {
        // List order is the contract here. Nothing catches an exception, so a step that throws
        // ends the walk and the managers after it keep what they held.
        foreach (var (name, run) in Steps)
        {
            run(world);
            // Reported only after the step returns, so a throwing step is not heard. A step whose
            // component was not found is still reported, because the skip happens inside its
            // delegate.
            ran?.Invoke(name);
        }
    }

    /// <summary>
    /// Lowers a flag on TempSaveData instead of calling a re-read, and does nothing when that
    /// component is not found.
    /// </summary>
    private static void ClearShowClearView(World world)
    {
        if (Ddgm<TempSaveData>(world) is { } run)
        {
            run.showClearView = false;
        }
    }

    /// <summary>
    /// Shares the record table's lookup, so a reload reaches the same components that produce the
    /// record.
    /// </summary>
    private static T? Ddgm<T>(World world) where T : Component => DetailRecordTable.Ddgm<T>(world);
}
