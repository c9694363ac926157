using System.Collections;
using System.Numerics;
using Zorvs.Engine.Audio;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Spell 2: a blast at the tapped point that hits every monster inside its circle once, 0.32 s after the cast.</summary>
public class SkillExplosion : SkillBase, IContactHandler
{
    /// <summary>The spell's cast count, loaded from "ExplosionCnt" on first use.</summary>
    public static int skillCnt;

    /// <summary>The first hidden step is not yet earned.</summary>
    public static bool hidden = true;

    /// <summary>The blast's circle; on only during the strike.</summary>
    public CircleCollider2D? myCollider;

    /// <summary>The cast's point; monsters are pushed away from its x.</summary>
    public Vector3 targetPos;

    private const float StrikeDelay = 0.32f;

    /// <summary>The next created object reloads the count and the hidden flag from the keys.</summary>
    public static void SetSkillCntZero()
    {
        skillCnt = 0;
        hidden = true;
    }

    /// <inheritdoc />
    public override void InitFunction()
    {
        LoadCastCount(2, ref skillCnt, ref hidden);
        myCollider = GetComponent<CircleCollider2D>();
        myCollider?.Enabled = false;
        base.InitFunction();
    }

    /// <inheritdoc />
    public override void ValuesReset() => myCollider?.Enabled = false;

    /// <inheritdoc />
    public override void SetSkill(Vector3 tPos)
    {
        PlaceCast(tPos);
        StartRoutine(AttackFunc());
    }

    /// <summary>The strike: the circle is on for two physics steps, 0.32 s after the cast.</summary>
    public IEnumerator AttackFunc()
    {
        yield return new WaitSeconds(StrikeDelay);
        myCollider?.Enabled = true;
        GetComponent<AudioSource>()?.PlayFromStart();
        yield return WaitFixedStep.Instance;
        yield return WaitFixedStep.Instance;
        ShakeCamera(2);
        myCollider?.Enabled = false;
        yield return EndSkill();
    }

    /// <summary>Hits each monster inside the blast, pushed away from the cast's point.</summary>
    public void OnContactEnter(Collider2D other)
    {
        if (other.GameObject.CompareTag("Monster"))
        {
            HitMonster(other, 2, RaisedHitPos(other), targetPos.X);
        }
    }

    /// <summary>
    /// The start of a two-blast tier's cast: counted as this spell, the plus bomb hidden and the circle at
    /// <paramref name="firstRad"/> for the first blast.
    /// </summary>
    protected void PlaceTwoBlastCast(Vector3 tPos, GameObject? plusBomb, float firstRad)
    {
        SkipHiddenStep(2, ref skillCnt, ref hidden);
        PlaceCast(tPos);
        if (plusBomb.IsAlive() && plusBomb.ActiveSelf)
        {
            plusBomb.SetActive(false);
        }

        myCollider?.Radius = firstRad;
    }

    private void PlaceCast(Vector3 tPos)
    {
        CountCast(2, ref skillCnt, ref hidden);
        targetPos = tPos;
        Transform.Position = tPos;

        // A switch-off in the middle of an earlier end sequence must still restore the looks.
        properEnd = false;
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
