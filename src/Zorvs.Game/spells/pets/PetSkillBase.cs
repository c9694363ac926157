using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// What the four pets' skill objects share: the pet they carry damage for, the charge level, the hit on every
/// monster they touch and the stop of their sequences when switched off early.
/// </summary>
public abstract class PetSkillBase : Component, IContactHandler
{
    /// <summary>The source x of a pet hit: far enough that a monster is never pushed back.</summary>
    public const float NoPushSource = 10000f;

    /// <summary>The battle's effect pools, shared by the pet skill objects.</summary>
    public static EffectManager? eManager;

    /// <summary>The battle pet this object hits for.</summary>
    public PetClass? pClass;

    /// <summary>The level of the charge the object carries.</summary>
    public int costLv;

    /// <summary>The object finished by itself.</summary>
    public bool properEnd;

    /// <inheritdoc />
    public void OnContactEnter(Collider2D other)
    {
        if (!other.GameObject.CompareTag("Monster") || !pClass.IsAlive())
        {
            return;
        }

        var monster = other.GetComponentInParent<MonsterInfo>();
        if (monster is null)
        {
            return;
        }

        FetchShared();
        eManager?.UsePetHitEffect(other.Transform.Position + new Vector3(0f, 0.7f, 0f), pClass!.petNum);
        monster.TakenDamage(pClass!.GetDamage(costLv), NoPushSource);
    }

    /// <inheritdoc />
    public void OnContactStay(Collider2D other)
    {
    }

    /// <inheritdoc />
    public void OnContactExit(Collider2D other)
    {
    }

    /// <summary>Ties the object to its pet.</summary>
    protected void BindPet(PetClass pc)
    {
        pClass = pc;
        FetchShared();
    }

    /// <summary>The sequence ended: the object goes back to its pool.</summary>
    protected void EndSkill()
    {
        properEnd = true;
        GameObject.SetActive(false);
    }

    /// <summary>What an early switch-off undoes besides stopping the sequences.</summary>
    protected abstract void OnSwitchedOffEarly();

    /// <inheritdoc />
    protected override void OnDisable()
    {
        if (!properEnd)
        {
            StopAllRoutines();
            OnSwitchedOffEarly();
        }
    }

    private void FetchShared()
    {
        if (!eManager.IsAlive())
        {
            eManager = World.Find("GameManager")?.GetComponent<EffectManager>();
        }
    }
}
