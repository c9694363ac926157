using System.Collections;
using System.Globalization;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Storage;

namespace Zorvs;

// Starting a run, counting its kills and play time, and the most stages advanced in one run.
public partial class TempSaveData
{
    /// <summary>The kill total the flush stops adding at.</summary>
    public const int MaxKilledMonsters = 2_099_999_999;

    private const string KillFlushRoutine = nameof(CheckAndSaveRoutine);
    private const string PlayTimeRoutine = nameof(PlayTimeCount);
    private const float KillFlushSeconds = 5f;
    private const float PlayTimeSeconds = 1f;
    private const int StageTitle = 1;

    private IKeyValueStore BaseStore => World.Stores.Base;

    private IKeyValueStore LayeredStore => World.Stores.Layered;

    private PlayerInfo Player => GetComponent<PlayerInfo>()
        ?? throw new InvalidOperationException("The run record needs the player record beside it.");

    /// <summary>Starts a run of the mode in <see cref="indunType"/> (and for the arena <see cref="arenaType"/>), set by the caller first.</summary>
    public void Init()
    {
        amountMonster = BaseStore.GetIntInRange(RunKeys.KilledMonster, 0, 0, int.MaxValue);
        killMonsters = 0;
        addMonster = 0;
        accumGolds = BigLong.zero;
        accumZorvs = 0;
        var player = Player;
        startLv = endLv = player.GetPlayerLevel();
        startGolds = player.haveGolds;
        startZorvs = player.GetPlayerHaveZorvs();
        SetStartStages();
        clearMentLength = 0;
        clearMents = [];
        showClearView = false;
        arenaClear = false;
        if (EnvironmentSet.current is { expressionTip: 0 })
        {
            tipOn = true;
        }

        ClearGains();

        // A second start without an end would otherwise count play time twice.
        StopRoutine(KillFlushRoutine);
        StopRoutine(PlayTimeRoutine);
        StartRoutine(KillFlushRoutine);
        playCount = 0;
        StartRoutine(PlayTimeRoutine);
    }

    /// <summary>Counts one kill of the run.</summary>
    public void CountKilledMonster()
    {
        killMonsters = Increment(killMonsters);
        addMonster = Increment(addMonster);
    }

    /// <summary>Records the most stages advanced in one run and lets the titles re-check it.</summary>
    public void CheckOneTermMove()
    {
        titleEndStage = BaseStore.GetInt(RunKeys.NowLevel);
        int advance = titleEndStage - titleStartStage;
        if (LayeredStore.HasKey(RunKeys.OneTermMove) && LayeredStore.GetInt(RunKeys.OneTermMove) >= advance)
        {
            return;
        }

        LayeredStore.SetInt(RunKeys.OneTermMove, advance);
        Player.titleManager.ChangeCheckTitle(StageTitle, 1);
    }

    /// <summary>Sets the start and end arena level of an arena run entered from the arena scene, for arena class <paramref name="type"/>.</summary>
    public void ArenaLevelSetter(int type)
    {
        int arenaLevel = SelectedArenaLevel(type);
        if (arenaLevel == 0)
        {
            Log.Error($"? (arena type {type} has no level chosen)");
            arenaLevel = 1;
        }

        startArenaLevel = endArenaLevel = arenaLevel;
    }

    /// <summary>The spell icon named <paramref name="skillName"/>, or none.</summary>
    public Sprite? GetSkillIcon(string skillName) => SpriteSheets.Find(World.Sprites, SkillSprites.IconSheet, skillName);

    /// <summary>Adds one second of play every second of game time while the run lasts.</summary>
    public IEnumerator PlayTimeCount()
    {
        while (true)
        {
            yield return new WaitSeconds(PlayTimeSeconds);
            playCount = Increment(playCount);
        }
    }

    /// <summary>Every five seconds of game time adds the run's new kills to the stored total and grants the kill-count steps.</summary>
    public IEnumerator CheckAndSaveRoutine()
    {
        while (true)
        {
            yield return new WaitSeconds(KillFlushSeconds);
            FlushKills();
        }
    }

    private void FlushKills()
    {
        if (addMonster <= 0 || amountMonster > MaxKilledMonsters)
        {
            return;
        }

        StoreKills();
        var player = Player;
        var total = BigCount.Of(amountMonster);
        player.GrantHiddenStep(HiddenStepGrants.fireBreathKills, total, ref chkOne, anyScene: true);
        player.GrantHiddenStep(HiddenStepGrants.chainSparkKills, total, ref chkTwo, anyScene: true);
    }

    /// <summary>Adds the pending kills to the stored total.</summary>
    private void StoreKills()
    {
        amountMonster = (int)Math.Min((long)amountMonster + addMonster, int.MaxValue);
        addMonster = 0;
        BaseStore.SetInt(RunKeys.KilledMonster, amountMonster);
    }

    private void SetStartStages()
    {
        switch (indunType)
        {
            case 1:
                startArenaLevel = endArenaLevel = SelectedArenaLevel(BaseStore.GetInt(RunKeys.LastSelectArenaType));
                break;
            case 0:
                startHighStage = endHighStage = BaseStore.GetInt(RunKeys.HighLevel);
                titleStartStage = titleEndStage = BaseStore.GetInt(RunKeys.NowLevel);
                startArenaLevel = endArenaLevel = 0;
                break;
            default:
                startArenaLevel = endArenaLevel = 0;
                break;
        }
    }

    /// <summary>The arena level last selected for arena class <paramref name="type"/>; 0 when none is stored.</summary>
    private int SelectedArenaLevel(int type) =>
        BaseStore.GetInt(RunKeys.LastSelectArenaLevel + type.ToString(CultureInfo.InvariantCulture));

    private void ClearGains()
    {
        getBossPoint = 0;
        getVictoryPoint = 0;
        getZorvStone0 = getZorvStone1 = getZorvStone2 = getZorvStone3 = getZorvStone4 = getZorvStone5 = getZorvStone6 = 0;
        getEgg = 0;
        getDarkSoul = 0;
        getMiraclePiece = 0;
        getBossPass = 0;
        useBossPass = false;
        getHalloweenObj = 0;
        getTearsCrystal = 0;
        getCandyCane = 0;
        Array.Clear(getRunes);
        Array.Clear(getBossParts);
        Array.Clear(getAltarMats);
        Array.Clear(getRedSkillBooks);
        Array.Clear(getBlueSkillBooks);
        getFireOrbs = 0;
        changeToDungeon = false;
    }

    private static int Increment(int count) => count == int.MaxValue ? count : count + 1;
}
