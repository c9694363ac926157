using System.Collections;
using System.Numerics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

// The mana-steal mission: burn balls appear one a second and each fires a steal ball at the player, which the guard
// must block. A ball the pools cannot supply is skipped and still owed, so a mission in which nothing has been
// launched or guarded for a while closes, neither met nor failed: the run must not wait on it for ever.
public partial class LeviathanMonsterAction
{
    /// <summary>Balls in each pool of the mission.</summary>
    public const int ManaPoolSize = 10;

    /// <summary>Seconds without a launch or a guard after which the mission closes; far beyond a steal ball's flight.</summary>
    public const float ManaStealTimeout = 10f;

    // Launches and guards of the running mission, so its loop sees that something still happens.
    private int manaStealMoves;

    /// <summary>Mana-steal balls still to be guarded.</summary>
    public int manaStealNum;

    /// <summary>No steal ball has reached the player in this mission.</summary>
    public bool manaBurnDefence;

    /// <summary>The burn balls that fire the steal balls.</summary>
    public GameObject?[] skill4Balls = new GameObject?[ManaPoolSize];

    /// <summary>The steal balls.</summary>
    public JormungandManaStealBall?[] manaSteals = new JormungandManaStealBall?[ManaPoolSize];

    /// <summary>Guard every steal ball; casting stays off.</summary>
    public IEnumerator ManaStealPattern()
    {
        yield return OpenMission(Pattern.Spell4);
        GetCharSpells()?.ResetGuardInfo();
        manaStealNum = SpBossRules.ManaStealNum(patternLv);
        SetInformText(ManaText());
        yield return new WaitSeconds(0.5f);
        SetCasting(false);
        BossOutOfReach(true);
        StartRoutine(nameof(CreateManaBurnBall));
        manaBurnDefence = true;
        float idle = 0f;
        int moves = manaStealMoves;
        while (nowPattern != Pattern.None && manaBurnDefence && manaStealNum >= 1 && idle < ManaStealTimeout)
        {
            yield return new WaitSeconds(Tick);
            idle = moves == manaStealMoves ? idle + Tick : 0f;
            moves = manaStealMoves;
            SetInformText(ManaText());
        }

        bool met = manaStealNum < 1;
        if (met)
        {
            MissionMet();
        }

        missionFailed = !met && !manaBurnDefence;
        if (!met && !missionFailed)
        {
            // Closed with balls still owed that nothing will bring: what is still out is called off, no life is lost.
            ClearManaBalls();
        }

        CloseMission(ClearManaBalls);
        SkillEnd();
    }

    /// <summary>One burn ball a second; when the pool has none hidden, that ball is skipped.</summary>
    public IEnumerator CreateManaBurnBall()
    {
        int toMake = manaStealNum;
        for (int i = 0; i < toMake; i++)
        {
            if (skill4Balls.FirstOrDefault(b => b is { ActiveSelf: false }) is { } ball)
            {
                ball.Transform.Position = new Vector3(Random.Range(-5.5f, 5.5f), Random.Range(1f, 8.4f), 0f);
                ball.SetActive(true);
                ball.GetComponent<LeviathanSkillBallInfo4>()?.SetBall();
            }

            yield return new WaitSeconds(1f);
        }
    }

    /// <summary>A burn ball fires its steal ball from <paramref name="pos"/>; with every steal ball in flight nothing is launched.</summary>
    public void SetBasicManaStealBall(Vector3 pos)
    {
        var steal = manaSteals.FirstOrDefault(b => b is not null && !b.GameObject.ActiveSelf);
        if (steal is null)
        {
            return;
        }

        steal.Transform.Position = pos;
        steal.GameObject.SetActive(true);
        steal.SetBall(0, 0.1f, 1.6f + (0.04f * (patternLv - 9)));
        manaStealMoves += 1;
    }

    /// <summary>A steal ball was blocked by the guard.</summary>
    public void SuccessGuardManaSteal()
    {
        if (!manaBurnDefence)
        {
            World.Log.Error("?? (a guarded mana steal without the guard up)");
            return;
        }

        manaStealNum -= 1;
        manaStealMoves += 1;
    }

    /// <summary>A steal ball reached the player: the mission fails.</summary>
    public void BeAttackedManaBurnAndFail() => manaBurnDefence = false;

    private void ClearManaBalls()
    {
        StopRoutine(nameof(CreateManaBurnBall));
        for (int i = 0; i < ManaPoolSize; i++)
        {
            if (skill4Balls[i] is { ActiveSelf: true } burn)
            {
                Burst(brokenSkill4BallEffects, burn.Transform.Position);
                burn.SetActive(false);
            }

            if (manaSteals[i] is { } steal && steal.GameObject.ActiveSelf)
            {
                steal.DisableManaStealBall();
            }
        }

        manaStealNum = 0;
    }

    private CharSpellManager? GetCharSpells() => World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<CharSpellManager>();

    private string ManaText() => ScriptLocalization.JormungandManaBurnMent.Fill("{num}", Num(manaStealNum));
}
