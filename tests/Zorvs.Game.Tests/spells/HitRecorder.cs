namespace Zorvs.Game.Tests.Spells;

/// <summary>A monster record that only remembers the hits it takes: the source x of each.</summary>
internal sealed class HitRecorder : MonsterInfo
{
    public List<float> Hits { get; } = [];

    public override void TakenDamage(BigLong d, float px) => Hits.Add(px);
}
