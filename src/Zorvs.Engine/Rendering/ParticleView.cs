using System.Collections;

namespace Zorvs.Engine.Rendering;

/// <summary>The first particles of a reused buffer, as a list; kept by its effect so reading the particles allocates nothing.</summary>
internal sealed class ParticleView : IReadOnlyList<Particle>
{
    private Particle[] items = [];

    /// <inheritdoc />
    public int Count { get; private set; }

    /// <inheritdoc />
    public Particle this[int index] => (uint)index < (uint)Count ? items[index] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>Shows the first <paramref name="count"/> particles of <paramref name="buffer"/>.</summary>
    public void Show(Particle[] buffer, int count) => (items, Count) = (buffer, count);

    /// <inheritdoc />
    public IEnumerator<Particle> GetEnumerator()
    {
        for (int i = 0; i < Count; i++)
            yield return items[i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
