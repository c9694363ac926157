using System.Collections;
using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Routines;

namespace Zorvs;

/// <summary>Spell 1: a jet of fire from the caster's point toward the tapped point that grows in seven steps and hits each monster it reaches once.</summary>
public class SkillFireBreath : SkillBase, IContactHandler
{
    /// <summary>The spell's cast count, loaded from "FireBreathCnt" on first use.</summary>
    public static int skillCnt;

    /// <summary>The first hidden step is not yet earned.</summary>
    public static bool hidden = true;

    public BoxCollider2D? myCollider;

    /// <summary>The box's width (x) and base length (y); a template value, (1.6, 2) when left zero.</summary>
    public Vector2 attackBoxSize;

    /// <summary>The box's current size in the object's own axes.</summary>
    public Vector2 tempSize;

    /// <summary>The box's current offset in the object's own axes.</summary>
    public Vector2 tempOffset;

    private const float Degrees = 180f / 3.141592f;
    private const float WaveDelay = 0.6f;

    // The growth: box length, offset along the jet and how long each step holds. The near end stays one unit
    // behind the caster while the far end reaches 15 units ahead.
    private static readonly (float length, float offset, float hold)[] stretchSteps =
    [
        (4f, 1f, 0.09f),
        (6f, 2f, 0.08f),
        (8f, 3f, 0.08f),
        (10f, 4f, 0.08f),
        (12f, 5f, 0.08f),
        (14f, 6f, 0.06f),
        (16f, 7f, 0.04f),
    ];

    /// <summary>The next created object reloads the count and the hidden flag from the keys.</summary>
    public static void SetSkillCntZero()
    {
        skillCnt = 0;
        hidden = true;
    }

    /// <inheritdoc />
    public override void InitFunction() => InitJet(new Vector2(1.6f, 2f));

    /// <inheritdoc />
    public override void ValuesReset()
    {
        tempOffset = Vector2.Zero;
        tempSize = attackBoxSize;
        ApplyBox();
        SetColliderOn(false);
    }

    /// <inheritdoc />
    public override void SetSkill(Vector3 targetPos) => CastJet(targetPos);

    /// <inheritdoc />
    public override void HiddenUpSet()
    {
        int tier = pInfo?.GetSkillIsHidden(1) ?? 1;
        float w = tier switch
        {
            1 => 2f,
            3 when pInfo!.GetSkillCharLv(1, 2) >= 1 => 13f,
            _ => 2.3f,
        };
        attackBoxSize = new Vector2(w, 2f);
        ValuesReset();
    }

    /// <summary>The growth: the collider switches on at 0.05 s, then the box lengthens in seven steps and the end sequence follows.</summary>
    public virtual IEnumerator StretchFunc()
    {
        yield return new WaitSeconds(0.05f);
        SetColliderOn(true);
        yield return new WaitSeconds(0.05f);
        foreach (var (length, offset, hold) in stretchSteps)
        {
            // Resizing keeps the contacts, so a monster that stays covered is not hit again.
            tempSize.Y = length;
            tempOffset.Y = offset;
            ApplyBox();
            yield return new WaitSeconds(hold);
        }

        SetColliderOn(false);
        tempOffset = Vector2.Zero;
        tempSize = attackBoxSize;
        ApplyBox();
        yield return EndSkill();
    }

    /// <summary>The upper tiers' set-up: the wider 2.3 by 2 jet unless the template gave a size, and the hidden step skipped.</summary>
    protected void InitUpperTier()
    {
        SkipHiddenStep(1, ref skillCnt, ref hidden);
        InitJet(new Vector2(2.3f, 2f));
    }

    /// <summary>The upper tiers' cast: the plain jet, then by a <paramref name="perMille"/> chance <paramref name="wave"/>.</summary>
    protected void CastWithWave(Vector3 targetPos, int perMille, Func<IEnumerator> wave)
    {
        SkipHiddenStep(1, ref skillCnt, ref hidden);
        CastJet(targetPos);
        if (GradeDraw.PerMille(Random, perMille))
        {
            StartRoutine(wave());
        }
    }

    /// <summary>A fire wave by <paramref name="use"/>, 0.6 s after the cast.</summary>
    protected IEnumerator WaveAfterDelay(Action<EffectManager> use)
    {
        yield return new WaitSeconds(WaveDelay);
        FetchShared();
        if (eManager is not null)
        {
            use(eManager);
        }
    }

    private void InitJet(Vector2 defaultBox)
    {
        if (attackBoxSize.LengthSquared() < 1e-10f)
        {
            attackBoxSize = defaultBox;
        }

        myCollider = GetComponent<BoxCollider2D>();
        SetColliderOn(false);
        base.InitFunction();
        LoadCastCount(1, ref skillCnt, ref hidden);
    }

    private void CastJet(Vector3 targetPos)
    {
        CountCast(1, ref skillCnt, ref hidden);
        Transform.Position = startPos;

        // The object's up axis points from the caster to the target.
        float a = MathF.Atan2(startPos.Y - targetPos.Y, startPos.X - targetPos.X) * Degrees;
        Transform.Rotation = a + 90f;
        StartRoutine(nameof(StretchFunc));
    }

    /// <summary>Hits each monster the jet reaches, pushed away from the caster.</summary>
    public void OnContactEnter(Collider2D other)
    {
        if (!other.GameObject.CompareTag("Monster"))
        {
            return;
        }

        ShakeCamera(0);
        HitMonster(other, 1, RaisedHitPos(other), startPos.X);
    }

    /// <inheritdoc />
    public void OnContactStay(Collider2D other)
    {
    }

    /// <inheritdoc />
    public void OnContactExit(Collider2D other)
    {
    }

    protected void ApplyBox()
    {
        if (myCollider is not null)
        {
            myCollider.Size = tempSize;
            myCollider.Offset = tempOffset;
        }
    }

    protected void SetColliderOn(bool on)
    {
        if (myCollider is not null)
        {
            myCollider.Enabled = on;
        }
    }
}
