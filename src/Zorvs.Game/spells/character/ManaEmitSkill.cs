using Zorvs.Engine.Scene;
using System.Collections;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Routines;

namespace Zorvs;

/// <summary>
/// The mana blast: a circle around the object that grows to radius 20 and hits each monster it reaches with
/// a multiple of the most-cast spell's damage, the multiple growing with the stacks spent.
/// </summary>
public class ManaEmitSkill : ManaSkillBase, IContactHandler
{
    /// <summary>The battle's input on "GameManager", which knows the spell cast most.</summary>
    public static GameContoroller? gameContoroller;

    // Far from the field: the blast never pushes a monster back.
    private const float SourceX = 1000f;
    private const float RestRadius = 6f;

    private static readonly (float wait, float radius, int shake)[] growth =
    [
        (0.1f, 6f, 3),
        (0.1f, 8f, 2),
        (0.1f, 12f, 1),
        (0.1f, 20f, 1),
    ];

    /// <summary>The blast's trigger circle.</summary>
    public CircleCollider2D? myCol;

    /// <inheritdoc />
    public override void SkillBaseSet()
    {
        base.SkillBaseSet();
        myCol = GetComponent<CircleCollider2D>();
        if (!gameContoroller.IsAlive())
        {
            gameContoroller = World.Find("GameManager")?.GetComponent<GameContoroller>();
        }

        basePer = charSpellManager?.GetCharSkillBasePercent(nowCharNum, 1) ?? 0;
        plusPer = charSpellManager?.GetCharSkillPlusPercent(nowCharNum, 1) ?? 0;
        ResetCollider();
    }

    /// <summary>Spends the stacks on a blast; a cast the manager refuses plays nothing and the object goes back to its pool.</summary>
    public override void UseSkill()
    {
        if (!TrySpendStacks(1, out int a, "Mana blast refused"))
        {
            return;
        }

        bestSkillNum = gameContoroller.IsAlive() ? gameContoroller!.GetBestUseSkillNum() : 0;
        nowPercent = basePer + plusPer * a;
        StartRoutine(nameof(AttackRoutine));
    }

    /// <summary>The blast: the circle grows over 0.4 s, stays until 0.6 s, and the object ends at 1.2 s.</summary>
    public IEnumerator AttackRoutine()
    {
        skillOn = true;
        foreach (var (wait, radius, shake) in growth)
        {
            yield return new WaitSeconds(wait);
            if (myCol is not null)
            {
                myCol.Radius = radius;
                myCol.Enabled = true;
            }

            ShakeCamera(shake);
        }

        yield return new WaitSeconds(0.2f);
        ResetCollider();
        nowPercent = 0;
        yield return new WaitSeconds(0.6f);
        skillOn = false;
        GameObject.SetActive(false);
    }

    /// <summary>Each monster the circle reaches takes the blast's share of the spell damage.</summary>
    public void OnContactEnter(Collider2D other)
    {
        if (!other.GameObject.CompareTag("Monster") || nowPercent <= 0 || pInfo is null)
        {
            return;
        }

        other.GetComponentInParent<MonsterInfo>()?.TakenDamage(pInfo.GetSkillAmountDamage(bestSkillNum) * nowPercent, SourceX);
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
        if (!skillOn)
        {
            return;
        }

        ResetCollider();
        nowPercent = 0;
        skillOn = false;
    }

    private void ResetCollider()
    {
        if (myCol is null)
        {
            return;
        }

        myCol.Enabled = false;
        myCol.Radius = RestRadius;
    }
}
