using Zorvs.Engine.Scene;

namespace Zorvs.RedrawRun;

/// <summary>
/// A scene to compare: started headless until <see cref="Up"/> holds, then <see cref="Frames"/> frames, each
/// after <see cref="Act"/> (given the frame number) has done what a player or the window would.
/// </summary>
internal sealed record RedrawScene(string Name, string SceneName, Func<World, bool> Up, int Frames, Action<RedrawStep>? Act = null);
