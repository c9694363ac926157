using System.Collections;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The base of every monster behaviour: the four state flags and the animator triggers. Dungeon behaviours
/// derive from it directly; the rest through <see cref="OtherNormalMonsterAction"/>.
/// </summary>
public class OtherBaseMonsterAction : Component
{
    /// <summary>Dead: every trigger and pattern stops.</summary>
    public bool death;

    /// <summary>A walking pattern runs; hits then play no hurt animation.</summary>
    public bool moving;

    /// <summary>Casting (set by derived behaviours): no hurt, idle or walk animation and no knock-back.</summary>
    public bool spelling;

    /// <summary>A knock-back runs.</summary>
    public bool pushed;

    /// <summary>The monster's animator.</summary>
    public Animator? anim;

    /// <summary>The knock-back in direction <paramref name="d"/> (+1 or −1) with power <paramref name="pPower"/>.</summary>
    public virtual void Push(int d, float pPower)
    {
    }

    /// <summary>Readies the behaviour for a new wave; called by the record's <see cref="MonsterInfo.SetMonsterInfo"/>.</summary>
    public virtual void SetInit()
    {
    }

    /// <summary>Chooses and starts the next pattern.</summary>
    protected virtual void SelectPattern()
    {
    }

    /// <summary>Trigger "idle", unless dead or casting.</summary>
    public void Idle() => Cue("idle", !death && !spelling);

    /// <summary>Trigger "run", unless dead or casting.</summary>
    public void Walk() => Cue("run", !death && !spelling);

    /// <summary>Trigger "attack1", unless dead.</summary>
    public void Attack1() => Cue("attack1", !death);

    /// <summary>Trigger "attack2", unless dead.</summary>
    public void Attack2() => Cue("attack2", !death);

    /// <summary>Trigger "callMonster", unless dead.</summary>
    public void CallMonster() => Cue("callMonster", !death);

    /// <summary>Trigger "hurt1", unless dead or casting.</summary>
    public void Damage() => Cue("hurt1", !death && !spelling);

    /// <summary>Marks the monster dead, stops its patterns unless a knock-back runs, and plays "dead" one frame later.</summary>
    public void Death()
    {
        death = true;
        if (!pushed)
        {
            StopAllRoutines();
        }

        StartRoutine(DeathRoutine());
    }

    /// <summary>Clears <see cref="death"/> and plays <see cref="Idle"/>.</summary>
    public void Revive()
    {
        death = false;
        Idle();
    }

    /// <inheritdoc />
    protected override void Awake() => anim = GetComponent<Animator>();

    /// <summary>One frame later clears "hurt1" and sets "dead".</summary>
    protected IEnumerator DeathRoutine()
    {
        yield return null;
        anim?.ResetTrigger("hurt1");
        anim?.SetTrigger("dead");
    }

    private void Cue(string trigger, bool allowed)
    {
        if (allowed)
        {
            anim?.SetTrigger(trigger);
        }
    }
}
