using System.Collections;
using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// A guard raised in front of the magician, which stops mana-steal balls. The first ball one press catches is
/// judged by the manager (a stack, perhaps a perfect guard); later balls of the press only show the block.
/// </summary>
public class ManaGuard : Component
{
    /// <summary>The character rules on "DDGM", shared by every guard.</summary>
    public static CharSpellManager? charSpellManager;

    /// <summary>The battle screen's buttons on "GameManager".</summary>
    public static CharSpellInGame? charSpellInGame;

    /// <summary>The effect pools on "GameManager".</summary>
    public static EffectManager? effectManager;

    /// <summary>The over-level missions on "DDGM".</summary>
    public static OverLevelManager? overLevelManager;

    /// <summary>The achievements on "DDGM".</summary>
    public static AchievementManager? achievementManager;

    /// <summary>The titles on "DDGM".</summary>
    public static TitleManager? titleManager;

    /// <summary>The layered-store counter of perfect guards.</summary>
    public const string PerfectGuardCntKey = "PerfectGuardCnt";

    private const float FirstRadius = 2.5f;
    private const float MainRadius = 2.4f;
    private const float FirstPhase = 0.3f;
    private const float EndEffectLead = 0.6f;
    private const int NormalGuardMission = 15;
    private const int PerfectGuardMission = 16;
    private const int PerfectGuardTitle = 27;

    /// <summary>The blocking circle; enabled only while the guard is up.</summary>
    public CircleCollider2D? myCol;

    /// <summary>The child "GuardIngEffect", shown while the guard is up.</summary>
    public GameObject? guardingEffect;

    /// <summary>The child "GuardEndEffect", shown while the guard ends.</summary>
    public GameObject? guardEndEffect;

    /// <summary>The length of the main phase: the manager's guard duration less 0.6 s.</summary>
    public float guardingEffectSec;

    /// <summary>This guard's number (0 to 2) in the battle screen's list.</summary>
    public int nowGuardEffectNum;

    /// <summary>This press has not yet judged its first ball.</summary>
    public bool haveStack;

    /// <summary>The guard is up.</summary>
    public bool guardOn;

    /// <summary>Forgets the shared managers; for tests.</summary>
    internal static void ResetStatics()
    {
        charSpellManager = null;
        charSpellInGame = null;
        effectManager = null;
        overLevelManager = null;
        achievementManager = null;
        titleManager = null;
    }

    /// <summary>Raises this guard as guard number <paramref name="n"/>; the battle screen switches the object on first.</summary>
    public void SetGuard(int n)
    {
        SetGuardEffectCount();
        nowGuardEffectNum = n;
        haveStack = true;
        guardOn = true;
        StartRoutine(nameof(GuardEffectRoutine));
    }

    /// <summary>Switches the blocking circle off; the guard stays up.</summary>
    public void SetGuardColliderOff()
    {
        if (myCol is not null)
        {
            myCol.Enabled = false;
        }
    }

    /// <summary>Takes the main phase's length from the manager's guard duration.</summary>
    public void SetGuardEffectCount()
    {
        FetchShared();
        guardingEffectSec = (charSpellManager?.GetGuardAmountDuration() ?? 0f) - EndEffectLead;
    }

    /// <summary>
    /// A ball touched this guard at <paramref name="pos"/>: shows the block and feeds the counters. Whether an
    /// effect was shown; the callers ignore it.
    /// </summary>
    public bool ActiveGuardEffect(Vector3 pos)
    {
        FetchShared();
        if (!haveStack)
        {
            if (charSpellManager?.PossibleManaGuard() != true)
            {
                return false;
            }

            effectManager?.UseNormalGuardEffect(pos);
            return true;
        }

        switch (charSpellManager?.BeAttackedGuardChecker())
        {
            case 2:
                haveStack = false;
                effectManager?.UseNormalGuardEffect(pos);
                overLevelManager?.CountMissionPoint(NormalGuardMission, 1);
                return true;
            case 1:
                haveStack = false;
                effectManager?.UsePerfectGuardEffect(pos);
                CountPerfectGuard();
                titleManager?.ChangeCheckTitle(PerfectGuardTitle, 1);
                achievementManager?.CountArchivement(AchievementManager.ArchiveType.PerfectMagicGuard, 1);
                overLevelManager?.CountMissionPoint(PerfectGuardMission, 1);
                return true;
            default:
                return false;
        }
    }

    /// <summary>The guard's life: wide for 0.3 s, then the main phase, then the end effect unless a newer guard rose.</summary>
    public IEnumerator GuardEffectRoutine()
    {
        if (myCol is not null)
        {
            myCol.Enabled = guardOn;
            myCol.Radius = FirstRadius;
        }

        Restart(guardingEffect);
        Camera.Main(World)?.Shake(1);
        yield return new WaitSeconds(FirstPhase);
        if (myCol is not null)
        {
            myCol.Radius = MainRadius;
        }

        yield return new WaitSeconds(guardingEffectSec);
        FetchShared();
        if (charSpellInGame?.nowGuardEffectNum != nowGuardEffectNum)
        {
            guardingEffect?.SetActive(false);
            TakeDown();
            GameObject.SetActive(false);
            yield break;
        }

        Restart(guardEndEffect);
        yield return new WaitSeconds(0.05f);
        guardingEffect?.SetActive(false);
        yield return new WaitSeconds(0.05f);
        TakeDown();
        yield return new WaitSeconds(0.5f);
        guardEndEffect?.SetActive(false);
        GameObject.SetActive(false);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        myCol = GetComponent<CircleCollider2D>();
        guardingEffect = Transform.Find("GuardIngEffect")?.GameObject;
        guardEndEffect = Transform.Find("GuardEndEffect")?.GameObject;
        SetGuardEffectCount();
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        if (!guardOn)
        {
            return;
        }

        TakeDown();
        guardEndEffect?.SetActive(false);
    }

    private void TakeDown()
    {
        guardOn = false;
        SetGuardColliderOff();
    }

    private static void Restart(GameObject? effect)
    {
        if (effect is null)
        {
            return;
        }

        if (effect.ActiveSelf)
        {
            effect.SetActive(false);
        }

        effect.SetActive(true);
    }

    // Only grows; the titles and the cloud save read it.
    private void CountPerfectGuard()
    {
        World.Stores.Layered.CountUp(PerfectGuardCntKey);
    }

    // The statics outlive a battle scene: a manager of an earlier scene is fetched again.
    private void FetchShared()
    {
        if (charSpellManager.IsAlive() && overLevelManager.IsAlive() && achievementManager.IsAlive() && titleManager.IsAlive()
            && charSpellInGame.IsAlive() && effectManager.IsAlive())
        {
            return;
        }

        var ddgm = World.Find(LoadingSceneBuilder.DataManagersName);
        if (!charSpellManager.IsAlive())
        {
            charSpellManager = ddgm?.GetComponent<CharSpellManager>();
        }

        if (!overLevelManager.IsAlive())
        {
            overLevelManager = ddgm?.GetComponent<OverLevelManager>();
        }

        if (!achievementManager.IsAlive())
        {
            achievementManager = ddgm?.GetComponent<AchievementManager>();
        }

        if (!titleManager.IsAlive())
        {
            titleManager = ddgm?.GetComponent<TitleManager>();
        }

        var managers = World.Find("GameManager");
        if (!charSpellInGame.IsAlive())
        {
            charSpellInGame = managers?.GetComponent<CharSpellInGame>();
        }

        if (!effectManager.IsAlive())
        {
            effectManager = managers?.GetComponent<EffectManager>();
        }
    }
}
