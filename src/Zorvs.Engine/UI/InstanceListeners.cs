using System.Runtime.CompilerServices;
using Zorvs.Engine.Scene;

namespace Zorvs.Engine.UI;

/// <summary>
/// Event listeners kept per component instance rather than in its fields, so a copy of a live object starts without
/// the listeners code attached to its original (each copy is wired by the code that made it).
/// </summary>
internal static class InstanceListeners
{
    private static readonly ConditionalWeakTable<Component, Dictionary<string, Delegate>> table = new();

    public static void Add(Component owner, string name, Delegate? listener)
    {
        var listeners = table.GetOrCreateValue(owner);
        listeners[name] = Delegate.Combine(listeners.GetValueOrDefault(name), listener)!;
    }

    public static void Remove(Component owner, string name, Delegate? listener)
    {
        if (!table.TryGetValue(owner, out var listeners) || !listeners.TryGetValue(name, out var current))
            return;
        var rest = Delegate.Remove(current, listener);
        if (rest is null)
            listeners.Remove(name);
        else
            listeners[name] = rest;
    }

    public static T? Get<T>(Component owner, string name) where T : Delegate =>
        table.TryGetValue(owner, out var listeners) ? listeners.GetValueOrDefault(name) as T : null;
}
