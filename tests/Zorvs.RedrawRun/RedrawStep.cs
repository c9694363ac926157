using Zorvs.Engine.Scene;

namespace Zorvs.RedrawRun;

/// <summary>What a scene's script may do before a frame: read the world, or resize the window.</summary>
internal sealed record RedrawStep(World World, int Frame, Action<int, int> Resize);
