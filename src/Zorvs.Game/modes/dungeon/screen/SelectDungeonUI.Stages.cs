using System.Collections;
using Zorvs.Engine.Routines;

namespace Zorvs;

// The start stage of the main stage: single steps of five, a held arrow that repeats ever faster, the advanced
// range for strong players, and the start.
public partial class SelectDungeonUI
{
    /// <summary>The best stage above which the advanced-range buttons are offered.</summary>
    public const int AdvancedLevel = 2000;

    /// <summary>The best stage above which the widest advanced buttons are offered too.</summary>
    public const int AdvancedLevel2 = 20000;

    /// <summary>The step of one tap on a single arrow.</summary>
    public const int SingleStep = 5;

    private const float FirstRepeatWait = 0.5f;
    private const float RepeatInterval = 0.12f;
    private const float RepeatIntervalStep = 0.01f;
    private const float RepeatShrinkAbove = 0.05f;

    /// <summary>The step of the running hold-to-repeat change; negative moves down.</summary>
    public int stagePlusValue;

    /// <summary>The hold-to-repeat routine runs.</summary>
    public bool chainging;

    /// <summary>One single step down (−1) or up (1); the error sound where the stage cannot move.</summary>
    public void NextStageBtInDun(int n)
    {
        int next = nowSelectedLevel + (n * SingleStep);
        if (n is -1 or 1)
        {
            if (next < 1 || next > bestClearStageTerm)
            {
                SoundEffectManager.Instance?.UseErrorSound();
            }
            else
            {
                nowSelectedLevel = next;
                SoundEffectManager.Instance?.UseTouchButtonSound();
                SetButtonTextColorInDun();
            }
        }

        ShowLevel();
    }

    /// <summary>An arrow held down: steps by <paramref name="n"/> at once and keeps stepping while held.</summary>
    public void NextStageBtInDunUpgrade(int n)
    {
        stagePlusValue = n;
        if ((n < 0 && nowSelectedLevel == 1) || (n >= 0 && nowSelectedLevel == bestClearStageTerm))
        {
            SoundEffectManager.Instance?.UseErrorSound();
            return;
        }

        if (!chainging)
        {
            StartRoutine(nameof(ChageStageRoutine));
        }
    }

    /// <summary>The held arrow let go: the repeat stops.</summary>
    public void StageBtOff()
    {
        if (chainging)
        {
            StopRoutine(nameof(ChageStageRoutine));
            chainging = false;
        }
    }

    /// <summary>The repeat in game time: a step, half a second, then steps at intervals shrinking from 0.12 s; it ends at a limit.</summary>
    public IEnumerator ChageStageRoutine()
    {
        chainging = true;
        float interval = RepeatInterval;
        if (AtLimit() || StepCut())
        {
            EndRepeat();
            yield break;
        }

        yield return new WaitSeconds(FirstRepeatWait);
        while (!AtLimit())
        {
            StepCut();
            yield return new WaitSeconds(interval);
            if (interval > RepeatShrinkAbove)
            {
                interval -= RepeatIntervalStep;
            }
        }

        EndRepeat();
    }

    /// <summary>Shows the advanced-range buttons, once; the widest pair only for the strongest players.</summary>
    public void SetAdvancedDungeonSelectBt()
    {
        if (selectDungeonRangeUpSet || Popup?.Find("StageRangeUpBt") is not { } range)
        {
            return;
        }

        if (HighLevel > AdvancedLevel)
        {
            range.Find("FRightBt")?.GameObject.SetActive(true);
            range.Find("FLeftBt")?.GameObject.SetActive(true);
            bool widest = HighLevel > AdvancedLevel2;
            range.Find("FRightBt2")?.GameObject.SetActive(widest);
            range.Find("FLeftBt2")?.GameObject.SetActive(widest);
        }

        dunHeadAni?.SetInteger("State", 1);
        selectDungeonRangeUpSet = true;
    }

    /// <summary>Starts the main stage at the selected stage.</summary>
    public void StartBtInDun()
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        World.Stores.Base.SetInt(StageManager.NowLevelKey, nowSelectedLevel);
        StartRun(0);
        StartRoutine(nameof(FakeSceneChangeDelayRoutine));
    }

    /// <summary>The fade into the main stage.</summary>
    public IEnumerator FakeSceneChangeDelayRoutine() => Fade(InGameSceneBuilder.SceneName);

    private bool AtLimit() => stagePlusValue == 0 || (stagePlusValue > 0 ? nowSelectedLevel >= bestClearStageTerm : nowSelectedLevel <= 1);

    // One step of the repeat, kept within the offered stages; true when the limit cut it short.
    private bool StepCut()
    {
        long wanted = (long)nowSelectedLevel + stagePlusValue;
        nowSelectedLevel = (int)Math.Clamp(wanted, 1, bestClearStageTerm);
        SoundEffectManager.Instance?.UseTouchButtonSound();
        SetButtonTextColorInDun();
        ShowLevel();
        return nowSelectedLevel != wanted;
    }

    private void EndRepeat()
    {
        SoundEffectManager.Instance?.UseErrorSound();
        chainging = false;
    }
}
