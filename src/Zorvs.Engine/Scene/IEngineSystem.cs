namespace Zorvs.Engine.Scene;

/// <summary>
/// A part of the engine (physics, input, UI, audio) that takes its turn in the frame.
/// Every method has an empty default so a system implements only the phases it needs.
/// </summary>
public interface IEngineSystem
{
    /// <summary>At the start of the frame, before any handler: read input.</summary>
    void BeginFrame(World world)
    {
    }

    /// <summary>Once per fixed step, after the fixed-update handlers: simulate and report contacts.</summary>
    void FixedStep(World world)
    {
    }

    /// <summary>At the end of the frame, after destroys and scene loads.</summary>
    void EndFrame(World world)
    {
    }

    /// <summary>A scene was just built.</summary>
    void SceneLoaded(World world, string sceneName)
    {
    }
}
