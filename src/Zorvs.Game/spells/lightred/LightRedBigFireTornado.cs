using System.Collections;
using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// A field-wide fire tornado at the centre of the field that strikes everything inside twice, 1.1 s apart;
/// a complete spell object that no pool loads.
/// </summary>
public class LightRedBigFireTornado : SkillBase, IContactHandler
{
    /// <summary>The particles of the child "MainEffect".</summary>
    public ParticleEffect? mainPS;

    public BoxCollider2D? myCollider;

    /// <inheritdoc />
    public override void InitFunction()
    {
        mainPS = Transform.Find("MainEffect")?.GameObject.GetComponent<ParticleEffect>();
        myCollider = GetComponent<BoxCollider2D>();
        base.InitFunction();
    }

    /// <summary>Strikes at the field's centre wherever <paramref name="targetPos"/> lies.</summary>
    public override void SetSkill(Vector3 targetPos)
    {
        TakeActiveShare();
        properEnd = false;
        Transform.Position = Vector3.Zero;
        StartRoutine(nameof(AttackFunc));
    }

    /// <summary>First strike at 1.1 s, second at 2.2 s, then the end.</summary>
    public IEnumerator AttackFunc()
    {
        yield return new WaitSeconds(1.1f);
        ShakeCamera(3);
        SetColliderOn(true);
        yield return new WaitSeconds(1.1f);
        ShakeCamera(3);

        // Off and on again: every monster inside is touched a second time.
        SetColliderOn(false);
        SetColliderOn(true);
        yield return new WaitSeconds(0.2f);
        SetColliderOn(false);
        StopMainEffect();
        yield return EndSkill();
    }

    /// <summary>Hits each monster touched with three times the fire tornado's damage.</summary>
    public void OnContactEnter(Collider2D other)
    {
        var monster = other.GameObject.CompareTag("Monster") ? other.GetComponentInParent<MonsterInfo>() : null;
        if (monster is null)
        {
            return;
        }

        FetchShared();
        eManager?.UseHitEffect(RaisedHitPos(other), 5);
        if (pInfo is not null)
        {
            monster.TakenDamage(pInfo.GetSkillAmountDamage(5) * 3, startPos.X);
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
    protected override void OnDisable()
    {
        base.OnDisable();
        SetColliderOn(false);
    }

    private void SetColliderOn(bool on)
    {
        if (myCollider is not null)
        {
            myCollider.Enabled = on;
        }
    }

    private void StopMainEffect()
    {
        foreach (var particles in mainPS?.GameObject.GetComponentsInChildren<ParticleEffect>() ?? [])
        {
            particles.Stop();
        }
    }
}
