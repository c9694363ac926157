using Zorvs.Engine.Scene;
using System.Collections;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.UI;

namespace Zorvs;

public partial class StageManager
{
    /// <summary>The lowest stage a jump sequence starts from.</summary>
    public const int JumpFromLevel = 81;

    /// <summary>Stages one jump covers.</summary>
    public const int JumpStep = 5;

    /// <summary>A spell that needs this many casts or more for a magician is taken as a broken estimate.</summary>
    private const double CastCountLimit = 50d;

    private const int RetryRangeOption = 4;
    private const string StageButtonPath = "Canvas/NormalPanel/StageBt";

    // Stages per sequence for the jump options 0, 1 and 2; other values switch jumping off.
    private static readonly int[] jumpLengths = [350, 250, 150];

    /// <summary>The damage the selected spell deals over a full mana bar, on which a jump is judged.</summary>
    protected virtual BigLong GetJumpingDamage(int spell) => pInfo?.GetJumpingSkillAmountDamage(spell) ?? BigLong.zero;

    /// <summary>How many casts of the selected spell a full mana bar allows, as the jump judges it.</summary>
    protected virtual double GetJumpingCasts(int spell) => pInfo?.GetJumpingPossibleNumberOfSkill(spell) ?? 0d;

    /// <summary>The retry panel's range option: at a block start past the range's end, back to the range's start.</summary>
    private void RetryLoop()
    {
        retryOpiton = false;
        if (nowLevel % 10 != 1)
        {
            return;
        }

        var store = World.Stores.Base;
        int fiveEnd = store.GetInt("PastRetryOpitonFiveEnd", 0);
        if (store.GetInt("PastRetryOpiton", 0) != RetryRangeOption || fiveEnd == 0 || fiveEnd >= nowLevel)
        {
            return;
        }

        int fiveStart = store.GetInt("PastRetryOpitonFiveStart", 0);
        if (fiveStart is > 0 && fiveStart <= highLevel)
        {
            nowLevel = fiveStart;
        }
        else
        {
            nowLevel = (highLevel - 1) / 10 * 10 + 1;
            store.SetInt("PastRetryOpitonFiveEnd", 0);
        }

        retryOpiton = true;
    }

    /// <summary>At a new highest block start from 81 on, jumps 5 stages at a time while the selected spell would beat the magicians.</summary>
    private IEnumerator JumpSequence()
    {
        if (nowLevel % 10 != 1 || nowLevel < JumpFromLevel || nowLevel != highLevel)
        {
            yield break;
        }

        int option = EnvironmentSet.current?.jumpingNew ?? -1;
        jumping = option is >= 0 and < 3 ? jumpLengths[option] : 0;
        if (jumping == 0)
        {
            yield break;
        }

        int spell = gControl?.magicNum ?? -1;
        if (spell is >= 0 and <= 9)
        {
            yield return JumpLoop(spell);
        }

        EndJump();
    }

    private IEnumerator JumpLoop(int spell)
    {
        bool firstJump = true;
        jumpStageAccum = 0;
        var expectedHit = StageJumpRule.ExpectedHit(GetJumpingDamage(spell), pInfo?.GetAmountCriticalPer() ?? 0, pInfo?.GetAmountCriticalDiameter() ?? 0);
        while (jumpStageAccum < jumping - JumpStep)
        {
            int t = firstJump ? Random.Range(0, 3) : monsterManager?.GetRandomMagicianMonsterType() ?? 0;
            int m = monsterManager?.GetNowMagicianMonsterLevel(nowLevel - 1) ?? 1;
            double n = GetJumpingCasts(spell);
            if (n >= CastCountLimit)
            {
                Log.Error($"??? ({n} casts for a stage jump, past the most of {CastCountLimit})");
                yield break;
            }

            if (jumpStageAccum % 10 != JumpStep && !StageJumpRule.Beats(expectedHit, MagicianHealth(), n, m))
            {
                failMagicianType = t;
                yield break;
            }

            if (firstJump)
            {
                firstJump = false;
                inGameUI?.SetPopup(ScriptLocalization.StageJumpingMent, 2);
                FindStageButton();
                yield return new WaitSeconds(0.5f);
            }

            PlayJumpEffect();
            yield return new WaitSeconds(0.1f);
            JumpOnce(t);
            yield return new WaitSeconds(0.05f);
        }
    }

    private BigLong MagicianHealth() => MonsterInfo.GetGradeLevelInfo(nowLevel / 10 * 10 + 10, 0, 2);

    private void JumpOnce(int magicianType)
    {
        jumpStage = true;
        GetJumpingRewards(magicianType < 3 ? 2 : 3);
        jumpStageAccum += JumpStep;
        nowLevel += JumpStep;
        highLevel = nowLevel;
        KeepStageInRun();
        KeepHighStageInRun();
        WriteHighLevel();
        overManager?.CountMissionPoint(StageClearMission, JumpStep);
        if (stageTx is not null)
        {
            stageTx.Value = "STAGE " + Invariant(nowLevel - 1);
        }

        stageBtAni?.SetTrigger("jumping");
    }

    private void EndJump()
    {
        if (jumpStage)
        {
            if (jumpStageAccum < jumping - JumpStep && failMagicianType >= 0)
            {
                monsterManager?.SettingAfterJumpingFail(failMagicianType);
                World.Stores.Base.SetInt(NowLevelKey, nowLevel);
            }
            else if (jumpStageAccum >= jumping - JumpStep)
            {
                nowLevel += JumpStep - 1;
            }

            ReportHighLevel();
        }

        failMagicianType = -1;
    }

    private void FindStageButton()
    {
        var button = World.Find(StageButtonPath);
        stageBtAni = button?.GetComponent<Animator>();
        stageTx = button?.Transform.Find("Text")?.GameObject.GetComponent<Text>();
    }

    private void PlayJumpEffect()
    {
        for (int i = 0; i < jumpingEffect.Length; i++)
        {
            if (!jumpingEffect[i].IsAlive())
            {
                jumpingEffect[i] = Instantiate("Prefabs/Systems/JumpingEffect");
                jumpingEffect[i]!.SetActive(false);
            }
        }

        nowJumpingEff = nowJumpingEff == 0 ? 1 : 0;
        var effect = jumpingEffect[nowJumpingEff]!;
        effect.SetActive(false);
        effect.SetActive(true);
    }
}
