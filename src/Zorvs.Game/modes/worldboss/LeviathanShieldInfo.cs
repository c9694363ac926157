using System.Collections;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The shield of the world boss's first mission: it breaks after a number of hits that grows with the boss's level,
/// losing its rim balls one by one and fading as it goes, so the player sees how far along the break is.
/// </summary>
public class LeviathanShieldInfo : LeviathanHitCountInfo
{
    /// <summary>Rim balls, children "Ball0" to "Ball7".</summary>
    public const int MiniBallCount = 8;

    /// <summary>Bursts of lost rim balls.</summary>
    public const int BurstCount = 6;

    /// <summary>Alpha the shield loses with each rim ball.</summary>
    public const float FadePerBall = 0.06f;

    /// <summary>Hits per lost rim ball.</summary>
    public int ballBrokenNeedsHit;

    /// <summary>The shield broke in the running mission.</summary>
    public bool broken;

    /// <summary>The rim balls.</summary>
    public GameObject?[] miniBalls = new GameObject?[MiniBallCount];

    /// <summary>Bursts of lost rim balls.</summary>
    public GameObject?[] brokenEffects = new GameObject?[BurstCount];

    /// <summary>The colour as created.</summary>
    public Rgba normalColor = Rgba.White;

    /// <summary>The colour now shown.</summary>
    public Rgba nowColor = Rgba.White;

    private SpriteRenderer? shieldSR;

    /// <inheritdoc />
    protected override float NumberHeight => 2.5f;

    /// <summary>Raises the shield whole at the boss's current level.</summary>
    public override void SetMonsterInfo(int g)
    {
        Arm(SpBossRules.ShieldHits(Boss?.GetpatternLv() ?? 0));
        broken = false;
        ShowColor(normalColor);
        foreach (var ball in miniBalls)
        {
            ball?.SetActive(true);
        }

        foreach (var burst in brokenEffects)
        {
            burst?.SetActive(false);
        }

        ballBrokenNeedsHit = maxNeedsHit / MiniBallCount;
    }

    /// <summary>One hit counts one: every few hits a rim ball is lost; the last needed hit ends the mission.</summary>
    public override void TakenDamage(BigLong d, float px)
    {
        if (isDead)
        {
            return;
        }

        RollAndShow(d);
        if (CountHit())
        {
            broken = true;
            Boss?.SetInformText("<b>" + ScriptLocalization.JormungandMissionSuccessMent + "</b>");
            Boss?.SkillEnd();
            return;
        }

        int r = maxNeedsHit % MiniBallCount;
        if (curNeedsHit > r && ballBrokenNeedsHit > 0 && (curNeedsHit - r) % ballBrokenNeedsHit == 0)
        {
            DestroyBall();
            ShowColor(nowColor with { A = nowColor.A - FadePerBall });
        }
        else
        {
            StartRoutine(nameof(HitEffect));
        }
    }

    /// <summary>Loses the rim ball matching the hits taken, from Ball7 down to Ball1; Ball0 stays to the break.</summary>
    public void DestroyBall()
    {
        int r = maxNeedsHit % MiniBallCount;
        if (curNeedsHit <= r || ballBrokenNeedsHit <= 0)
        {
            return;
        }

        int index = MiniBallCount - ((curNeedsHit - r) / ballBrokenNeedsHit);
        if (index is < 0 or >= MiniBallCount || miniBalls[index] is not { } ball)
        {
            return;
        }

        if (brokenEffects.FirstOrDefault(e => e is { ActiveSelf: false }) is { } burst)
        {
            burst.Transform.Position = ball.Transform.Position;
            burst.SetActive(true);
        }

        ball.SetActive(false);
    }

    /// <summary>A short flash of a hit that loses no rim ball.</summary>
    public IEnumerator HitEffect()
    {
        ShowColor(nowColor with { A = nowColor.A + 0.1f });
        yield return new WaitSeconds(0.12f);
        ShowColor(nowColor with { A = nowColor.A - 0.1f });
    }

    /// <summary>Ends the shield without a break.</summary>
    public void PowerInactiveScript()
    {
        isDead = true;
        StopAllRoutines();
        HideBar();
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        shieldSR = GetComponent<SpriteRenderer>();
        normalColor = nowColor = shieldSR?.Color ?? Rgba.White;
        for (int i = 0; i < MiniBallCount; i++)
        {
            miniBalls[i] = Transform.Find("Ball" + i)?.GameObject;
        }

        for (int i = 0; i < BurstCount; i++)
        {
            var burst = Instantiate("Prefabs/MonstersEffect/BrokenShieldBallEffect");
            burst.SetActive(false);
            brokenEffects[i] = burst;
        }
    }

    private void ShowColor(Rgba color)
    {
        nowColor = color;
        if (shieldSR is not null)
        {
            shieldSR.Color = color;
        }
    }
}
