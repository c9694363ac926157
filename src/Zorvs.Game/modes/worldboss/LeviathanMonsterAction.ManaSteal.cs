using System.Collections;
using System.Numerics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

// The mana-steal mission: burn balls appear one a second and each fires a steal ball at the player, which the guard
// must block. A ball the pools cannot supply counts as guarded, and a time limit closes a mission nothing moves in.
public partial class LeviathanMonsterAction
{
    /// <summary>Balls in each pool of the mission.</summary>
    public const int ManaPoolSize = 10;

    /// <summary>Seconds after which a mission that is neither met nor failed closes; far beyond a normal one.</summary>
    public const float ManaStealTimeout = 30f;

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
        float waited = 0f;
        while (nowPattern != Pattern.None && manaBurnDefence && manaStealNum >= 1 && waited < ManaStealTimeout)
        {
            yield return new WaitSeconds(Tick);
            waited += Tick;
            SetInformText(ManaText());
        }

        if (manaStealNum < 1)
        {
            MissionMet();
        }

        missionFailed = !manaBurnDefence && manaStealNum >= 1;
        CloseMission(ClearManaBalls);
        SkillEnd();
    }

    /// <summary>One burn ball a second; a ball the pool cannot show counts as guarded.</summary>
    public IEnumerator CreateManaBurnBall()
    {
        int toMake = manaStealNum;
        for (int i = 0; i < toMake; i++)
        {
            var ball = skill4Balls.FirstOrDefault(b => b is { ActiveSelf: false });
            if (ball is null)
            {
                manaStealNum -= 1;
            }
            else
            {
                ball.Transform.Position = new Vector3(Random.Range(-5.5f, 5.5f), Random.Range(1f, 8.4f), 0f);
                ball.SetActive(true);
                ball.GetComponent<LeviathanSkillBallInfo4>()?.SetBall();
            }

            yield return new WaitSeconds(1f);
        }
    }

    /// <summary>A burn ball fires its steal ball from <paramref name="pos"/>; with every steal ball in flight the launch counts as guarded.</summary>
    public void SetBasicManaStealBall(Vector3 pos)
    {
        var steal = manaSteals.FirstOrDefault(b => b is not null && !b.GameObject.ActiveSelf);
        if (steal is null)
        {
            manaStealNum -= 1;
            return;
        }

        steal.Transform.Position = pos;
        steal.GameObject.SetActive(true);
        steal.SetBall(0, 0.1f, 1.6f + (0.04f * (patternLv - 9)));
    }

    /// <summary>A steal ball was blocked by the guard.</summary>
    public void SuccessGuardManaSteal()
    {
        if (!manaBurnDefence)
        {
            World.Log.Error("??");
            return;
        }

        manaStealNum -= 1;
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
