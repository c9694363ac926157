using System.Collections;
using System.Reflection;
using Zorvs.Engine.Scene;

namespace Zorvs.Engine.Routines;

/// <summary>Finds routine methods by name and names the routines started from enumerators.</summary>
internal static class RoutineNames
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The method name of a compiler-built iterator ("&lt;SetPattern&gt;d__3" gives "SetPattern"), else null.</summary>
    public static string? Of(IEnumerator routine)
    {
        var typeName = routine.GetType().Name;
        int end = typeName.IndexOf('>');
        return typeName.StartsWith('<') && end > 1 ? typeName[1..end] : null;
    }

    /// <summary>Calls the routine method of that name on the most derived type that declares it.</summary>
    public static IEnumerator Invoke(Component owner, string methodName, object? argument)
    {
        int arity = argument is null ? 0 : 1;
        for (var type = owner.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var method in type.GetMethods(Members))
            {
                if (method.Name != methodName || !typeof(IEnumerator).IsAssignableFrom(method.ReturnType))
                    continue;
                var parameters = method.GetParameters();
                if (parameters.Length == arity || parameters.Length == 1 && arity == 0 && parameters[0].HasDefaultValue)
                {
                    object?[] args = parameters.Length == 0 ? [] : [argument ?? parameters[0].DefaultValue];
                    return (IEnumerator)method.Invoke(owner, args)!;
                }
            }
        }
        throw new MissingMethodException(owner.GetType().Name, methodName);
    }
}
