using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The arena, on the persistent object; here what the player record reads of it.</summary>
public class ArenaManager : Component
{
    /// <summary>The player's class, 0 to 74; 0 before any class is reached.</summary>
    public int arenaClass;

    /// <summary>The player's arena class.</summary>
    public int GetMyArenaClass() => arenaClass;

    /// <summary>The current class's colour literal; the arena screen sets it with the class.</summary>
    public string nowClassColorStr = "#FFFFFFFF";

    /// <summary>Arena victory points held.</summary>
    public int arenaAmountPoint;

    /// <summary>Arena victory points held.</summary>
    public int GetArenaAmountPoint() => arenaAmountPoint;
}
