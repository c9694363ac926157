using Zorvs.Engine.Physics;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The over-tier breath wave: the base wave's burst, damaging each monster it touches.</summary>
public class PurpleFireWave : FireWaveBase, IContactHandler
{
    /// <summary>Damages each monster touched by the burst with a share of the breath's damage; no hit effect.</summary>
    public void OnContactEnter(Collider2D other)
    {
        if (!other.GameObject.CompareTag("Monster"))
        {
            return;
        }

        if (!pInfo.IsAlive())
        {
            pInfo = World.Find("DDGM")?.GetComponent<PlayerInfo>();
        }

        var monster = other.GetComponentInParent<MonsterInfo>();
        if (monster is not null && pInfo is not null)
        {
            monster.TakenDamage(pInfo.GetSkillAmountDamage(1) * WaveFactor, 1000f);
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

    /// <summary>The share of the breath's damage the burst deals.</summary>
    protected virtual double WaveFactor => 0.75;
}
