using Zorvs.Engine.Storage;

namespace Zorvs;

/// <summary>
/// One player option: the base-store key it is kept under, the value it loads as when the key is
/// absent, and the values its button cycles through.
/// </summary>
public sealed class OptionDefinition
{
    private readonly int[] cycle;

    internal OptionDefinition(string key, int loadDefault, int[] cycle, FieldRef<EnvironmentSet> field, FieldRef<FireBaseManager.EnvironmentOption> recordField)
    {
        Key = key;
        LoadDefault = loadDefault;
        this.cycle = cycle;
        Field = field;
        RecordField = recordField;
    }

    /// <summary>The base-store key.</summary>
    public string Key { get; }

    /// <summary>The value when the key is absent.</summary>
    public int LoadDefault { get; }

    /// <summary>The values the option's button steps through, in order.</summary>
    public IReadOnlyList<int> Cycle => cycle;

    internal FieldRef<EnvironmentSet> Field { get; }

    internal FieldRef<FireBaseManager.EnvironmentOption> RecordField { get; }

    /// <summary>The stored value, or the default when absent; a value beyond the cycle is moved to its nearest end.</summary>
    public int Read(IKeyValueStore store) => store.GetIntInRange(Key, LoadDefault, cycle.Min(), cycle.Max());

    /// <summary>
    /// The value a touch of the option's button gives: one step of the cycle further, or the first value once that
    /// passes the last. A value between the cycle's steps (an old save) moves by the same step until it joins it.
    /// </summary>
    public int Next(int value)
    {
        int step = cycle.Length > 1 ? cycle[1] - cycle[0] : 1;
        long next = (long)value + step;
        return next > cycle[^1] ? cycle[0] : (int)next;
    }
}
