using System.Diagnostics.CodeAnalysis;

namespace Zorvs.Engine.Scene;

/// <summary>Live-object tests for references that may outlive the object (statics kept across scenes).</summary>
public static class EngineObjectExtensions
{
    /// <summary>Whether the reference points at an object that has not been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? obj) => obj is not null && !obj.IsDestroyed;
}
