/*
 * Finds by reflection which per-frame handlers a component type overrides and caches the answer by
 * type, so later queries only search a small array.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Zorvs.Engine.Scene;

/// <summary>Remembers per type which per-frame handlers are overridden, so empty ones cost nothing.</summary>
internal static class HandlerOverrides
{
    private static readonly ConcurrentDictionary<Type, HandlerKind[]> cache = new();

    public static bool Has(Type type, HandlerKind kind) => Array.IndexOf(cache.GetOrAdd(type, Inspect), kind) >= 0;

    private static HandlerKind[] Inspect(Type type)
    {
        var found = new List<HandlerKind>();
        foreach (var kind in Enum.GetValues<HandlerKind>())
        {
            // Enum names must equal the handler method names; a type overriding only Update yields
            // just Update, since the others resolve to Component's own declarations.
            var method = type.GetMethod(kind.ToString(), BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
            if (method is not null && method.DeclaringType != typeof(Component))
                found.Add(kind);
        }
        return found.ToArray();
    }
}
