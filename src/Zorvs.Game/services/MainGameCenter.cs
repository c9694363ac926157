using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The games service's achievements and leaderboards, on the persistent object.</summary>
public class MainGameCenter : Component
{
    /// <summary>Reports <paramref name="score"/> to leaderboard <paramref name="dun"/> (0 to 5).</summary>
    public virtual void SetRanking(int dun, int score)
    {
    }
}
