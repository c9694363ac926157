/*
 * Readies the battle controller for input: finds the components it works with, shortens the cast
 * delays by the player's percentages and fills the pool of touch effects. Awake fetches the
 * references first, because the later steps read the player and run data from them. It also starts
 * a routine that waits a frame, builds the monster list and may switch auto-cast on, depending on
 * the run type and the options.
 */
using System.Collections;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

public partial class GameContoroller
{
    private const int ArenaRun = 1;
    private const int BossRaidRun = 2;

    /// <summary>Started at creation: one frame later reads the wave and, by the options, switches auto-cast on.</summary>
    public virtual IEnumerator OneFrameLaterSetter()
    {
        yield return null;
        SetStageChange();
        if (EnvironmentSet.current is not { } options)
        {
            yield break;
        }

        // Missing run data counts as type 0, which follows the stage rule. Types without an arm of
        // their own, ArenaRun among them, do not start auto-cast here.
        int run = tData?.indunType ?? 0;
        bool startAuto = run switch
        {
            0 or 3 or 4 => StartsAutoOnStage(options),
            BossRaidRun => options.playAutoBossRaid == 1,
            _ => false,
        };
        if (startAuto && !autoOn)
        {
            ClickAutoAttack();
        }
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        FetchReferences();
        enableBossMana = bossManaBallManager is not null;
        if (World.Find("MagicStartPos") is { } standPos)
        {
            autoStandPos = standPos.Transform.Position;
        }

        StartRoutine(nameof(OneFrameLaterSetter));
        MakeTouchEffects();
        if ((tData?.indunType ?? 0) != ArenaRun)
        {
            autoOnAni = World.Find("AutoBt")?.GetComponent<Animator>();
        }

        // The bonuses are percentages: 20 makes p 0.2, so a normalDelay of 0.2 s becomes 0.16 s.
        // These lines scale the current values, so a second run would shorten them again, whereas
        // autoTime is set afresh from 0.7.
        float p = (pInfo?.GetMagicTermMinusPer() ?? 0) / 100f;
        normalDelay *= 1f - p;
        middleDelay *= 1f - p;
        longDelay *= 1f - p;
        autoTime = 0.7f * (1f - (pInfo?.GetAutoMagicTermMinusPer() ?? 0) / 100f);
        skillUseCnt = new int[10];
    }

    /// <summary>A switched-off controller loses its routines, so the delay it was running must not keep casting blocked.</summary>
    protected override void OnDisable()
    {
        skillReady = true;
        autoOn = false;
    }

    private void FetchReferences()
    {
        sm = GetComponent<SkillManager>();
        eManager = GetComponent<EffectManager>();
        inGameUI = GetComponent<InGameUI>();
        mainCamera = World.Find("Main Camera")?.GetComponent<Camera>();
        var ddgm = World.Find(LoadingSceneBuilder.DataManagersName);
        pInfo = ddgm?.GetComponent<PlayerInfo>();
        achievementManager = ddgm?.GetComponent<AchievementManager>();
        tData = ddgm?.GetComponent<TempSaveData>();
        bossManaBallManager = GetComponent<BossManaBallManager>();
        if (lowPowerModePossible)
        {
            lowPowerModeManager = GetComponent<LowPowerModeManager>();
        }
    }

    private void MakeTouchEffects()
    {
        // Without a template the slots stay null, which OnTouchEffect skips.
        touchEffectPool = new GameObject?[TouchEffectCount];
        if (touchEffect is null)
        {
            return;
        }

        for (int i = 0; i < TouchEffectCount; i++)
        {
            var copy = World.Templates.Instantiate(touchEffect, null);
            // OnTouchEffect shows only inactive copies, so each must start switched off.
            copy.SetActive(false);
            touchEffectPool[i] = copy;
        }
    }

    // The carried auto-cast state is used up here whatever the option says.
    private bool StartsAutoOnStage(EnvironmentSet options)
    {
        bool carried = TakeNowAuto();
        return carried || options.playAutoDungeon == 1;
    }

    /// <summary>
    /// Reading the flag clears it, so one carried state counts only once.
    /// </summary>
    private bool TakeNowAuto()
    {
        if (tData is not { nowAuto: true })
        {
            return false;
        }

        tData.nowAuto = false;
        return true;
    }
}
