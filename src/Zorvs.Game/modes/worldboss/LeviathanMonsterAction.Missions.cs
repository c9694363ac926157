using System.Collections;
using Zorvs.Engine.Routines;

namespace Zorvs;

// The mission frame every pattern shares: casting off, the boss out of reach, a 0.1 s tick with its countdown
// and out-of-casts test, and the closing that reports a failure to the battle controller.
public partial class LeviathanMonsterAction
{
    private const float Tick = 0.1f;
    private const string InformPanelPath = "Canvas/NormalPanel/InfromSpBossMent";
    private int noCastTicks;
    private bool missionFailed;

    /// <summary>Waits this many 0.1 s ticks at most for the previous ball performance to end.</summary>
    public const int MaxBallWaits = 51;

    /// <summary>
    /// The pattern's ball performs at the boss; then casting goes off, the field is cleared and the boss is out of
    /// the fight for the mission's set-up.
    /// </summary>
    protected IEnumerator OpenMission(Pattern pattern)
    {
        for (int i = 0; i < MaxBallWaits && ballManager is { skilling: true }; i++)
        {
            yield return new WaitSeconds(Tick);
        }

        GetComponent<Engine.Rendering.Animator>()?.SetTrigger("skill1");
        if (ballManager is not null)
        {
            ballManager.setBallNum = (int)pattern;
            yield return ballManager.StartRoutine(nameof(LeviathanBallManager.SetSkillBall));
        }

        SetCasting(false);
        yield return new WaitSeconds(Tick);
        FetchManagers(out _, out var player);
        PlayerSpellWipe.Run(World, player);

        // The shield and the mana steal keep the boss in the fight through their set-up wait.
        if (pattern is not (Pattern.Spell0 or Pattern.Spell4))
        {
            BossOutOfReach(true);
        }

        noCastTicks = 0;
        missionFailed = false;
        PanelTrigger(InformPanelPath, "On");
    }

    /// <summary>Ticks until the mission is met, failed or ended; <paramref name="goal"/> is what is still to break, none for the shield.</summary>
    protected IEnumerator MissionLoop(Func<int>? goal, Func<string> text)
    {
        while (nowPattern != Pattern.None)
        {
            yield return new WaitSeconds(Tick);
            if (TickMission(goal, text))
            {
                yield break;
            }
        }
    }

    /// <summary>Closes a mission: a failure costs a life, a success makes the boss flinch; the boss comes back.</summary>
    protected void CloseMission(Action failCleanUp)
    {
        PanelTrigger(InformPanelPath, "Off");
        skillInformObj?.SetActive(false);
        SetCasting(true);
        if (missionFailed)
        {
            failCleanUp();
            spGameController?.BossAttackSuccess();
            SkillEnd();
        }
        else
        {
            GetComponent<Engine.Rendering.Animator>()?.SetTrigger("hurt1");
        }

        BossOutOfReach(false);
    }

    private bool TickMission(Func<int>? goal, Func<string> text)
    {
        timer -= Tick;
        if (timer < 0.01f)
        {
            timer = 0f;
            SetInformText(text());
            missionFailed = true;
            return true;
        }

        if (goal is not null && goal() < 1)
        {
            MissionMet();
            return true;
        }

        SetInformText(text());
        if (skillCntNum <= 0 && !SomethingInFlight() && ++noCastTicks >= 3)
        {
            timer = 0f;
            missionFailed = true;
            return true;
        }

        return false;
    }

    private void MissionMet()
    {
        defenceNum += 1;
        SetInformText("<b>" + ScriptLocalization.JormungandMissionSuccessMent + "</b>");
        SkillEnd();
    }

    private bool SomethingInFlight()
    {
        FetchManagers(out var effects, out var player);
        return (effects?.activeSkillNum ?? 0) > 0 || effects?.CheckActiveOverSkill() == true || player?.CheckActivePetSkill() == true;
    }

    private void StartCastCount(int casts)
    {
        skillCntNum = casts;
        skillInformObj?.SetActive(true);
        ShowCastCount();
    }

    private void SetCasting(bool on)
    {
        if (spGameController is not null)
        {
            spGameController.useMagicPossible = on;
        }
    }

    // Out of the fight the boss is dead to the spells, no live monster and without its collider.
    private void BossOutOfReach(bool away)
    {
        unlimitMonInfo?.FakeDeath(away);
        spBossManager?.FakeSetMonAlive(!away);
        if (GetComponent<Engine.Physics.CircleCollider2D>() is { } col)
        {
            col.Enabled = !away;
        }
    }

    private void FetchManagers(out EffectManager? effects, out PlayerInfo? player)
    {
        effects = World.Find(InGameSceneBuilder.ManagersName)?.GetComponent<EffectManager>();
        player = World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<PlayerInfo>();
    }

    private void PanelTrigger(string path, string trigger) => World.Find(path)?.GetComponent<Engine.Rendering.Animator>()?.SetTrigger(trigger);

    private static string Sec(float t) => t.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture);

    private static string Num(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
