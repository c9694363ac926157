namespace Zorvs;

/// <summary>The demon sauro: one or two juniors every 8.4 s, taken up to ten alive, and the mirror image, more often at 15 lines or fewer.</summary>
public class DemonSauroMonsterAction : MirrorSauroMonsterAction
{
    private static readonly LegacyBossProfile legacy =
        new("Prefabs/MonstersEffect/CreateDemonMonsterEffect", 8.4f, 11, 1.26f, 0.45f, 0.25f, true, false, 16, 32, 61, 12, 47);

    /// <inheritdoc />
    protected override LegacyBossProfile Legacy => legacy;

    /// <inheritdoc />
    protected override string MirrorTemplate => "Prefabs/MonstersEffect/DemonSauroMirror";

    /// <inheritdoc />
    protected override float MirrorHold => 5.1f;

    /// <inheritdoc />
    protected override bool AvoidStopsStroll => false;
}
