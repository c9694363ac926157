using System.Numerics;

namespace Zorvs.Engine.Random;

/// <summary>
/// A random source for tests that answers from a script: each draw takes the next entry (an int for whole
/// ranges, a float for float ranges and <see cref="Value"/>, a Vector2 for <see cref="InsideUnitCircle"/>).
/// An entry outside the asked range is a test mistake and throws. When the script runs out, draws go to the
/// fallback source, or throw without one.
/// </summary>
public sealed class ScriptedRandom : IRandomSource
{
    private readonly Queue<object> script = new();
    private readonly IRandomSource? fallback;

    /// <summary>Creates a scripted source with optional entries and an optional fallback.</summary>
    public ScriptedRandom(IRandomSource? fallback = null, params object[] entries)
    {
        this.fallback = fallback;
        Enqueue(entries);
    }

    /// <summary>Draws taken so far, in order, for checking the draw sequence.</summary>
    public List<object> Drawn { get; } = new();

    /// <summary>Entries not drawn yet.</summary>
    public int Remaining => script.Count;

    /// <summary>Adds entries to the end of the script.</summary>
    public ScriptedRandom Enqueue(params object[] entries)
    {
        foreach (var e in entries)
            script.Enqueue(e);
        return this;
    }

    /// <inheritdoc />
    public int Range(int min, int maxExclusive)
    {
        int value = script.Count == 0 ? Fallback().Range(min, maxExclusive) : Convert.ToInt32(script.Dequeue());
        if (maxExclusive > min && (value < min || value >= maxExclusive))
            throw new InvalidOperationException($"Scripted draw {value} is outside [{min}, {maxExclusive}).");
        Drawn.Add(value);
        return value;
    }

    /// <inheritdoc />
    public float Range(float min, float max)
    {
        float value = script.Count == 0 ? Fallback().Range(min, max) : Convert.ToSingle(script.Dequeue());
        if (value < min || value > max)
            throw new InvalidOperationException($"Scripted draw {value} is outside [{min}, {max}].");
        Drawn.Add(value);
        return value;
    }

    /// <inheritdoc />
    public float Value => Range(0f, 1f);

    /// <inheritdoc />
    public Vector2 InsideUnitCircle
    {
        get
        {
            var value = script.Count == 0 ? Fallback().InsideUnitCircle : (Vector2)script.Dequeue();
            Drawn.Add(value);
            return value;
        }
    }

    private IRandomSource Fallback() => fallback ?? throw new InvalidOperationException("The random script ran out.");
}
