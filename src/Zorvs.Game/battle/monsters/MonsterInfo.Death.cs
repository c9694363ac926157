using System.Collections;
using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Routines;

namespace Zorvs;

// Death and its payouts. The wave is counted first, so the last death of a wave starts the stage change before
// the rewards are paid; they are paid at the same stage level all the same, since the level changes only when
// the next wave is built.
public partial class MonsterInfo
{
    private const int MagicianGrade = 2;
    private const int MagicianMission = 2;
    private const int OrdinaryMission = 3;
    private const int MainStage = 0;
    private const int ArenaRun = 1;
    private const int KillArenaClass = 3;
    private const float VanishDelay = 1.24f;
    private const float VanishEnd = 0.15f;

    /// <summary>The arena's kill without a hit (arena class 3 only).</summary>
    public void DeadMonster()
    {
        if (isDead || tData is not { indunType: ArenaRun, arenaType: KillArenaClass })
        {
            return;
        }

        CountDeath();
        int mission = grade == MagicianGrade ? MagicianMission : OrdinaryMission;
        if (grade == MagicianGrade)
        {
            for (int i = 0; i < 3; i++)
            {
                em?.CreateGoldBall(tempThisPos, haveGolds * 2);
            }
        }
        else
        {
            em?.CreateGoldBall(tempThisPos, haveGolds);
        }

        overManager?.CountMissionPoint(mission, 1);
        GainExp();
        GemBallRoll();
        EndBody();
    }

    /// <summary>The vanishing sequence: effect after 1.24 s, object off 0.15 s later.</summary>
    protected IEnumerator DisableRoutine()
    {
        disableIng = true;
        yield return new WaitSeconds(VanishDelay);
        em?.CreateDisableMonsterEffect(Transform.Position + new Vector3(0f, 0.5f * thisScaleY, 0f));
        yield return new WaitSeconds(VanishEnd);
        disableIng = false;
        GameObject.SetActive(false);
    }

    private void Die()
    {
        CountDeath();
        int mission;
        if (grade == MagicianGrade)
        {
            Log.Error("A magician died through the ordinary record.");
            bmbManager?.SetBossManaBall(tempThisPos, 1);
            mission = MagicianMission;
        }
        else
        {
            GemStoneRoll();
            mission = OrdinaryMission;
        }

        overManager?.CountMissionPoint(mission, 1);
        em?.CreateGoldBall(tempThisPos, haveGolds);
        if (Random.Range(0, 100) <= 9)
        {
            em?.CreateGoldBall(tempThisPos, haveGolds);
        }

        ManaBallRoll();
        GainExp();
        GemBallRoll();
        if (tData is { indunType: MainStage })
        {
            AltarMaterialRoll();
        }

        EndBody();
    }

    // Steps shared by a death by hit and the arena kill, up to the drop position.
    private void CountDeath()
    {
        mManager?.DeadMonster(monNum);
        mManager?.CountMonster();
        MarkDead();
    }

    /// <summary>A summoned monster stands again at full bar: the bar options, alive, its body on and its behaviour readied.</summary>
    protected void StandUp()
    {
        if (curHealthBarTf is not null)
        {
            curHealthBarTf.LocalScale = Vector3.One;
        }

        SetHealthBarBaseOption();
        SetHealthBarExOrderOption();
        isDead = false;
        SetBodyOn(true);
        GetComponent<OtherBaseMonsterAction>()?.SetInit();
    }

    /// <summary>A boss's death is counted: its slot marked dead, the run's kills and the kill achievements.</summary>
    protected void CountBossKill()
    {
        mManager?.DeadMonster(monNum);
        isDead = true;
        tData?.CountKilledMonster();
        achievementManager?.CountArchivement(AchievementManager.ArchiveType.KilledMonster, 1);
        achievementManager?.CountArchivement(AchievementManager.ArchiveType.KilledBoss, 1);
    }

    /// <summary>A death's marks after the registry's: health zero, the kill counted, the behaviour's death, the drop position.</summary>
    protected void MarkDead()
    {
        curHealth = BigLong.zero;
        tData?.CountKilledMonster();
        achievementManager?.CountArchivement(AchievementManager.ArchiveType.KilledMonster, 1);
        isDead = true;
        action?.Death();
        tempThisPos = Transform.Position + new Vector3(0f, thisScaleY, 0f);
    }

    /// <summary>A draw below the player's chance sends a mana ball worth the stage level.</summary>
    protected void ManaBallRoll()
    {
        if (Random.Range(0, 100) < mPer)
        {
            em?.CreateManaBall(tempThisPos, (int)Math.Min(level, int.MaxValue));
        }
    }

    /// <summary>Pays the monster's experience to the player.</summary>
    protected void GainExp() => pInfo?.GetExp(haveExp);

    // The body stops taking contacts, the bar goes, and the monster fades away.
    private void EndBody()
    {
        StopBody();
        FadeAway();
    }

    /// <summary>The body stops simulating and its circle stops taking contacts.</summary>
    protected void StopBody() => SetBodyOn(false);

    /// <summary>Switches the body's simulation and its circle's contacts on or off together.</summary>
    protected void SetBodyOn(bool on)
    {
        var body = GetComponent<Rigidbody2D>();
        if (body is not null)
        {
            body.Simulated = on;
        }

        var circle = GetComponent<CircleCollider2D>();
        if (circle is not null)
        {
            circle.Enabled = on;
        }
    }

    /// <summary>Hides a shown bar and begins the vanishing sequence.</summary>
    protected void FadeAway()
    {
        HideBar();
        StartRoutine(DisableRoutine());
    }
}
