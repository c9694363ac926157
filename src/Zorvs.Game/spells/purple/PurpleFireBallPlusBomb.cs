using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The over-tier fire ball's bonus bomb: the base bomb, idle until its pool sends it.</summary>
public class PurpleFireBallPlusBomb : FireBallPlusBomb
{
    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        if (!pInfo.IsAlive())
        {
            pInfo = World.Find("DDGM")?.GetComponent<PlayerInfo>();
        }

        GameObject.SetActive(false);
    }
}
