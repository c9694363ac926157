using System.Collections;
using Zorvs.Engine.Audio;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Routines;

namespace Zorvs;

/// <summary>Pet 2's strike above the target: after 0.62 s its box is live for 0.1 s.</summary>
public class Pet2Skill : PetSkillBase
{
    public BoxCollider2D? myCollider;

    /// <summary>The strike's sound.</summary>
    public AudioSource? thisAS;

    /// <summary>Sets the object up for battle pet <paramref name="pc"/>.</summary>
    public void InitFunction(PetClass pc)
    {
        BindPet(pc);
        thisAS = GetComponent<AudioSource>();
        myCollider = GetComponent<BoxCollider2D>();
        SetTrigger(false);
    }

    /// <summary>Strikes where the object stands with a charge of level <paramref name="cLv"/>.</summary>
    public void SetSkill(int cLv)
    {
        costLv = cLv;
        properEnd = false;
        StartRoutine(nameof(AttackFunc));
    }

    /// <summary>0.62 s, the sound and the trigger for 0.1 s, then 0.8 s of the look.</summary>
    public IEnumerator AttackFunc()
    {
        yield return new WaitSeconds(0.62f);
        thisAS?.Play();
        SetTrigger(true);
        yield return new WaitSeconds(0.1f);
        SetTrigger(false);
        yield return new WaitSeconds(0.8f);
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
