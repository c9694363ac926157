using System.Collections;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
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
        bombPosX = Transform.Position.X;
        properEnd = false;
        StartRoutine(AttackToTarget());
    }

    /// <summary>The blast: collider on from 0.05 s to 0.15 s, off 0.4 s later.</summary>
    public IEnumerator AttackToTarget()
    {
        yield return new WaitSeconds(0.05f);
        SetColliderOn(true);
        yield return new WaitSeconds(0.1f);
        Camera.Main(World)?.Shake(0);
        SetColliderOn(false);
        yield return new WaitSeconds(0.4f);
        properEnd = true;
        GameObject.SetActive(false);
    }

    /// <summary>Damages each monster touched with the fire ball's damage; no hit effect.</summary>
    public virtual void OnContactEnter(Collider2D other)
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
            monster.TakenDamage(pInfo.GetSkillAmountDamage(0), bombPosX);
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

    /// <inheritdoc />
    protected override void Awake()
    {
        myCollider ??= GetComponent<CircleCollider2D>();
        SetColliderOn(false);
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        if (!properEnd)
        {
            StopAllRoutines();
        }

        // The next blast starts with the collider off.
        SetColliderOn(false);
    }

    private void SetColliderOn(bool on)
    {
        if (myCollider is not null)
        {
            myCollider.Enabled = on;
        }
    }
}
