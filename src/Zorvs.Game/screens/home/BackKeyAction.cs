using System.Reflection;
using System.Runtime.ExceptionServices;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The close operation the back key calls for one panel id: a public method of a component on the scene's
/// "GameManager", named by type and method so the table can list panels whose screens are built elsewhere.
/// </summary>
/// <param name="ComponentName">The component's type name (or the name of a base type).</param>
/// <param name="MethodName">The public operation to call.</param>
/// <param name="Argument">What it is called with.</param>
public sealed record BackKeyAction(string ComponentName, string MethodName, BackKeyArgument Argument)
{
    /// <summary>The parameter list the operation must have.</summary>
    public Type[] ParameterTypes => Argument switch
    {
        BackKeyArgument.False => [typeof(bool)],
        BackKeyArgument.MinusOne => [typeof(int)],
        _ => Type.EmptyTypes,
    };

    /// <summary>Calls the operation on the first component of that type on <paramref name="managers"/>; false when there is none.</summary>
    public bool Invoke(GameObject managers)
    {
        foreach (var component in managers.Components)
        {
            if (!IsOfNamedType(component.GetType()) || Find(component.GetType()) is not { } method)
            {
                continue;
            }

            Call(method, component);
            return true;
        }

        return false;
    }

    /// <summary>The operation on <paramref name="type"/>, or null.</summary>
    public MethodInfo? Find(Type type) => type.GetMethod(MethodName, BindingFlags.Public | BindingFlags.Instance, ParameterTypes);

    private bool IsOfNamedType(Type? type)
    {
        for (; type is not null; type = type.BaseType)
        {
            if (type.Name == ComponentName)
            {
                return true;
            }
        }

        return false;
    }

    private void Call(MethodInfo method, Component component)
    {
        object?[] args = Argument switch
        {
            BackKeyArgument.False => [false],
            BackKeyArgument.MinusOne => [-1],
            _ => [],
        };
        try
        {
            method.Invoke(component, args);
        }
        catch (TargetInvocationException e) when (e.InnerException is not null)
        {
            ExceptionDispatchInfo.Capture(e.InnerException).Throw();
        }
    }
}
