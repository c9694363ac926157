using System.Reflection;

namespace Zorvs.Engine.Scene;

/// <summary>
/// Fresh copies of the collections a component holds (arrays, lists, sets, queues, dictionaries), so a clone never
/// shares one with its template. Each item (and key) goes through the caller's copy, which remaps references.
/// </summary>
internal static class CollectionCopier
{
    private static readonly Dictionary<Type, string> copiers = new()
    {
        [typeof(List<>)] = nameof(CopyList),
        [typeof(HashSet<>)] = nameof(CopySet),
        [typeof(Queue<>)] = nameof(CopyQueue),
        [typeof(Dictionary<,>)] = nameof(CopyDictionary),
    };

    /// <summary>A copy of <paramref name="value"/> when it is a collection of a kind copied here; otherwise null.</summary>
    public static object? TryCopy(object value, Func<object?, object?> copyItem)
    {
        if (value is Array array)
            return CopyArray(array, copyItem);
        var type = value.GetType();
        if (!type.IsGenericType || !copiers.TryGetValue(type.GetGenericTypeDefinition(), out var name))
            return null;
        var method = typeof(CollectionCopier).GetMethod(name, BindingFlags.NonPublic | BindingFlags.Static)!;
        return method.MakeGenericMethod(type.GetGenericArguments()).Invoke(null, [value, copyItem]);
    }

    private static Array CopyArray(Array array, Func<object?, object?> copyItem)
    {
        var copy = (Array)array.Clone();
        if (array.Rank != 1 || array.GetType().GetElementType()!.IsValueType)
            return copy;
        for (int i = 0; i < copy.Length; i++)
            copy.SetValue(copyItem(copy.GetValue(i)), i);
        return copy;
    }

    private static List<T> CopyList<T>(List<T> list, Func<object?, object?> copyItem) =>
        Fill(new List<T>(list.Count), list, copyItem);

    private static HashSet<T> CopySet<T>(HashSet<T> set, Func<object?, object?> copyItem) =>
        Fill(new HashSet<T>(set.Comparer), set, copyItem);

    private static Queue<T> CopyQueue<T>(Queue<T> queue, Func<object?, object?> copyItem) =>
        new(queue.Select(item => Item(item, copyItem)));

    private static TCollection Fill<TCollection, T>(TCollection copy, IEnumerable<T> items, Func<object?, object?> copyItem)
        where TCollection : ICollection<T>
    {
        foreach (var item in items)
            copy.Add(Item(item, copyItem));
        return copy;
    }

    private static Dictionary<TKey, TValue> CopyDictionary<TKey, TValue>(Dictionary<TKey, TValue> dictionary, Func<object?, object?> copyItem)
        where TKey : notnull
    {
        var copy = new Dictionary<TKey, TValue>(dictionary.Count, dictionary.Comparer);
        foreach (var (key, value) in dictionary)
            copy[Item<TKey>(key, copyItem)] = Item<TValue>(value, copyItem);
        return copy;
    }

    private static T Item<T>(T item, Func<object?, object?> copyItem) => (T)copyItem(item)!;
}
