namespace Zorvs;

/// <summary>
/// The Hell demon sauro: the demon sauro's patterns with a call limit of ten, a longer mirror, and the dodge its
/// record starts on half the hits that reach it outside its own patterns.
/// </summary>
public class HellDemonSauroMonsterAction : MirrorSauroMonsterAction
{
    private static readonly LegacyBossProfile legacy =
        new("Prefabs/MonstersEffect/CreateDemonMonsterEffect2", 8.4f, 10, 1.26f, 0.45f, 0.25f, true, false, 16, 32, 61, 12, 47);

    /// <inheritdoc />
    protected override LegacyBossProfile Legacy => legacy;

    /// <inheritdoc />
    protected override string MirrorTemplate => "Prefabs/MonstersEffect/DemonSauroMirror2";

    /// <inheritdoc />
    protected override float MirrorHold => 5.3f;

    /// <inheritdoc />
    protected override bool AvoidStopsStroll => true;
}
