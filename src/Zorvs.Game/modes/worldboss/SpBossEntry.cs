using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The way straight into a world-boss run for play-testing until the raid page offers the panel: once start-up reaches
/// the home scene it starts a boss run for boss 100 and loads "InSpBossScene".
/// </summary>
public class SpBossEntry : StartUpEntry
{
    /// <summary>Puts a kept-alive entry into the world.</summary>
    public static SpBossEntry Create(World world) => Create<SpBossEntry>(world);

    /// <inheritdoc />
    protected override void Enter() => SpBossPanel.EnterScene(World);
}
