using Zorvs.Engine.Physics;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The healing touch of a ball or a boss's weapon: half the maximum health back to each monster it meets, never to a boss.</summary>
public class HeallingBallScript : Component, IContactHandler
{
    private const double HealShare = 0.5;

    /// <inheritdoc />
    public void OnContactEnter(Collider2D other)
    {
        if (other.GameObject.CompareTag("Monster") && other.GameObject.GetComponent<BossMonsterInfo>() is null)
        {
            other.GameObject.GetComponent<MonsterInfo>()?.HealMonster(HealShare);
        }
    }

    /// <inheritdoc />
    public void OnContactStay(Collider2D other)
    {
    }

    /// <inheritdoc />
    public void OnContactExit(Collider2D other)
    {
    }
}
