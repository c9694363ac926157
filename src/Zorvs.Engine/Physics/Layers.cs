namespace Zorvs.Engine.Physics;

/// <summary>
/// Names of the 32 object layers (<see cref="Scene.GameObject.Layer"/>) that ray casts and point queries filter on.
/// "Default" is 0 and "UI" is 5; the game names the others at start-up. Layer names are settings of the game,
/// not of a scene, so one table serves every world.
/// </summary>
public static class Layers
{
    /// <summary>The layer of a new object.</summary>
    public const int Default = 0;

    /// <summary>The layer of interface objects.</summary>
    public const int Ui = 5;

    /// <summary>A mask that sees every layer.</summary>
    public const int AllLayers = -1;

    /// <summary>How many layers there are.</summary>
    public const int Count = 32;

    private static readonly string?[] names = CreateTable();
    private static readonly object gate = new();

    /// <summary>The index of a named layer, or -1 when no layer has that name.</summary>
    public static int NameToIndex(string name)
    {
        lock (gate)
            return Array.IndexOf(names, name);
    }

    /// <summary>The name of a layer, or "" when it has none.</summary>
    public static string IndexToName(int index)
    {
        if (index is < 0 or >= Count)
            return "";
        lock (gate)
            return names[index] ?? "";
    }

    /// <summary>
    /// Names a layer. Naming a layer again with the same name does nothing; a name or index already taken
    /// by something else is a mistake and throws.
    /// </summary>
    public static void Define(int index, string name)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Count);
        ArgumentException.ThrowIfNullOrEmpty(name);
        lock (gate)
        {
            if (names[index] == name)
                return;
            if (names[index] is { } taken)
                throw new InvalidOperationException($"Layer {index} is already named '{taken}'.");
            if (Array.IndexOf(names, name) is var other and >= 0)
                throw new InvalidOperationException($"The name '{name}' already belongs to layer {other}.");
            names[index] = name;
        }
    }

    /// <summary>The mask of the named layers (1 shifted left by each index); unknown names add nothing.</summary>
    public static int GetMask(params string[] layerNames)
    {
        int mask = 0;
        foreach (var name in layerNames)
            if (NameToIndex(name) is var index and >= 0)
                mask |= 1 << index;
        return mask;
    }

    /// <summary>Whether <paramref name="layerMask"/> sees <paramref name="layer"/>.</summary>
    public static bool Contains(int layerMask, int layer) => layer is >= 0 and < Count && (layerMask & (1 << layer)) != 0;

    private static string?[] CreateTable()
    {
        var table = new string?[Count];
        table[Default] = "Default";
        table[Ui] = "UI";
        return table;
    }
}
