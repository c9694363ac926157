using System.Collections;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The base of the small secondary bombs of the over and mythic fire balls.</summary>
public class FireBallPlusBomb : Component, IContactHandler
{
    /// <summary>The player record on "DDGM".</summary>
    public static PlayerInfo? pInfo;

    public CircleCollider2D? myCollider;

    /// <summary>The bomb switched itself off after its blast.</summary>
    public bool properEnd;

    /// <summary>The x the bomb's victims are pushed away from.</summary>
    public float bombPosX;

    /// <summary>Sets the bomb off where its pool placed it.</summary>
    public void SetPlusBomb()
    {
    }

    /// <summary>The blast: collider on from 0.05 s to 0.15 s, off 0.4 s later.</summary>
    public IEnumerator AttackToTarget()
    {
        yield break;
    }

    /// <summary>Damages each monster touched with the fire ball's damage; no hit effect.</summary>
    public virtual void OnContactEnter(Collider2D other)
    {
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
