using System.Collections;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Routines;

namespace Zorvs;

/// <summary>Pet 0's burst on the target: its circle is live for a short window and hits every monster inside.</summary>
public class Pet0Skill : PetSkillBase
{
    public CircleCollider2D? myCollider;

    /// <summary>Sets the object up for battle pet <paramref name="pc"/>.</summary>
    public void InitFunction(PetClass pc)
    {
        BindPet(pc);
        myCollider = GetComponent<CircleCollider2D>();
        SetTrigger(false);
    }

    /// <summary>Bursts where the object stands with a charge of level <paramref name="cLv"/>.</summary>
    public void SetSkill(int cLv)
    {
        costLv = cLv;
        properEnd = false;
        StartRoutine(nameof(AttackFunc));
    }

    /// <summary>0.15 s, the trigger for one physics step and 0.08 s, then 0.7 s of the look.</summary>
    public IEnumerator AttackFunc()
    {
        yield return new WaitSeconds(0.15f);
        SetTrigger(true);
        yield return WaitFixedStep.Instance;
        yield return new WaitSeconds(0.08f);
        SetTrigger(false);
        yield return new WaitSeconds(0.7f);
        EndSkill();
    }

    /// <inheritdoc />
    protected override void OnSwitchedOffEarly() => SetTrigger(false);

    private void SetTrigger(bool on)
    {
        if (myCollider is not null)
        {
            myCollider.Enabled = on;
        }
    }
}
