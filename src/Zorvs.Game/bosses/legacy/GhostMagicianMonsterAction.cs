using System.Collections;

namespace Zorvs;

/// <summary>The ghost magician: a junior every 6.4 s, and a channel that makes the next call bring two.</summary>
public class GhostMagicianMonsterAction : GhostChannelMonsterAction
{
    private static readonly LegacyBossProfile legacy =
        new("Prefabs/MonstersEffect/CreateMonsterEffect", 6.4f, 10, 0.86f, 0.45f, 0.6f, true, false, 9, 42, 49, 22, 49);

    /// <inheritdoc />
    protected override LegacyBossProfile Legacy => legacy;

    /// <inheritdoc />
    protected override int ExtraCreateEffects => 1;

    /// <inheritdoc />
    protected override int AfterChannel(int alive) => 2;

    /// <inheritdoc />
    protected override (string Routine, int Style) ChooseSpell() => (nameof(DoubleMonsterPattern), ChannelStyle);

    /// <summary>The two-junior channel.</summary>
    protected IEnumerator DoubleMonsterPattern() => Channel(startParticles: false);
}
